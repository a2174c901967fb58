/*
 * Fills one row of the achievement list from a progress record, and its reward icons from the
 * matching config. FillEntry is the callback that UpdateAchievement passes to Rebuild; it shows
 * the parts that fit the record's state, makes only waiting rows clickable, and marks the
 * achievement as seen.
 */
using static Thornwhirl.Game.AchievementProgressResultModel;
using static Thornwhirl.Game.ConfigAchievementType;

namespace Thornwhirl.Game;

public partial class AchievementCanvas
{
    public void SetRewardIcon(ConfigAchievement.Reward rw, SceneObject go)
    {
        var kind = (AchievementRewardType)rw.rewardTypeId;
        if (kind == AchievementRewardType.none || rw.achievementRewardType is not { } type)
            return;

        var icon = go.Child("RewardIcons/RewardIcon (template)").AddRow();
        // Gold keeps the coin that the template already shows, so only the amount is written.
        if (kind == AchievementRewardType.gold)
        {
            icon.Write("Text", Figures.Grouped(Maths.RoundToInt(rw.rewardValue)));
            return;
        }

        // A reward without a picture of its own, such as a new stage, has a star.
        icon.Paint("Icon", ResourceManager.instance.GetSprite(type.icon) ?? Assets.Sprite("kit_star"));
        // Experience is configured per level: a value of 10 at level 7 is shown as 70. Other types
        // are shown as configured.
        icon.Write(
            "Text",
            type.MakeRewardFormat(rw.rewardValue * (kind == AchievementRewardType.exp ? Manager.userData.level : 1))
        );
    }

    private void FillEntry(SceneObject entry, AchievementProgressResultModel record)
    {
        var cfg = record.achievement!;
        entry.name = cfg.name;
        entry.Write("MissionName", cfg.name);
        entry.Write("SubText/Text", AchievementText.Describe(record, cfg));
        entry.ShowProgress("ProcessGage", record.Progress, cfg.completeValue);
        entry.Show($"Thumbnail/{PeriodOf(record)}", true);
        foreach (var reward in cfg.GetRewards())
            SetRewardIcon(reward, entry);

        entry.Show("Complete", IsWaiting(record));
        entry.Show("Complete_clicked", IsCollected(record));
        entry.Show("Pending", record.state == AchievementCompleteState.progress);
        if (IsWaiting(record))
        {
            string rewardStr = cfg.achievementRewardType?.MakeRewardFormat(cfg.rewardValue, includeName: true) ?? "";
            entry.OnClick().Listen(() => OnClickAchievement(cfg, rewardStr));
        }

        // The flag is read before it is set. In the other order the NEW tag would never appear.
        entry.Show("NEW", !Manager.visit.GetForNewAchievement(cfg.id));
        Manager.visit.SetForNewAchievement(cfg.id, isVisit: true, save: true);
    }

    /// <summary>
    /// These strings are the names of the Thumbnail children in Layout, so both must change
    /// together.
    /// </summary>
    private static string PeriodOf(AchievementProgressResultModel record) =>
        record.type switch
        {
            AchievementType.Daily => "Daily",
            AchievementType.Weekly => "Weekly",
            _ => record.countsWithinOneRun ? "Once" : "Total",
        };
}
