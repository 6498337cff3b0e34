namespace Veltarra.TestHost;

/// <summary>A wall clock that moves only when told to.</summary>
public sealed class SteppedClock : TimeProvider
{
    private DateTimeOffset now = new(2031, 3, 14, 9, 0, 0, TimeSpan.Zero);

    /// <summary>The zone of the player's own clock.</summary>
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => now;

    /// <summary>A negative span sets the clock back.</summary>
    public void Advance(TimeSpan span) => now += span;
}
