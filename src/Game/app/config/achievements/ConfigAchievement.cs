/*
 * Holds one row's counting rule, goal and rewards. The id fields are resolved through
 * Manager.config at each read, while the rewards are gathered once, on the first call of
 * GetRewards, and then kept. The ids are plain fields, and ConfigLink applies only to properties,
 * so these links can be followed from this row but not back to it through ModelBase.
 */
namespace Thornwhirl.Game;

/// <summary>An achievement, a stage's star, or a daily or weekly quest.</summary>
[ConfigModel("Achievement")]
public partial class ConfigAchievement : ModelBase
{
    public const string CHECK_TYPE_SET = "set";
    public const string CHECK_TYPE_ADD = "add";
    public const string CHECK_TYPE_CONDITION = "condition";

    public MessageModel name = new();

    /// <summary>The matching achievement of the game services; empty for none.</summary>
    public string achievementStoreKey = "";
    public bool ready;
    public string checkType = "";

    /// <summary>The event that it counts.</summary>
    public string checkKey = "";

    /// <summary>What a "condition" row compares the event's amount with.</summary>
    public int checkValue;

    /// <summary>The only stage on which it counts; 0 for all.</summary>
    public int checkStageCondition;
    public int priorAchievementId;
    public int achievementTypeId;
    public int achievementCountTypeId;
    public int point;
    public int completeValue;
    public int achievementRewardTypeId;
    public float rewardValue;
    public int rewardGlint;
    public int rewardExp;
    public MessageModel explanation = new();

    /// <summary>
    /// Null until GetRewards first runs; a reward field changed after that no longer shows in the
    /// list.
    /// </summary>
    private List<Reward>? rewards;

    public ConfigAchievement? priorAchievement => Manager.config.Get<ConfigAchievement>(priorAchievementId);
    public ConfigAchievementType? achievementType => Manager.config.Get<ConfigAchievementType>(achievementTypeId);

    public ConfigAchievementCountType? achievementCountType =>
        Manager.config.Get<ConfigAchievementCountType>(achievementCountTypeId);

    public ConfigAchievementRewardType? achievementRewardType =>
        Manager.config.Get<ConfigAchievementRewardType>(achievementRewardTypeId);

    /// <summary>
    /// Hands out the cached list itself, so a caller that adds or removes entries changes what
    /// later callers get.
    /// </summary>
    public List<Reward> GetRewards() => rewards ??= ListRewards();

    /// <summary>
    /// Amounts of zero or less are left out, and the order is fixed: rewardValue 0.1, rewardGlint 5
    /// and rewardExp 0 give two entries, the typed reward and then the glint. With no positive
    /// amount the list is empty, not null.
    /// </summary>
    private List<Reward> ListRewards()
    {
        List<Reward> list = [];
        if (rewardValue > 0)
            list.Add(new Reward(achievementRewardTypeId, rewardValue));
        if (rewardGlint > 0)
            list.Add(new Reward((int)AchievementRewardType.glint, rewardGlint));
        if (rewardExp > 0)
            list.Add(new Reward((int)AchievementRewardType.exp, rewardExp));
        return list;
    }

    public class Reward(int rewardTypeId = 0, float rewardValue = 0)
    {
        public int rewardTypeId = rewardTypeId;
        public float rewardValue = rewardValue;

        public ConfigAchievementRewardType? achievementRewardType =>
            Manager.config.Get<ConfigAchievementRewardType>(rewardTypeId);
    }
}
