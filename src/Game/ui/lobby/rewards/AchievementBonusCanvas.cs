/*
 * Fills a scrolling list with one row per lasting reward type whenever the screen is enabled.
 * Layout puts a single inactive row in the grid as a template; OnCanvasEnabled rebuilds the list
 * from it for the types that pass IsLasting, and Fill writes the current bonus into each row.
 */
namespace Thornwhirl.Game;

/// <summary>Lists the lasting bonuses that completed achievements add up to.</summary>
public class AchievementBonusCanvas : CanvasScript
{
    /// <summary>
    /// Has to match the names given in Layout and Row; Viewport and Content come from ScrollGrid. A
    /// renamed node would break the lookup in OnCanvasEnabled.
    /// </summary>
    private const string ROW_TEMPLATE = "Frame/Scroll area/Scroll View/Viewport/Content/Item (template)";

    public override void OnCanvasEnabled()
    {
        base.OnCanvasEnabled();
        sceneObject.Child(ROW_TEMPLATE).Rebuild(Manager.config.achievementRewardType.Values.Where(IsLasting), Fill);
        StartRoutine(sceneObject.HoldScrollRects());
    }

    public override void OnEscapeKeyPress() => Hide();

    /// <summary>
    /// A type needs an icon, since Fill paints one into the row. Glint and exp are excluded even
    /// when they have one.
    /// </summary>
    private static bool IsLasting(ConfigAchievementRewardType type) =>
        !StringHelper.IsEmpty(type.icon)
        && type.GetAchievementRewardType() is not (AchievementRewardType.glint or AchievementRewardType.exp);

    private static void Fill(SceneObject row, ConfigAchievementRewardType type)
    {
        float value = Manager.achievement.GetAchievementRewardBonus(type.GetAchievementRewardType());
        // Changes only the node's name, and keeps the old one when there is no English text. The
        // name the player reads is written below.
        row.name = type.name.en_US ?? row.name;
        row.Write("Text/RewardValue", type.MakeRewardFormat(value));
        row.Write("Text/RewardName", type.name);
        row.Paint("RewardInfo/Icon", ResourceManager.instance.GetSprite(type.icon));
    }

    [ScreenTemplate]
    private static SceneObject Layout()
    {
        var screen = new AchievementBonusCanvas();
        return ScreenRoot("AchievementBonusCanvas")
            .With(screen)
            .Children(
                Backdrop(),
                PopupFrame(
                        "Frame",
                        1440,
                        880,
                        Messages.Rewards.bonusTitle,
                        screen.OnCloseClick,
                        Label("Note", Theme.BODY, Messages.Rewards.bonusNote).Top(104),
                        Inset("Scroll area")
                            .Stretch(76, 156, 76, 78)
                            .Children(ScrollGrid("Scroll View", 2, 4, Row().Inactive()).Stretch(6, 6, 22, 6))
                    )
                    .Center(0, -40)
                    .SpringOpen()
            );
    }

    /// <summary>
    /// The icon has no sprite and the labels no text until Fill finds them by path, so renaming a
    /// node here means changing Fill too.
    /// </summary>
    private static SceneObject Row() =>
        ListRow("Item (template)")
            .Size(616, 120)
            .Children(
                Node("RewardInfo").Children(Icon("Icon", null, 80).Left(26, 3)),
                Node("Text")
                    .Children(
                        Label("RewardName", Theme.HEADING.Sized(30)).Size(330, 44).Left(118, 3).AlignLeft(),
                        Label("RewardValue", Theme.ACCENT.Sized(38)).Size(140, 50).Right(32, 3).AlignRight()
                    )
            );
}
