namespace Veltarra.Engine.Timing;

/// <summary>What a routine yields to say when it goes on. A plain value, so it can be kept and yielded again.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0) => (Kind, Duration) = (kind, duration);

    public static Wait Frame => new(WaitKind.Frame);
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);
}

internal enum WaitKind
{
    Frame,
    PhysicsStep,
    EndOfFrame,
    Seconds,
    RealSeconds,
}
