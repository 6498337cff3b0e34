/*
 * Scales the target by a curve from the moment Pulstation is called, then returns it to its
 * resting size. OnFrame does nothing between pulses.
 */
namespace Veltarra.Game.Interface;

/// <summary>Swells an object once along a curve, on real time.</summary>
public sealed class OneShotPulsation : Component
{
    public required Placement targetTransform;
    public float additionScaleMult = 0.2f;
    public float duration = 1;
    public required Curve curve;
    public bool xAxis = true;
    public bool yAxis = true;

    /// <summary>
    /// Taken from the target at the first pulse and kept, so later pulses return to that same size.
    /// </summary>
    private Vector3? defaultScale;
    private bool active;
    private float oneShotTimer;

    public void Pulstation()
    {
        // A call in the middle of a pulse starts it over from the resting size.
        Rest();
        active = true;
    }

    protected override void OnFrame()
    {
        if (!active)
            return;

        oneShotTimer += Clock.RealFrameTime;
        // Checked before the division, so a duration of 0 ends the pulse at once.
        if (oneShotTimer >= duration)
            Rest();
        else
            Swell(1 + additionScaleMult * curve.Evaluate(oneShotTimer / duration));
    }

    private void Rest()
    {
        (active, oneShotTimer) = (false, 0);
        Swell(1);
    }

    private void Swell(float curMult)
    {
        defaultScale ??= targetTransform.LocalScale;
        // With an addition of 0.2 and a curve value of 1, X and Y grow to 1.2 times; Z keeps its
        // size.
        targetTransform.LocalScale = defaultScale.Value * new Vector3(xAxis ? curMult : 1, yAxis ? curMult : 1, 1);
    }
}
