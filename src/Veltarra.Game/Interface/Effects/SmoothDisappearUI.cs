namespace Veltarra.Game.Interface;

/// <summary>Fades an image, or failing that a label, out and back in on game time.</summary>
public sealed class SmoothDisappearUI : Component
{
    public Graphic? image;
    public Label? text;

    private Routine? fading;
    private Color defaultColor;

    private Graphic? Target => image ?? text;

    /// <param name="speed">The seconds that a fade from opaque to clear takes.</param>
    public void StartDisappear(float speed) => FadeTo(0, speed);

    /// <inheritdoc cref="StartDisappear"/>
    public void StartAppear(float speed) => FadeTo(defaultColor.A, speed);

    protected override void OnCreated() => defaultColor = Target?.Color ?? default;

    private void FadeTo(float alpha, float speed)
    {
        fading?.Stop();
        if (Target is { } target)
            fading = StartRoutine(Fade(target, alpha, speed));
    }

    private IEnumerable<Wait> Fade(Graphic target, float alpha, float speed)
    {
        while (target.Color.A != alpha)
        {
            var step = speed > 0 ? Clock.FrameTime / speed : 1;
            target.Color = defaultColor.WithAlpha(Scalar.MoveTowards(target.Color.A, alpha, step));
            yield return Wait.Frame;
        }
    }
}
