/*
 * Counts one achievement or quest and decides when it is done. Event listeners call AddCount,
 * SetCount or CheckCondition, which lead to CountTo; it checks tutorial, stage and period, stores
 * the progress and lets UpdateData move the time stamp and test the goal. On reaching the goal the
 * record goes to waitRewardConfirm and hands itself to AchievementManager, which sets complete
 * when the reward is collected. Its stamps are on QuestCalendar's shifted clock.
 */
using static Thornwhirl.Game.ConfigAchievementType;

namespace Thornwhirl.Game;

/// <summary>The stored progress of one achievement or quest. Its public fields are its JSON text.</summary>
public class AchievementProgressResultModel : ModelBase
{
    public MessageModel? name;
    public int achievementId;
    public int _progress;
    public int completeState;
    public long lastUpdateProgress;
    public long lastResetAchievement;

    /// <summary>
    /// The numbers are stored through completeState, so existing ones must keep their meaning.
    /// </summary>
    public enum AchievementCompleteState
    {
        progress = 0,
        waitRewardConfirm = 1,
        complete = 2,
    }

    /// <summary>
    /// Looked up at each read; it is null when the row is gone, and the members here allow for
    /// that.
    /// </summary>
    public ConfigAchievement? achievement => Manager.config.achievement[achievementId];

    public int Progress
    {
        get => _progress;
        set => _progress = value;
    }

    /// <summary><see cref="completeState"/> as its enumeration.</summary>
    public AchievementCompleteState state
    {
        get => (AchievementCompleteState)completeState;
        internal set => completeState = (int)value;
    }

    internal AchievementType type => (AchievementType)(achievement?.achievementTypeId ?? 0);

    /// <summary>
    /// Condition 0 fits every stage, any other value only the player's last stage. A missing row
    /// fits none.
    /// </summary>
    internal bool countsOnThisStage =>
        achievement is { checkStageCondition: var stage } && (stage == 0 || stage == Manager.userData.lastStage);

    internal bool countsWithinOneRun =>
        achievement?.achievementCountTypeId == (int)ConfigAchievementCountType.CountType.game;

    public void AddCount(int value) => CountTo(Amount.Add(Progress, value));

    /// <summary>
    /// Progress does not fall: at 7, a value of 5 leaves 7, yet still passes through CountTo and
    /// renews the stamp.
    /// </summary>
    public void SetCount(int value) => CountTo(Math.Max(value, Progress));

    public void CheckCondition(int value)
    {
        // Without a row the comparison is with null and does not match.
        if (value == achievement?.checkValue)
            AddCount(1);
    }

    /// <summary>A quest counts only within its own day or week, and not while the clock is set back.</summary>
    public bool CheckUpdateData(DateTime dateTimeNow)
    {
        if (type is not (AchievementType.Daily or AchievementType.Weekly))
            return achievement != null;

        // Counts at 05:00 and 07:00 on one date shift to 23:00 the day before and 01:00, so a
        // daily quest refuses the second. A weekly quest that has no stamp yet is let through.
        var (last, now) = (QuestCalendar.FromStamp(lastUpdateProgress), QuestCalendar.Shift(dateTimeNow));
        return IsUnstampedWeekly(last) || (last <= now && StartOfPeriod(last) == StartOfPeriod(now));
    }

    public bool CheckResetData(DateTime dateTimeNow)
    {
        if (type is not (AchievementType.Daily or AchievementType.Weekly))
            return false;

        var (last, now) = (QuestCalendar.FromStamp(lastResetAchievement), QuestCalendar.Shift(dateTimeNow));
        // Strictly earlier, so a clock that is set back does not expire a quest.
        return StartOfPeriod(last) < StartOfPeriod(now);
    }

    public void UpdateData(DateTime dateTimeNow)
    {
        if (achievement is not { } row)
            return;

        var now = QuestCalendar.Shift(dateTimeNow);
        // The stamp moves only forward.
        if (QuestCalendar.FromStamp(lastUpdateProgress) < now)
            lastUpdateProgress = QuestCalendar.ToStamp(now);

        // Only a record still counting can complete, so later counts do not hand it in twice.
        var justCompleted = state == AchievementCompleteState.progress && Progress >= row.completeValue;
        if (justCompleted)
        {
            // The state has to change first, because CheckProgressComplete returns at once for a
            // record in progress.
            state = AchievementCompleteState.waitRewardConfirm;
            Manager.achievement.CheckProgressComplete(this);
        }
        // During a run ordinary counts stay in memory until a completion. Records that count
        // within one run are not saved from here.
        if (!countsWithinOneRun && (justCompleted || IsBetweenRuns()))
            Manager.achievement.SaveProgressDataToString();

        // Comes after the hand-in, so the total includes a record that has just been completed.
        if (row.checkKey == ConfigAchievement.CHECK_KEY_GAME_OVER_COLLECTION)
        {
            var collected = Manager.achievement.GetCompleteCountByCheckKey(row.checkKey);
            EventManager.TriggerEvent(ConfigAchievement.CHECK_KEY_GAME_OVER_COLLECTION_TOTAL, collected);
        }
    }

    /// <summary>On the shifted clock, at the time of day of the last count.</summary>
    public DateTime GetEndOfWeek()
    {
        // A stamp on Wednesday gives a time 5 days on, one on Monday 7 days on.
        var last = QuestCalendar.FromStamp(lastUpdateProgress);
        return QuestCalendar.IsNever(last) ? DateTime.MinValue : QuestCalendar.NextMonday(last);
    }

    /// <summary>
    /// False when the scene has no GameManager.
    /// </summary>
    private static bool IsBetweenRuns() => GameManager.instance is { waitStart: true } or { isGameOver: true };

    private bool IsUnstampedWeekly(DateTime stamp) => type == AchievementType.Weekly && QuestCalendar.IsNever(stamp);

    private DateTime StartOfPeriod(DateTime shifted) =>
        type == AchievementType.Weekly ? QuestCalendar.StartOfWeek(shifted) : shifted.Date;

    private void CountTo(int progress)
    {
        // Without a TutorialManager no tutorial is assumed. A refused count is dropped, not kept
        // for later.
        if (TutorialManager.instance is { isTutorial: true } || !countsOnThisStage)
            return;

        // One reading serves both check and stamp, so they cannot fall on different days.
        var now = Clock.now;
        if (!CheckUpdateData(now))
            return;
        Progress = progress;
        UpdateData(now);
    }
}
