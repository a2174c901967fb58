namespace Thornwhirl.Game;

/// <summary>
/// The quests' days and weeks. A shifted time is the local time less six hours, so that its date changes at 06:00.
/// </summary>
internal static class QuestCalendar
{
    private const int DAYS_PER_WEEK = 7;
    private const long LOCAL_KIND_BIT = long.MinValue;
    private const long TICKS_MASK = (1L << 62) - 1;

    public static DateTime Shift(DateTime localTime) => localTime.AddHours(-AchievementManager.DAY_START_HOUR);

    public static DateTime StartOfWeek(DateTime shifted) => shifted.Date.AddDays(-DaysSinceMonday(shifted));

    public static DateTime NextMonday(DateTime shifted) => shifted.AddDays(DAYS_PER_WEEK - DaysSinceMonday(shifted));

    public static bool IsNever(DateTime stamp) => stamp <= DateTime.MinValue.AddDays(1);

    // The format of DateTime.ToBinary, which cannot be used itself because it knows only the system's time zone.
    public static long ToStamp(DateTime shifted) => Clock.ToUtc(shifted).Ticks | LOCAL_KIND_BIT;

    public static DateTime FromStamp(long stamp)
    {
        var time = new DateTime(Math.Min(stamp & TICKS_MASK, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
        return (stamp & LOCAL_KIND_BIT) != 0 ? Clock.ToLocal(time) : time;
    }

    private static int DaysSinceMonday(DateTime time) =>
        (time.DayOfWeek - DayOfWeek.Monday + DAYS_PER_WEEK) % DAYS_PER_WEEK;
}
