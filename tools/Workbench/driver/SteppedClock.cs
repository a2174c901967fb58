namespace Thornwhirl.Workbench;

/// <summary>A wall clock that moves only when it is told to, in either direction.</summary>
public sealed class SteppedClock : TimeProvider
{
    /// <summary>A Wednesday noon, well away from the turn of a day or a week.</summary>
    public DateTimeOffset utcNow { get; set; } = new(2026, 3, 11, 12, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => zone;

    /// <summary>A zone without daylight saving.</summary>
    public static TimeZoneInfo ZoneAt(TimeSpan offset) => TimeZoneInfo.CreateCustomTimeZone("Test", offset, null, null);

    public override DateTimeOffset GetUtcNow() => utcNow;

    public void Advance(TimeSpan span) => utcNow += span;
}
