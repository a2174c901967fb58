/*
 * Puts together the text below an entry's name: the explanation, then Glint and experience in
 * brackets, then the term of a daily or weekly quest. Describe joins the pieces, and each helper
 * returns an empty string when it has nothing to add.
 */
using System.Globalization;
using static Thornwhirl.Game.ConfigAchievementType;

namespace Thornwhirl.Game;

/// <summary>The small print of an entry: what to do, what it adds, and until when.</summary>
public static class AchievementText
{
    private const int HOUR = AchievementManager.DAY_START_HOUR;
    /// <summary>
    /// Comes to -6, as a week counts both its ends: one that ends on the 14th began on the 8th.
    /// </summary>
    private const int DAYS_FROM_WEEKS_END_TO_ITS_START = 1 - 7;

    public static string Describe(AchievementProgressResultModel record, ConfigAchievement cfg) =>
        cfg.explanation
        + Extra(Messages.Achievement.glint, cfg.rewardGlint)
        + Extra(Messages.Achievement.exp, cfg.rewardExp * Manager.userData.level)
        + Term(record);

    /// <summary>
    /// An amount of 0 or less leaves no empty brackets behind.
    /// </summary>
    private static string Extra(MessageModel format, int amount) => amount >= 1 ? $" ({Fill(format, amount)})" : "";

    private static string Term(AchievementProgressResultModel record)
    {
        if (record.type is not (AchievementType.Daily or AchievementType.Weekly))
            return "";

        bool isDaily = record.type == AchievementType.Daily;
        if (record.CheckUpdateData(Clock.now))
            return Fill(
                isDaily ? Messages.Achievement.remainTimeBy.daily : Messages.Achievement.remainTimeBy.weekly,
                HOUR
            );

        // A quest last updated before the current shifted date has ended. Otherwise the text names
        // a day: that of the last update for a daily quest, the first of the week for a weekly
        // one.
        var lastUpdate = QuestCalendar.FromStamp(record.lastUpdateProgress);
        if (lastUpdate < QuestCalendar.Shift(Clock.now))
            return $" - {Messages.Achievement.remainTime.end}";

        return isDaily
            ? Fill(Messages.Achievement.remainTimeFrom.daily, lastUpdate.Day, HOUR)
            : Fill(
                Messages.Achievement.remainTimeFrom.weekly,
                record.GetEndOfWeek().AddDays(DAYS_FROM_WEEKS_END_TO_ITS_START).Day,
                HOUR
            );
    }

    private static string Fill(MessageModel format, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, format, values);
}
