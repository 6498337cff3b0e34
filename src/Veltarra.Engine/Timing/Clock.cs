namespace Veltarra.Engine.Timing;

/// <summary>Time, in seconds. Readings follow <see cref="TimeScale"/> unless they are called real.</summary>
public static class Clock
{
    public const float StepTime = 0.02f;

    /// <summary>Global, and kept across scenes. At 0 physics, scaled waits and timers stand still.</summary>
    public static float TimeScale
    {
        get => State.Scale;
        set => State.Scale = MathF.Max(0, value);
    }

    /// <summary>The length of this frame; inside a physics step, the length of that step.</summary>
    public static float FrameTime => State.InStep ? StepTime : State.FrameTime;

    public static float RealFrameTime => State.RealFrameTime;

    /// <summary>Since the program started.</summary>
    public static float Time => (float)State.Elapsed;

    /// <summary>Since the program started, less the time that the loop stood still.</summary>
    public static float RealTime => (float)State.RealElapsed;

    public static long FrameNumber => State.FrameNumber;

    public static DateTime UtcNow => Runtime.Current.Host.WallClock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Runtime.Current.Host.WallClock.GetLocalNow().DateTime;

    /// <summary>A moment of the UTC calendar as the player's own clock showed it.</summary>
    public static DateTime ToLocal(DateTime utc) =>
        TimeZoneInfo.ConvertTimeFromUtc(
            DateTime.SpecifyKind(utc, DateTimeKind.Utc),
            Runtime.Current.Host.WallClock.LocalTimeZone
        );

    private static FrameClock State => Runtime.Current.Time;
}
