/*
 * Turns stored records and configuration rows into open achievements that listen for events.
 * InitAchievementProgress empties the tables, loads the records, deals quests where none are left,
 * opens the remaining rows and saves. UpdateAchievementsProgress runs again after a completion, so
 * that rows waiting for the completed one can open. AddAchievementProgress creates a record, and
 * Open, which also serves loaded records, files it and starts its listener.
 */
using static Thornwhirl.Game.ConfigAchievementType;

namespace Thornwhirl.Game;

// Which achievements and quests are open, and the events they listen to.
public partial class AchievementManager
{
    // The most quests dealt at once. Both exceed any table, so in effect all are dealt.
    private const int DAILY_QUEST_COUNT = 10006;
    private const int WEEKLY_QUEST_COUNT = 10003;

    /// <summary>Rebuilds everything from the stored texts, and replaces the quests that have run out.</summary>
    public void InitAchievementProgress()
    {
        Clear();
        var now = Clock.now;
        // Completed records come first, because LoadOpenRecords skips the rows it finds among
        // them.
        LoadCompletedRecords(now);
        LoadOpenRecords(now);

        // One daily record of the current day, open or completed, is enough to stop the deal.
        // Expired ones were removed while loading, so a new day finds none.
        if (!records.Any(record => record.type == AchievementType.Daily))
            AddDailyAchievement(DAILY_QUEST_COUNT, now);
        if (!records.Any(record => record.type == AchievementType.Weekly))
            AddWeeklyAchievement(WEEKLY_QUEST_COUNT, now);
        UpdateAchievementsProgress(init: true);

        SaveProgressDataToString();
        SaveCompleteDataToString();
        if (Scenes.Find<AchievementCanvas>() is { } screen && Manager.ux.canvas.IsOpen(screen))
            screen.UpdateAchievement();
    }

    private void Clear()
    {
        // Has to run before the dictionary is emptied, because the keys to clear come from its
        // rows.
        foreach (var row in dicAchievementProgress.Keys)
            EventManager.ClearListeners(row.checkKey);
        dicAchievementProgress.Clear();
        dicAchievementComplete.Clear();
        dicAchievementRewardBonus.Clear();
        savedAchievementProgressResult.Clear();
        savedAchievementCompleteResult.Clear();
    }

    private void AddDailyAchievement(int addCount, DateTime dateTimeNow) =>
        AddQuests(AchievementType.Daily, addCount, dateTimeNow);

    private void AddWeeklyAchievement(int addCount, DateTime dateTimeNow) =>
        AddQuests(AchievementType.Weekly, addCount, dateTimeNow);

    private void AddQuests(AchievementType type, int addCount, DateTime now)
    {
        var rows = Manager.config.achievement.FindAll(row => row.ready && row.achievementTypeId == (int)type);
        // The order matters only when some rows are left out.
        if (addCount < rows.Count)
            Random.Shuffle(rows);
        // Take comes before the filter, so quests with a prior use up places without opening: 5
        // taken with 2 of them chained open 3. The chained ones open through
        // UpdateAchievementsProgress once their prior is completed.
        foreach (var row in rows.Take(addCount).Where(row => row.priorAchievementId <= 0))
            AddAchievementProgress(row, now);
    }

    private void UpdateAchievementsProgress(bool init = false)
    {
        var now = Clock.now;
        foreach (var row in Manager.config.achievement.Values)
        {
            var isQuest = (AchievementType)row.achievementTypeId is AchievementType.Daily or AchievementType.Weekly;
            var hasRecord = dicAchievementComplete.ContainsKey(row.id) || dicAchievementProgress.ContainsKey(row);
            // On the initial pass quests are left to the deal; opening them here would undo its
            // limit.
            if (!row.ready || hasRecord || (init && isQuest))
                continue;

            // A chained row stays closed until its prior is completed. With the same check key it
            // carries the count on, so a prior that ended at 10 starts the next at 10; with
            // another key it starts at 0. Setting Progress does not test the goal, which waits for
            // the next count.
            if (row.priorAchievementId <= 0)
                AddAchievementProgress(row, now);
            else if (dicAchievementComplete.TryGetValue(row.priorAchievementId, out var prior))
                AddAchievementProgress(row, now).Progress =
                    prior.achievement?.checkKey == row.checkKey ? prior.Progress : 0;
        }
    }

    private AchievementProgressResultModel AddAchievementProgress(
        ConfigAchievement configAchievement,
        DateTime dateTimeNow
    )
    {
        // Both stamps are on the shifted clock, so a quest opened at 05:00 belongs to the day
        // before.
        var stamp = QuestCalendar.ToStamp(QuestCalendar.Shift(dateTimeNow));
        var record = new AchievementProgressResultModel
        {
            id = configAchievement.id,
            achievementId = configAchievement.id,
            lastUpdateProgress = stamp,
            lastResetAchievement = stamp,
        };
        savedAchievementProgressResult[KeyOf(record)] = record;
        Open(record, configAchievement);
        return record;
    }

    private void Open(AchievementProgressResultModel record, ConfigAchievement row)
    {
        dicAchievementProgress[row] = record;
        // The stage is tested at this moment, so a record passed over for its stage begins to
        // listen only when it is opened again.
        var isCounting = record.state == AchievementProgressResultModel.AchievementCompleteState.progress;
        if (isCounting && record.countsOnThisStage && HandlerOf(record, row) is { } handler)
            EventManager.StartListening(row.checkKey, handler);
    }

    /// <summary>
    /// Each call makes a new delegate, equal to earlier ones because target and method are the
    /// same; CheckProgressComplete passes such an equal one to stop listening. An unknown check
    /// type gives null, and the record then listens to nothing.
    /// </summary>
    private static Action<int>? HandlerOf(AchievementProgressResultModel record, ConfigAchievement row) =>
        row.checkType switch
        {
            ConfigAchievement.CHECK_TYPE_SET => record.SetCount,
            ConfigAchievement.CHECK_TYPE_ADD => record.AddCount,
            ConfigAchievement.CHECK_TYPE_CONDITION => record.CheckCondition,
            _ => null,
        };
}
