/*
 * Builds the two slot templates that TrainingCanvas copies into rows. OpenSlot and LockedSlot both
 * start from Slot, which sets the paddock, card and ribbon, and then add their own widgets. Some
 * widgets go straight into the row's fields through As, and others are found by path in
 * FindWidgets or shown by name, so a node name here, odd spelling included, must match the path
 * used elsewhere in TrainingItem.
 */
namespace Thornwhirl.Game;

// A slot is a strip of the paddock, with a card in front of it.
public partial class TrainingItem
{
    private const float WIDTH = 308;
    private const float HEIGHT = 748;
    /// <summary>
    /// Most of the slot is placed from this distance below its top. The card itself starts 4 lower,
    /// at 330 of 748, which leaves it 418.
    /// </summary>
    private const float CARD_TOP = 326;
    /// <summary>
    /// Time scales for the mount's animation: ShowGait uses this one while the mount trains and
    /// AMBLE otherwise.
    /// </summary>
    private const float GALLOP = 1.1f;
    private const float AMBLE = 0.3f;

    /// <summary>
    /// Shared by the live and the disabled buttons, so that one replaces the other without a shift.
    /// </summary>
    private static readonly Vector2 BOOST_SIZE = new(264, 76);

    internal static SceneObject OpenSlot()
    {
        var row = new TrainingItem();
        // The ribbon gets no title because MountName lies over it, the ribbon at 324 and the name
        // at 332. The disabled boost buttons have no click handler and share the place of the live
        // ones; ShowBoost shows one of each pair.
        return Slot(
                "SloItemActive (Template)",
                row,
                Hue.Wood,
                default,
                Picture("Hay", "training_hay").Bottom(-12),
                Node("Dust").Size(0).Bottom(14, -80).Children(Assets.Effect("FX_training_dust")).Inactive(),
                Rig("Mount").As(out row._saMount)
            )
            .Children(
                Sunburst("Back", Hue.Wood).Size(132, 124).TopLeft(26, CARD_TOP + 68),
                Icon("Thumbnail", "training_add", 120)
                    .TopLeft(32, CARD_TOP + 70)
                    .OnClick()
                    .As(out row._thumnail)
                    .Children(Icon("Swap", "training_swap", 52).BottomRight(-18, -10)),
                Area("Mount Info")
                    .Children(
                        Label("MountName", Theme.LIGHT.Sized(32)).Size(264, 44).Top(CARD_TOP + 6).As(out row._ttName),
                        Node("LevelInfo")
                            .Size(108, 124)
                            .TopRight(26, CARD_TOP + 68)
                            .Children(
                                Picture("Level Frame", "training_rosette")
                                    .Children(
                                        Label("Label", Theme.ACCENT.Sized(20), "Lv.").Center(0, 33),
                                        Label("Text", Theme.HEADING).Size(60, 42).Center(0, 6).As(out row._ttLevel)
                                    )
                            )
                    ),
                Caption("Hint", Messages.Training.emptySlot),
                Area("Info").Children(Plan(), StartButton().As(out row._bTrainingStartActive), Timer(row)),
                Area("Buttons")
                    .Children(
                        AdButton("WatchAdsButton", "Charge", BOOST_SIZE, row.OnClickShowAd).Bottom(98),
                        AdButton("WatchAdsButton_Disaabled", "Charge", BOOST_SIZE).Bottom(98),
                        FinishButton("InstantFinishButton", "Charge", BOOST_SIZE, row.OnClickImmediateFinish)
                            .Bottom(24),
                        FinishButton("InstantFinishButton_Diasabled", "Charge", BOOST_SIZE).Bottom(24)
                    ),
                TextButton("complete_Mark", Hue.Orange, Messages.WitchHouse.Button.finish, icon: "kit_star")
                    .Size(250, 88)
                    .Top(CARD_TOP - 46)
                    .Pivot(0.5f, 0.5f)
                    .With(new Flourish { throb = 0.04f })
                    .As(out row._bCompleteCheck)
                    .Inactive()
            );
    }

    internal static SceneObject LockedSlot()
    {
        // The flag sends a row made from this template down the locked branch of UpdateAll and
        // past FindWidgets, whose paths are absent here.
        var row = new TrainingItem { _isLocked = true };
        return Slot(
                "SloItemInactive (Template)",
                row,
                Hue.Grey,
                Messages.Training.Slot,
                Picture("Gate", "training_gate").Bottom(-14)
            )
            .Children(
                Sunburst("Back", Hue.Grey)
                    .Size(256, 124)
                    .Top(CARD_TOP + 68)
                    .Children(Icon("Horseshoe", "kit_horseshoe", 100)),
                Caption("Hint", Messages.Training.lockedSlot),
                Icon("Lock", "kit_lock", 72).Bottom(42),
                PriceButton("PurchaseButton", "kit_glint")
                    .Size(264, 96)
                    .Bottom(26)
                    .As(out row._bBuySlot)
                    .As("Text", out row._ttGlintPrice)
            );
    }

    /// <summary>
    /// Lays out what both kinds of slot share. The paddock node has no size, so its pieces are
    /// placed from one point at 326 - 40 = 286, and the shadow is added ahead of them. The result
    /// is inactive because it serves as a template.
    /// </summary>
    private static SceneObject Slot(
        string name,
        TrainingItem row,
        Hue hue,
        string? title,
        params SceneObject[] paddock
    ) =>
        Node(name)
            .Size(WIDTH, HEIGHT)
            .With(row)
            .Children(
                Node("Paddock")
                    .Size(0)
                    .Top(CARD_TOP - 40)
                    .Children(Picture("Shadow", "training_shadow"))
                    .Children(paddock),
                Card("Card").Stretch(0, CARD_TOP + 4, 0, 0),
                Ribbon("Ribbon", hue, title).Width(WIDTH + 6).Top(CARD_TOP - 2)
            )
            .Inactive();

    private static SceneObject Caption(string name, string? wording) =>
        Label(name, Theme.BODY.Sized(26), wording).Size(250, 88).Bottom(130);

    private static SceneObject Plan() =>
        Well("Plan")
            .Size(256, 64)
            .Bottom(142)
            .Children(
                Icon("Icon", "kit_clock", 52).Left(8),
                Label("Text", Theme.CAPTION.Sized(32)).Stretch(62, 6, 14, 6)
            );

    /// <summary>
    /// Built without a click action, since the price depends on the mount; ShowOffer binds the
    /// click and writes the price under Cahrge.
    /// </summary>
    private static SceneObject StartButton() =>
        DealButton("Waiting", Hue.Green, Messages.Training.train, new(264, 96), Terms("Cahrge", "kit_coin", 134, 46))
            .Bottom(26);

    /// <summary>
    /// Starts hidden, and UpdateInfo shows it once the mount trains. The gauge starts at 256 - 226
    /// = 30 and the icon runs from -4 to 50, so the two overlap by 20.
    /// </summary>
    private static SceneObject Timer(TrainingItem row) =>
        Node("Training")
            .Size(256, 44)
            .Bottom(178)
            .As(out row._tTrainingInfo)
            .Children(
                SlimGauge("Gage", Hue.Green, 226, 40).Right().As("Progress", out row._imgProgressBar),
                Label("Timer", Theme.LIGHT.Sized(28)).Size(200, 38).Right(8, 1).As(out row._ttTime),
                Node("StatusIcon")
                    .Size(54)
                    .Left(-4)
                    .Children(Icon("Training", "kit_clock", 54), Icon("Complete", "kit_check", 54))
            )
            .Inactive();
}
