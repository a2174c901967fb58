/*
 * Builds the summon screen as one tree that holds both the waiting egg and the prize. Hatch hides
 * the price and the first two buttons, and Reveal then swaps the egg for the prize, stars and
 * close button, so parts of the two stages may share a place. The helper methods build the price
 * tag, the prize's texts and the refund note. Reveal writes to these parts by path, so their names
 * and nesting must match it.
 */
namespace Thornwhirl.Game;

public partial class SummonCanvas
{
    /// <summary>The top of the tree stump, from the middle of the screen.</summary>
    private const float STUMP_Y = -190;
    /// <summary>
    /// Centre of the screen effects, which thus sit well above the stump on which the prize itself
    /// stands.
    /// </summary>
    private const float PRIZE_Y = 30;
    private const float PRIZE_SCALE = 2.05f;
    /// <summary>
    /// Shared by the three buttons. Cancel and Summon are 340 wide and sit 200 to either side,
    /// which leaves a gap of 60 between them. Close lies in the middle and would overlap both, so
    /// it must not be shown together with them.
    /// </summary>
    private const float BUTTON_BOTTOM = 44;

    /// <summary>The egg, waiting.</summary>
    internal static SceneObject Egg(string name) => Node(name).Looping("Scene/Skeleton/Egg_SkeletonData", EGG_WAITING);

    [ScreenTemplate]
    private static SceneObject Layout()
    {
        // Created before the tree, because the out arguments store the effects in its fields and
        // the buttons bind to its handlers. The same instance is then attached to the root.
        var screen = new SummonCanvas();
        return ScreenRoot("SummonCanvas")
            .With(screen)
            .Children(
                Panel("Glade", "summon_glade").Stretch(-4),
                Assets.Effect("FX_summon_fireflies"),
                ScreenEffect("FX_reward_rays", out screen._vfxRewardOpenContinue).At(0, PRIZE_Y).Scaled(1.5f),
                Picture("Stump", "summon_stump").Center(0, STUMP_Y - 110),
                Picture("Shadow", "summon_nest").Center(0, STUMP_Y + 14),
                Egg("Eggs").Center(0, STUMP_Y + 6).Scaled(1.1f),
                Rig("Skin", PRIZE_SCALE).Center(0, STUMP_Y).PopIn(),
                ScreenEffect("FX_reward_sparkles", out screen._vfxRewardOpenContinue2).At(0, PRIZE_Y).Scaled(1.3f),
                PriceTag(),
                Prize(),
                Node("StarLevel").Row(-4).Center(0, STUMP_Y - 116).Children(Icon("Star (Template)", "kit_star", 104)),
                Refund(),
                TextButton("Cancel", Hue.Orange, Messages.Common.cancel, screen.OnCloseClick)
                    .Size(340, 108)
                    .Bottom(BUTTON_BOTTOM, -200),
                TextButton(
                        "Summon",
                        Hue.Green,
                        Messages.Shop.Menu[(int)Shop2Canvas.ShopTab.Summon],
                        screen.OnClickSummon,
                        "kit_egg"
                    )
                    .Size(340, 108)
                    .Bottom(BUTTON_BOTTOM, 200)
                    .With(new HsvEffect()),
                TextButton("Close", Hue.Green, Messages.Common.closeButton, screen.OnCloseClick)
                    .Size(340, 108)
                    .Bottom(BUTTON_BOTTOM),
                CurrencyBar(),
                ScreenEffect("FX_summon_burst", out screen._vfxRewardOpen).At(0, PRIZE_Y)
            );
    }

    /// <summary>
    /// The coin and the teaser are children of the price, so hiding "Gold" hides all three. The
    /// teaser's -36 cancels the label's offset of 36 and centres it on the screen; its height comes
    /// to -190 - 116 + 720 = 414. The star row uses the same height as the price, which is gone by
    /// the time the stars appear.
    /// </summary>
    private static SceneObject PriceTag() =>
        Label("Gold", Theme.TITLE.Sized(72))
            .Center(36, STUMP_Y - 116)
            .Children(
                Icon("Icon", "kit_coin", 88).Left(-96),
                Banner("Teaser", Messages.Hatching.teaser).Size(900, 130).Center(-36, 720)
            );

    /// <summary>
    /// The parts pop in one after another: the name at 0.15, the "New" badge at 0.35 and the
    /// ability note at 0.6, when the first star is due as well. Reveal fills "Name/Text",
    /// "Ability/Effect" and "Ability/Text" and switches "New".
    /// </summary>
    private static SceneObject Prize() =>
        Area("Deco")
            .Children(
                Banner("Name").Size(860, 140).Center(0, 430).PopIn(0.15f),
                Note("Ability")
                    .Size(500, 380)
                    .Center(640, 10)
                    .Turned(-3)
                    .PopIn(0.6f)
                    .Children(
                        Label("Effect", Theme.ACCENT.Sized(38)).Size(420, 60).Top(40),
                        Label("Text", Theme.BODY.Sized(30)).Stretch(42, 108, 42, 40),
                        Icon("Pin", "kit_rose", 70).Top(-32)
                    ),
                Node("New").Size(0).Center(-520, 150).Scaled(2.2f).PopIn(0.35f).Children(NewBadge("Seal"))
            );

    /// <summary>
    /// Stands outside "Deco", so Reveal can show it for duplicates alone; its delay of 0.8 brings
    /// it in after the other notes. It has two labels called "Text": the outer one is fixed
    /// wording, and the one under "Refund" takes the glint amount.
    /// </summary>
    private static SceneObject Refund() =>
        Note("Duplicated")
            .Size(400, 240)
            .Center(-620, 10)
            .Turned(4)
            .PopIn(0.8f)
            .Children(
                Label("Text", Theme.HEADING.Sized(52).In(Theme.RED), Messages.Hatching.duplicated)
                    .Size(330, 70)
                    .Top(38),
                Node("Refund")
                    .Row(8)
                    .Bottom(36)
                    .Children(Icon("Icon", "kit_glint", 92), Label("Text", Theme.GLINT_AMOUNT.Sized(64))),
                Icon("Pin", "kit_rose", 70).Top(-32)
            );
}
