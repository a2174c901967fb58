/*
 * Lays out the chest screen and stores the parts that RewardCanvas switches between closed and
 * open. Deco, banner, amounts and close button go into fields so that SetOpened can hide them
 * while the chest trembles. One lasting effect comes before the chest in the child order and the
 * other three effects after it.
 */
namespace Thornwhirl.Game;

public partial class RewardCanvas
{
    /// <summary>
    /// Both are heights from the centre, with the mouth 180 above the foot. Move them by the same
    /// amount, or the effects and the glow part from the chest.
    /// </summary>
    private const float CHEST_FOOT = -110;
    private const float CHEST_MOUTH = 70;

    [ScreenTemplate]
    private static SceneObject Layout()
    {
        var screen = new RewardCanvas();
        return ScreenRoot("RewardCanvas")
            .With(screen)
            .Children(
                Backdrop(),
                Decal("Gloom", "kit_dim").Stretch(-8),
                Node("Deco")
                    .Size(0)
                    .Center(0, CHEST_MOUTH)
                    .PopIn()
                    .As(out screen.tDeco)
                    .Children(Rays("Rays", 1100), Icon("Glow", "kit_glow", 760).Tinted(Theme.GOLD)),
                AtMouth(ScreenEffect("FX_reward_rays", out screen._vfxRewardOpenContinue2)),
                Node("TreasureBox")
                    .Size(0)
                    .Center(0, CHEST_FOOT)
                    .PopIn()
                    .With(new SkeletonAnimation { skeletonData = Assets.Skeleton("Scene/Skeleton/Chest_SkeletonData") })
                    .As(out screen.tTreasureBox),
                AtMouth(
                    ScreenEffect("FX_reward_bomb", out screen._vfxRewardBomb),
                    ScreenEffect("FX_reward_open", out screen._vfxRewardOpen),
                    ScreenEffect("FX_reward_sparkles", out screen._vfxRewardOpenContinue)
                ),
                Banner("Acquired", Messages.Rewards.acquired).Center(0, 390).PopIn().As(out screen.tAcquired),
                Amounts().Center(0, -220).PopIn(0.1f).As(out screen.tRewardGold),
                TextButton("Close", Hue.Green, Messages.League.receive, screen.OnCloseClick)
                    .Size(360, 110)
                    .Center(0, -390)
                    .As(out screen.tClose)
            );
    }

    /// <summary>
    /// The node has no size, so its effects share one origin. OpenChest plays each effect at its
    /// own position, which this node sets.
    /// </summary>
    private static SceneObject AtMouth(params SceneObject[] effects) =>
        Node("Effects").Size(0).Center(0, CHEST_MOUTH).Children(effects);

    /// <summary>
    /// OpenChest finds Gold, Token and Token/Text by name. Token wraps its icon and label so that a
    /// single Show hides both when the Glint is 0.
    /// </summary>
    private static SceneObject Amounts() =>
        Plank("Reward")
            .Size(0, 136)
            .Row(16)
            .Padded(50, 0, 60, 8)
            .Children(
                Icon("Coin", "kit_coin", 96),
                Label("Gold", Theme.TITLE.Sized(76)),
                Node("Token")
                    .Row(6)
                    .Padded(24, 0, 0, 0)
                    .Children(Icon("Icon", "kit_glint", 96), Label("Text", Theme.GLINT_AMOUNT.Sized(72)))
            );
}
