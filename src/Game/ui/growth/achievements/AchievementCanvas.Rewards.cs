/*
 * Pays out achievement rewards, either for one clicked row or for all that wait on the current
 * tab. Both paths mark the achievements as collected and credit the player before anything is
 * shown, and the popup's callback then refreshes the list. Gold without experience goes to the
 * reward canvas; everything else is told in an alert.
 */
namespace Thornwhirl.Game;

// A reward is paid in the same step that marks it collected. The popup only tells of it, so nothing is lost if it never closes.
public partial class AchievementCanvas
{
    /// <param name="msg">The name and value of the main reward.</param>
    public void OnClickAchievement(ConfigAchievement cfg, string msg)
    {
        OnButtonClick();
        // The row's click handler holds only the config, so the state is looked up again. A second
        // click on a row already collected ends here and pays nothing.
        if (
            Manager.achievement.dicAchievementComplete.GetValueOrDefault(cfg.id) is not { } record
            || !IsWaiting(record)
        )
            return;

        if (cfg.achievementRewardTypeId == (int)AchievementRewardType.gold && cfg.rewardExp <= 0)
        {
            CollectInChest(cfg);
            return;
        }

        // Each added line first turns earlier line breaks into spaces. With both Glint and
        // experience, the main reward and the Glint share the first line and the experience stands
        // on the second.
        msg = WithLine(msg, AchievementRewardType.glint, cfg.rewardGlint);
        msg = WithLine(msg, AchievementRewardType.exp, cfg.rewardExp * Manager.userData.level);
        Collect(cfg);
        Announce($"{Messages.Achievement.rewarded}\n{msg}");
    }

    public void OnClickReceiveAll()
    {
        OnButtonClick();
        // Takes in the whole tab whatever the sub tab, weekly quests included on the daily one.
        // The array fixes the selection before Collect, which goes through it twice and changes
        // the state that IsWaiting tests.
        ConfigAchievement[] waiting =
        [
            .. OnTab(completed, _achievementType).Where(IsWaiting).Select(record => record.achievement!),
        ];
        if (waiting.Length > 0)
            Announce(Collect(waiting).text);
    }

    private static string WithLine(string text, AchievementRewardType type, int amount) =>
        amount >= 1 ? $"{text.Replace('\n', ' ')}\n{AchievementPayout.Line(type, amount)}" : text;

    /// <summary>
    /// The payout is summed before anything is credited, so all experience in a batch is worked out
    /// at the level held beforehand.
    /// </summary>
    private static AchievementPayout Collect(params ConfigAchievement[] achievements)
    {
        var payout = new AchievementPayout(achievements);
        foreach (var cfg in achievements)
            Manager.achievement.SetRewardConfirmToComplete(cfg.id);
        payout.Pay();
        return payout;
    }

    private void CollectInChest(ConfigAchievement cfg)
    {
        int gold = (int)cfg.rewardValue;
        Manager.achievement.SetRewardConfirmToComplete(cfg.id);
        Manager.userData.AddGold(gold, AddGoldType.AchievementReward);
        Manager.userData.AddGlint(cfg.rewardGlint, AddGlintType.AchievementReward);
        Show<RewardCanvas>(FADE, new(gold, cfg.rewardGlint), _ => UpdateAchievement());
    }

    private void Announce(string text) => Alert.Show(text, Alert.Type.ConfirmOnly, _ => UpdateAchievement());
}
