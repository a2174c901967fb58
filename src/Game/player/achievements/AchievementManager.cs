/*
 * Takes achievements and quests from completion to collected reward, and answers questions about
 * them. A record that reaches its goal calls CheckProgressComplete, which moves it to the
 * completed ones, stops its listener and opens what was waiting for it. SetRewardConfirmToComplete
 * later marks the reward as collected and adds its bonus. Bonuses sit in one dictionary by reward
 * type, which is rebuilt at each load and also tells how many stages are open.
 */
using static Thornwhirl.Game.AchievementProgressResultModel;
using static Thornwhirl.Game.ConfigAchievementType;

namespace Thornwhirl.Game;

/// <summary>Keeps a record for every open and every completed achievement and quest, and the bonuses they give.</summary>
public partial class AchievementManager : Component
{
    /// <summary>
    /// QuestCalendar takes these hours off the local time: Tuesday 05:30 counts as Monday 23:30.
    /// </summary>
    public const int DAY_START_HOUR = 6;

    public readonly Dictionary<int, AchievementProgressResultModel> dicAchievementComplete = [];
    public readonly Dictionary<ConfigAchievement, AchievementProgressResultModel> dicAchievementProgress = [];

    private readonly Dictionary<AchievementRewardType, float> dicAchievementRewardBonus = [];
    private readonly Dictionary<string, int> dicAchievementKeyToId = [];

    public DateTime nistDateTime { get; private set; }

    /// <summary>The open records, then the completed ones.</summary>
    internal IEnumerable<AchievementProgressResultModel> records =>
        dicAchievementProgress.Values.Concat(dicAchievementComplete.Values);

    protected override void OnCreate()
    {
        InitAchievementProgress();
        InitAchievementMapper();
    }

    public void CheckProgressComplete(AchievementProgressResultModel achievementProgressResult)
    {
        var record = achievementProgressResult;
        // The record calls this itself after leaving the progress state; one that is still
        // counting or has no row is left alone.
        if (record.state == AchievementCompleteState.progress || record.achievement is not { } row)
            return;

        // Comes before UpdateAchievementsProgress, which looks for the prior of a chained row
        // among the completed records.
        MoveToCompleted(record, row);
        // Marked as seen, so that a completion does not raise the badge for new achievements.
        Manager.visit.SetForNewAchievement(record.achievementId, isVisit: true, save: true);
        if (HandlerOf(record, row) is { } handler)
            EventManager.StopListening(row.checkKey, handler);
        UpdateAchievementsProgress();
        if (!string.IsNullOrEmpty(row.achievementStoreKey))
            Manager.social.FinishAchievements(row.achievementStoreKey);
        SaveCompleteDataToString();
        // May follow the save, because the stage bonus is not stored: LoadCompletedRecords derives
        // it again.
        OpenNextStage(row);
    }

    /// <summary>The player has collected the reward of the completed achievement with this id.</summary>
    public void SetRewardConfirmToComplete(int index)
    {
        // Lets through only a completed record that is not yet collected and still has its row. A
        // second call finds the state already complete and returns, so the bonus is not added
        // twice.
        if (
            dicAchievementComplete.GetValueOrDefault(index)
            is not { state: not AchievementCompleteState.complete, achievement: { } row } record
        )
            return;

        record.state = AchievementCompleteState.complete;
        UpdateRewardBonus(row);
        // Daily quests and ordinary achievements raise different events; a weekly quest raises
        // neither.
        if (record.type == AchievementType.Daily)
            EventManager.TriggerEvent(ConfigAchievement.CHECK_KEY_DAILY_QUEST_COMPLETE, 1);
        else if (record.type != AchievementType.Weekly)
            EventManager.TriggerEvent(ConfigAchievement.CHECK_KEY_ACHIEVEMENT_COMPLETE, 1);
        SaveCompleteDataToString();
    }

    public float GetAchievementRewardBonus(AchievementRewardType achievementRewardType) =>
        dicAchievementRewardBonus.GetValueOrDefault(achievementRewardType);

    /// <summary>
    /// Expects the store key. An unknown key gives false, and a reward not yet collected still
    /// counts as completed.
    /// </summary>
    public bool AchievementCompleteCheck(string key) =>
        dicAchievementKeyToId.TryGetValue(key, out var id) && dicAchievementComplete.ContainsKey(id);

    public int GetCompleteCountByCheckKey(string checkKey) =>
        dicAchievementComplete.Values.Count(record => record.achievement?.checkKey == checkKey);

    /// <summary>
    /// Completed quests are asked too, since they also have to give way when their day or week
    /// ends.
    /// </summary>
    public bool isNeededResetAchievement()
    {
        var now = Clock.now;
        return records.Any(record => record.CheckResetData(now));
    }

    public void ResetAchievementProgress_GameStart()
    {
        // Completed records keep their count, as only the open ones are visited. The zeros are not
        // saved here.
        foreach (var record in dicAchievementProgress.Values)
        {
            if (record.countsWithinOneRun)
                record.Progress = 0;
        }
    }

    public void UpdateNistDateTime()
    {
        // Once a run has started, or without a GameManager, the last time fetched stays in place.
        if (GameManager.instance is { waitStart: true })
            nistDateTime = TimeManager.GetNISTDate();
    }

    /// <summary>
    /// Rows without a store key are left out; of two rows that share one, the later wins.
    /// </summary>
    private void InitAchievementMapper()
    {
        foreach (var row in Manager.config.achievement.Values)
        {
            if (!string.IsNullOrEmpty(row.achievementStoreKey))
                dicAchievementKeyToId[row.achievementStoreKey] = row.id;
        }
    }

    // A stage's achievement opens the next stage as soon as it is completed, collected or not.
    private void OpenNextStage(ConfigAchievement row)
    {
        // Completing the stage with condition 3 opens stage 4. The maximum rule keeps a lower
        // stage, completed afterwards, from taking that back: condition 1 gives 2, and 4 stays.
        if (row.achievementTypeId == (int)AchievementType.Stage)
            UpdateRewardBonus(
                AchievementRewardType.stage,
                row.checkStageCondition + 1,
                ConfigAchievementRewardType.ADD_RULE_MAX
            );
    }

    private void UpdateRewardBonus(ConfigAchievement achievement) =>
        UpdateRewardBonus(
            (AchievementRewardType)achievement.achievementRewardTypeId,
            achievement.rewardValue,
            achievement.achievementRewardType?.addRule
        );

    private void UpdateRewardBonus(AchievementRewardType key, float rewardValue, string? addRule)
    {
        // Zero is taken as no bonus yet, so the first value is stored as it is and only later ones
        // go through the add rule.
        var current = GetAchievementRewardBonus(key);
        dicAchievementRewardBonus[key] =
            current == 0 ? rewardValue : ConfigAchievementRewardType.Combine(addRule, current, rewardValue);
    }
}
