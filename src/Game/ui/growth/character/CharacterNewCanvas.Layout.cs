/*
 * Builds the node tree of the character screen: the list of princesses, the stage with rigs and
 * slot buttons, and the power and effects column. OnCreate, FindPreviews and the update methods
 * find these nodes by path, so a name changed here must be changed there too. The two nodes called
 * "Item (Template)" start inactive and serve as patterns for the rows that are filled in later.
 * Texts and pictures that depend on the character are left empty here.
 */
namespace Thornwhirl.Game;

public partial class CharacterNewCanvas
{
    // The three areas lie over the frame's page, whose top and bottom are this far from the screen's.
    private const float PAGE_TOP = 201;
    private const float PAGE_BOTTOM = 104;
    private const float SCENE_WIDTH = 740;
    private const float SCENE_HEIGHT = 560;
    private const float MIDDLE_LEFT = 580;
    /// <summary>
    /// Shared by Vacancy and EffectRow, whose columns also have the same gap of 6, so that a filled
    /// row lies exactly over the vacancy with its index.
    /// </summary>
    private const float EFFECT_HEIGHT = 116;
    /// <summary>
    /// One for each slot but the skin, which UpdateStatus skips. Four rows and three gaps take 4 *
    /// 116 + 3 * 6 = 482.
    /// </summary>
    private const int EFFECT_ROWS = 4;

    /// <summary>
    /// The captions in slot order: SlotButton turns the index into the node name that UpdateEquips
    /// looks up, so moving an entry puts a caption under another slot's item.
    /// </summary>
    private static readonly MessageModel[] SLOT_NAMES =
    [
        Messages.Character.Status.ability,
        Messages.Wardrobe.look,
        Messages.Character.Status.mount,
        Messages.Character.Status.pet1,
        Messages.Character.Status.pet2,
    ];

    [ScreenTemplate]
    private static SceneObject Layout()
    {
        // The screen object has to exist before its tree, since the close and play buttons take
        // its methods as their handlers.
        var screen = new CharacterNewCanvas();
        return FramedScreen(screen, FullFrame("Contents", Messages.Character.title, screen.OnCloseClick, Scenery()))
            .Children(
                Node("LeftMenu")
                    .Width(416)
                    .Left(132)
                    .Tall(PAGE_TOP, PAGE_BOTTOM - 6)
                    .Children(ScrollList("Scroll View", 0, PrincessRow()).Padded(4)),
                Node("Middle").Width(SCENE_WIDTH).Left(MIDDLE_LEFT).Tall(PAGE_TOP, PAGE_BOTTOM).Children(Stage()),
                Node("RightMenu").Width(412).Right(172).Tall(PAGE_TOP + 34, PAGE_BOTTOM + 26).Children(Effects(screen))
            );
    }

    /// <summary>
    /// The masked frame is 724 by 544 and sits 8 further in than the 740 by 560 rim on each side,
    /// so the rim covers the cut edge of the picture. The picture, at 765 by 680, is larger than
    /// the frame and relies on the mask. OnCreate reaches Princess_bg through this nesting to
    /// change the background.
    /// </summary>
    private static SceneObject Scenery() =>
        Page("Frame Image")
            .Stretch(468, 58, 58, 63)
            .Children(
                Node("General_SecondFrame")
                    .Size(SCENE_WIDTH - 16, SCENE_HEIGHT - 16)
                    .TopLeft(38, 42)
                    .Masked()
                    .Children(Picture("Princess_bg").Size(765, 680).Bottom(-56)),
                Decal("Rim", "picture_rim").Size(SCENE_WIDTH, SCENE_HEIGHT).TopLeft(30, 34)
            );

    /// <summary>
    /// The pattern for one princess, inactive so that it doesn't show as a row itself. The
    /// portraits lie on top of each other, as do the three faces of SelectButton; ShowPrincess
    /// turns on one of each. The whole card takes the press, and OnPrincessClick decides between
    /// choosing and buying. A portrait's index is the character id: id 1 gets the node "Sleeping
    /// Beauty" with the sprite character_button_1.
    /// </summary>
    private static SceneObject PrincessRow() =>
        Card("Item (Template)")
            .Height(386)
            .OnClick()
            .Children(
                Node("Princess_profile")
                    .Size(180)
                    .TopLeft(24, 84)
                    .Children(PORTRAITS.Select((name, id) => Picture(name, $"character_button_{id}").Stretch())),
                Decal("Ribbon", Painted("ribbon", Hue.Red)).Top(14).Wide(-2),
                Label("PrincessName", Theme.LIGHT).Size(350, 46).Top(21),
                Node("Power")
                    .Size(170, 84)
                    .TopRight(28, 90)
                    .Children(
                        Label("Label", Theme.ACCENT.Sized(26), Messages.Wardrobe.power).Top(),
                        Label("Value", Theme.HEADING.Sized(48)).Size(170, 54).Bottom()
                    ),
                Inset("Type")
                    .Size(176, 84)
                    .TopRight(26, 178)
                    .Children(Label("Text", Theme.SMALL).Stretch(10, 6, 10, 6)),
                Node("SelectButton")
                    .Size(320, 84)
                    .Bottom(32)
                    .Children(
                        Area("Selected")
                            .Row(8)
                            .Children(
                                Icon("Icon", "kit_check", 56),
                                Label("Text", Theme.HEADING.In(Theme.GREEN), Messages.Wardrobe.selected)
                            ),
                        RowFace("Select", Hue.Orange).Children(Label("Text", Theme.LIGHT, Messages.Wardrobe.select)),
                        RowFace("Purchase", Hue.Green)
                            .Children(Icon("Icon", "kit_glint", 50), Label("Text", Theme.LIGHT))
                    )
            )
            .Inactive();

    /// <summary>Looks like a button, and lets the press through to the row.</summary>
    private static SceneObject RowFace(string name, Hue hue) =>
        Decal(name, Painted("button", hue)).Stretch().Row(8).Padded(0, 0, 0, 14);

    /// <summary>
    /// The rigs hang from a node without size, 530 below the top (560 - 30), so their offsets and
    /// the scale of 1.24 work from one point on the ground. FindPreviews expects these four rig
    /// names. The rider comes after the mount so that she is in front of it.
    /// </summary>
    private static SceneObject[] Stage() =>
        [
            Area("PrincessArea")
                .Children(
                    Node("skeletonArea")
                        .Size(0)
                        .Top(SCENE_HEIGHT - 30)
                        .Scaled(1.24f)
                        .Children(Rig("Pet1").At(-212, -8), Rig("Pet2").At(216, -8), Rig("Mount"), Rig("Rider")),
                    Node("ItemChange").Row(6).Bottom(24).Children(SLOT_NAMES.Select(SlotButton))
                ),
            Banner("PrincessName").Size(560, 100).Top(36),
        ];

    /// <summary>
    /// Only the caption is final here. UpdateEquips fills the thumbnail and the icon and sets the
    /// click action on each refresh, as a slot may be open for one character and closed for
    /// another.
    /// </summary>
    private static SceneObject SlotButton(MessageModel caption, int index) =>
        Panel($"Item{index + 1:D2}", "equipment_slot")
            .OnClick()
            .Children(
                Picture("ItemThumbnail").Size(112).Top(10),
                Label("Caption", Theme.LIGHT_SMALL.Sized(24), caption).Size(120, 30).Bottom(10),
                Icon("Icon", null, 52).TopLeft(-8, -10)
            );

    /// <summary>
    /// Takes the screen for the play button's handler. StatusArea lies over Vacancies in the same
    /// space, so with two effects listed, the last two vacancies remain in view.
    /// </summary>
    private static SceneObject[] Effects(CharacterNewCanvas screen) =>
        [
            Plank("PowerValue")
                .Height(104)
                .Top()
                .Wide()
                .Children(
                    Icon("Icon", "chooser_attack", 70).Left(14, 4),
                    Label("Label", Theme.CAPTION.Sized(32), Messages.Wardrobe.power)
                        .Size(110, 44)
                        .Left(86, 5)
                        .AlignLeft(),
                    Label("Value", Theme.TITLE.Sized(58)).Size(190, 70).Right(24, 5).AlignRight()
                ),
            Area("Status")
                .Stretch(0, 112, 0, 100)
                .Children(
                    Area("Vacancies")
                        .Column(6, stretch: true)
                        .Children(Enumerable.Range(0, EFFECT_ROWS).Select(Vacancy)),
                    Area("StatusArea").Column(6, stretch: true).Children(EffectRow())
                ),
            TextButton("Select", Hue.Green, Messages.Wardrobe.play, screen.OnSelectClick, "kit_crown").Bottom().Wide(6),
        ];

    /// <summary>
    /// A fixed placeholder that is not switched off when an effect arrives; the row above it hides
    /// it. It therefore needs the height of EffectRow.
    /// </summary>
    private static SceneObject Vacancy(int index) =>
        Node($"Vacancy{index}")
            .Height(EFFECT_HEIGHT)
            .Children(
                Inset("Hollow").Stretch(8),
                Icon("Icon", "kit_paw", 52).Left(34).Tinted(Theme.FADED.WithAlpha(0.4f)),
                Label("Text", Theme.BODY.In(Theme.FADED), Messages.Wardrobe.vacant).Stretch(108, 20, 24, 20).AlignLeft()
            );

    /// <summary>
    /// Copied by UpdateStatus for each filled slot other than the skin, which then writes to Icon,
    /// Name and EffectName by these names.
    /// </summary>
    private static SceneObject EffectRow() =>
        ListRow("Item (Template)")
            .Height(EFFECT_HEIGHT)
            .Children(
                Icon("Icon", null, 68).Left(24, 3),
                Label("Name", Theme.HEADING.Sized(30)).Size(284, 36).TopLeft(102, 20).AlignLeft(),
                Label("EffectName", Theme.SMALL).Size(284, 32).TopLeft(102, 56).AlignLeft()
            )
            .Inactive();
}
