namespace Veltarra.Engine.Input;

/// <summary>
/// The wheel as two fingers. One rests at the mouse. The other moves far off the screen, where it has room for any
/// pinch and can never stray onto the interface.
/// </summary>
internal sealed class WheelPinch
{
    private const float PixelsPerNotch = 800;
    private const float Distance = 20_000;
    private const float EasingRate = 18;

    private float remaining;
    private TouchPhase? phase;
    private Vector2 place;

    public void Turn(float notches, Vector2 mouse)
    {
        remaining = Math.Clamp(remaining + notches * PixelsPerNotch, -Distance / 2, Distance / 2);
        place = mouse;
    }

    public void Stop() => (remaining, phase) = (0, null);

    public void AddTouches(List<Touch> touches)
    {
        var wasOn = phase is TouchPhase.Began or TouchPhase.Moved;
        phase = remaining != 0 ? (wasOn ? TouchPhase.Moved : TouchPhase.Began) : (wasOn ? TouchPhase.Ended : null);
        if (phase is not { } now)
            return;

        var share = MathF.Abs(remaining) < 10 ? 1 : 1 - MathF.Exp(-EasingRate * Clock.RealFrameTime);
        var step = now == TouchPhase.Moved ? remaining * share : 0;
        remaining -= step;
        touches.Add(new Touch(now == TouchPhase.Moved ? TouchPhase.Still : now, place, Vector2.Zero));
        touches.Add(new Touch(now, place + new Vector2(Distance, 0), new Vector2(step, 0)));
    }
}
