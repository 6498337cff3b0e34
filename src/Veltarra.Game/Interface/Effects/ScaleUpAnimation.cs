/*
 * StartAppear runs a routine that moves progress from 0 to 1 and derives the scale from it every
 * frame. When the loop ends, the routine calls AbortAppear, which can also cut the growth short,
 * so both endings leave the same final state.
 */
namespace Veltarra.Game.Interface;

/// <summary>Grows an object to its full size on real time, with a sound that ends when the growing does.</summary>
public abstract class ScaleUpAnimation : Component
{
    public Vector3 startingScale;
    public required Placement targetTransform;
    public float duration = 1;
    public SoundSource? showSound;

    private Routine? appearing;

    private protected abstract Vector3 FullScale { get; }

    public void StartAppear()
    {
        appearing?.Stop();
        // FullScale is read before the routine writes startingScale, so a subclass that takes it
        // from the transform can still see the untouched size.
        appearing = StartRoutine(Appear(FullScale));
        showSound?.Play();
    }

    /// <summary>Jumps to the end.</summary>
    public void AbortAppear()
    {
        if (appearing is not null)
        {
            showSound?.Stop();
            appearing.Stop();
        }

        targetTransform.LocalScale = FullScale;
        ShowProgress(1);
    }

    private protected virtual void ShowProgress(float progress) { }

    private IEnumerable<Wait> Appear(Vector3 fullScale)
    {
        targetTransform.LocalScale = startingScale;
        var progress = 0f;
        // If startingScale is already near the full scale, the loop is skipped.
        while (progress < 1 && !targetTransform.LocalScale.IsNear(fullScale))
        {
            // With a duration of 2 and a frame of 0.5 seconds, progress grows by 0.25.
            progress = Scalar.MoveTowards(progress, 1, Clock.RealFrameTime / duration);
            targetTransform.LocalScale = Vector3.Lerp(startingScale, fullScale, progress);
            ShowProgress(progress);
            yield return Wait.Frame;
        }

        AbortAppear();
    }
}
