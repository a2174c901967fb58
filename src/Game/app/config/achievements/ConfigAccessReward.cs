/*
 * Pairs a name, icon and explanation with a reward type and amount; rewardType looks the type up
 * by id at each read.
 */
namespace Thornwhirl.Game;

/// <summary>The gift for one day of coming back.</summary>
[ConfigModel("AccessReward")]
public class ConfigAccessReward : ModelBase
{
    public MessageModel name = new();
    public string rewardIcon = "";
    public int rewardTypeId;
    public float rewardValue;
    public MessageModel explanation = new();

    public ConfigAchievementRewardType? rewardType => Manager.config.Get<ConfigAchievementRewardType>(rewardTypeId);
}
