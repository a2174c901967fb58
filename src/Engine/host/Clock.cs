namespace Thornwhirl.Engine;

/// <summary>The door to the device's wall clock and time zone.</summary>
public static class Clock
{
    public static TimeProvider provider => Runtime.current.options.clock;

    public static TimeZoneInfo zone => provider.LocalTimeZone;

    public static DateTime utcNow => provider.GetUtcNow().UtcDateTime;

    /// <summary>The local time. Its kind is unspecified, since the zone need not be the process's.</summary>
    public static DateTime now => ToLocal(utcNow);

    public static DateTime ToLocal(DateTime utc) =>
        Shift(utc, zone.GetUtcOffset(DateTime.SpecifyKind(utc, DateTimeKind.Utc)), DateTimeKind.Unspecified);

    public static DateTime ToUtc(DateTime local) =>
        local.Kind == DateTimeKind.Utc
            ? local
            : Shift(local, -zone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified)), DateTimeKind.Utc);

    private static DateTime Shift(DateTime time, TimeSpan offset, DateTimeKind kind) =>
        new(Math.Clamp(time.Ticks + offset.Ticks, 0, DateTime.MaxValue.Ticks), kind);
}
