namespace Ashvale.Workbench.Driver;

/// <summary>A calendar that moves only when it is turned, forward or back.</summary>
public sealed class HandClock : TimeProvider
{
    /// <summary>Noon on a Wednesday, far from any daily or weekly reset.</summary>
    public DateTimeOffset UtcNow { get; set; } = new(2026, 3, 4, 12, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => UtcNow;

    public void Advance(TimeSpan span) => UtcNow += span;
}
