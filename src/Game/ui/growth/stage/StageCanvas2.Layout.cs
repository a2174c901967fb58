/*
 * Builds the object tree of the stage selection and paints its cards. Layout makes hidden
 * templates for the region entries and stage cards, and CreateRegionTab and CreateStageTab add
 * rows from them and fill them in. The object names serve as lookup paths there and in OnCreate,
 * so renaming one here means changing its path too.
 */
namespace Thornwhirl.Game;

public partial class StageCanvas2
{
    /// <summary>
    /// The picture (254 - 28 = 226) and the ribbon (256) follow this width, but the labels in
    /// StageCard have fixed widths and must be changed by hand.
    /// </summary>
    private const float CARD_WIDTH = 254;

    private static readonly Hue[] REGION_PAINTS = [Hue.Green, Hue.Blue, Hue.Red];

    /// <summary>
    /// The screen object is made first because the frame's close button needs its OnCloseClick.
    /// </summary>
    [ScreenTemplate]
    private static SceneObject Layout()
    {
        var screen = new StageCanvas2();
        return FramedScreen(
            screen,
            FullFrame(
                "Contents",
                Messages.Stage.title,
                screen.OnCloseClick,
                Page("ContentsArea", besideMenu: true)
                    .Children(
                        Heading(),
                        ScrollStrip("Scroll View", 2, StageCard()).Stretch(12, 84, 12, 22).Padded(20, 20, 20, 0)
                    ),
                SideMenu(
                    "LeftMenu",
                    RegionEntry("Active (Template)", isGolden: true, Hue.Orange)
                        .Children(Icon("Pointer", "kit_arrow", 76).Right(-46, 10)),
                    RegionEntry("Inactive (Template)", isGolden: false, Hue.Wood).OnClick().Children(Seal()),
                    RegionEntry("Locked (Template)", isGolden: false, Hue.Grey)
                        .Children(Icon("Lock", "kit_lock", 88).Center(0, 26))
                )
            )
        );
    }

    /// <summary>Paints a card for its region, and gilds that of the stage which the next run would be on.</summary>
    private static void Decorate(SceneObject card, ConfigStage stage, bool isUnlocked)
    {
        // Region ids count from 1 and the paints repeat: region 3 gives index 2, red, and region 4
        // gives 3 % 3 = 0, green again. An id of 0 would give index -1 and throw.
        var paint = isUnlocked ? REGION_PAINTS[(stage.regionId - 1) % REGION_PAINTS.Length] : Hue.Grey;
        card.Paint("Ribbon", Assets.Sprite(Painted("ribbon", paint)));
        card.Write("Number/Text", stage.id);
        card.Child("Picture").Require<StagePicture>().ShowStage(stage, !isUnlocked);
        // Compares with lastStage, not _selectedStage: clicking a card changes only the selection,
        // and lastStage follows when the popup's Go is pressed.
        if (stage.id == Manager.userData.lastStage)
            card.Require<Image>().sprite = Assets.Sprite("kit_card_gold");
    }

    /// <summary>
    /// TitleText stays without text here; UpdateContentsArea writes the selected region's name into
    /// it.
    /// </summary>
    private static SceneObject Heading() =>
        Node("Title")
            .Height(64)
            .Top(34)
            .Wide(56)
            .Children(
                Icon("Rose", "kit_rose", 54).Left(),
                Area("TextArea").Children(Label("TitleText", Theme.HEADING.Sized(52)).Left(66)),
                Node("Hint")
                    .Row(8)
                    .Right(10, -4)
                    .Children(
                        Icon("Star", "kit_star", 38),
                        Label("Text", Theme.BODY.Sized(26), Messages.StageCard.hint)
                    )
            );

    /// <summary>
    /// The three kinds of region entry share this body so that CreateRegionTab can write "Text" and
    /// "Picture" on whichever it picks. What differs, such as the pointer, seal or lock, is added
    /// by Layout.
    /// </summary>
    private static SceneObject RegionEntry(string name, bool isGolden, Hue hue) =>
        Card(name, isGolden)
            .Size(286, 236)
            .Children(
                StagePicture.Layout("Picture", 258, 166).Top(14),
                Decal("Ribbon", Painted("ribbon", hue)).Width(290).Bottom(2),
                Label("Text", Theme.LIGHT.Sized(34)).Size(246, 44).Bottom(22)
            )
            .Inactive();

    /// <summary>
    /// Holds templates within a template: each card has its own full and empty star, from which
    /// CreateStageTab adds one per mission. Positions are measured from the card's edges, and some
    /// parts overlap: the picture runs from 14 to 238 and the ribbon starts at 222, covering its
    /// lowest 16. Decorate repaints the green ribbon for the region.
    /// </summary>
    private static SceneObject StageCard() =>
        Card("Item (Template)")
            .Size(CARD_WIDTH, 644)
            .OnClick()
            .Children(
                StagePicture.Layout("Picture", CARD_WIDTH - 28, 224).Top(14),
                Icon("Lock", "kit_lock", 76).TopLeft(18, 20),
                Picture("Number", "stage_number")
                    .TopRight(2, -8)
                    .Children(Label("Text", Theme.LIGHT.Sized(32)).Center(0, 6)),
                Decal("Ribbon", Painted("ribbon", Hue.Green)).Size(CARD_WIDTH + 2, 92).Top(222),
                Label("Stage Name", Theme.LIGHT.Sized(27)).Size(220, 64).Top(229),
                Node("Star Score")
                    .Row(2)
                    .Top(312)
                    .Children(
                        Icon("Full Star (Template)", "kit_star", 56).Inactive(),
                        Icon("Empty Star (Template)", "kit_star_off", 56).Inactive()
                    ),
                Label("Stage Description", Theme.SMALL.Sized(22)).Size(206, 116).Top(370),
                Inset("Level")
                    .Size(206, 64)
                    .Bottom(92)
                    .Children(
                        Label("Label", Theme.ACCENT.Sized(21)).Stretch(14, 6, 76, 6).AlignLeft(),
                        Label("ReqLevel", Theme.HEADING.Sized(42)).Size(66, 50).Right(14).AlignRight()
                    ),
                Well("Best Score")
                    .Size(200, 48)
                    .Bottom(38, 3)
                    .Children(
                        Icon("Active", "kit_trophy", 56).Left(-12, 2),
                        Icon("Lock", "kit_lock", 48).Left(-8, 2),
                        Label("Text", Theme.GOLD_AMOUNT.Sized(30)).Stretch(48, 2, 16, 4).AlignRight()
                    ),
                Seal()
            )
            .Inactive();

    /// <summary>
    /// Only the inactive region entry and the stage card carry this object, so code that shows or
    /// hides "NEW" must have a row made from one of those.
    /// </summary>
    private static SceneObject Seal() => Node("NEW").Anchor(0, 1, 24, -20).Scaled(0.76f).Children(NewBadge("Seal"));
}
