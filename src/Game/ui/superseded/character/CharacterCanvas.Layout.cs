/*
 * Builds the node tree of the character screen: the princess on the left, her stats in the middle,
 * what she wears and the play button on the right. Layout creates the screen object first, because
 * the panel methods store nodes in its fields and bind its handlers while the tree is being built.
 * The row templates start inactive, and the other half of the class makes rows from them. That
 * half finds nodes by paths such as "Frame/Enable", so a node renamed here must be renamed there
 * too.
 */
namespace Thornwhirl.Game;

public partial class CharacterCanvas
{
    /// <summary>
    /// Sets the width of the panel, its entries and its button together: the button is 440 - 60 =
    /// 380 wide.
    /// </summary>
    private const float CHANGE_WIDTH = 440;

    [ScreenTemplate]
    private static SceneObject Layout()
    {
        var screen = new CharacterCanvas();
        return FramedScreen(
            screen,
            FullFrame(
                "Frame",
                Messages.Character.title,
                screen.OnCloseClick,
                Page("Contents")
                    .Children(
                        screen.CharacterPanel().Width(460).Left(30).Tall(30, 24).As(out screen._tLeftArea),
                        screen.StatusPanel().Width(610).Left(504).Tall(64, 36),
                        screen.ChangePanel().Width(CHANGE_WIDTH).Right(54).Tall(64, 36)
                    )
            )
        );
    }

    /// <summary>
    /// Fills the rider, mount and medallion fields through out arguments, so it must have run
    /// before UpdateCharacterPanel. The left arrow is the right one mirrored by a horizontal scale
    /// of -1, and both arrows are built disabled.
    /// </summary>
    private SceneObject CharacterPanel() =>
        Node("LeftMenu")
            .Children(
                PreviewStage("Middle", Rig("Vehicle", 1.2f).As(out _saMount), Rig("Rider", 1.2f).As(out _saPrincess))
                    .Top(104)
                    .Scaled(0.8f),
                PrincessPanel.Heading().Top(6),
                Node("Bottom")
                    .Size(460, 130)
                    .Bottom()
                    .Children(
                        ScrollStrip("Scroll View", spacing: 4, PrincessPanel.Medallion().As(out _tCharacterButton))
                            .Stretch(52, 0, 52, 0),
                        Area("ScrollButtons")
                            .Children(
                                IconButton("Left", "kit_chevron", 48).Disabled().Scaled(-1, 1).Center(-204),
                                IconButton("Right", "kit_chevron", 48).Disabled().Center(204)
                            )
                    )
            );

    private SceneObject StatusPanel() =>
        Inset("MidMenu")
            .Children(
                Label("Title", Theme.HEADING, Messages.Character.Status.title).Top(12),
                ScrollList("Scroll View", spacing: 12, CharacterInfoItem.Template().As(out _ciItem))
                    .Stretch(10, 62, 28, 12)
            );

    /// <summary>
    /// The pet entries sit in a row of their own inside the column, so UpdateChangePanel has to
    /// keep that row apart from the entries it clears and adds.
    /// </summary>
    private SceneObject ChangePanel() =>
        Node("RightMenu")
            .Children(
                Area("Top")
                    .Children(
                        Label("Title", Theme.HEADING, Messages.Character.Change.title).Top(12),
                        Node("Contents")
                            .Top(62)
                            .Wide()
                            .Column(2)
                            .Children(
                                ChangeEntry().As(out _goChangeItem),
                                Node("PetItemArea").Row(4).Children(PetEntry().As(out _goChangePetItem))
                            )
                    ),
                TextButton("Select", Hue.Green, Messages.Wardrobe.play, OnSelectClick).Width(CHANGE_WIDTH - 60).Bottom()
            );

    /// <summary>
    /// The three names lie on the same spot and start inactive. FillChangeEntry switches on the one
    /// whose node name matches the kind of the slot.
    /// </summary>
    private static SceneObject ChangeEntry() =>
        Entry("Item (Template)", CHANGE_WIDTH)
            .Children(
                Node("Icons")
                    .Size(104)
                    .Left(24, 4)
                    .Children(Area("Icon (Template)").Children(Picture("Image").Stretch())),
                Area("Name")
                    .Stretch(146, 20, 70, 26)
                    .Children(
                        EntryName("Cloth", Messages.Character.Status.ability),
                        EntryName("Skin", Messages.Wardrobe.look),
                        EntryName("Mount", Messages.Character.Status.mount)
                    )
            );

    /// <summary>
    /// Two of these fill the panel's width exactly: 440 / 2 - 2 = 218, and 218 + 4 + 218 = 440,
    /// where 4 is the spacing of the row. Both names carry the same text; the faded one is for a
    /// slot that is not open.
    /// </summary>
    private static SceneObject PetEntry() =>
        Entry("PetItem(Template)", CHANGE_WIDTH / 2 - 2)
            .Children(
                Icon("Icon", null, 88).Left(16, 4),
                Area("Name")
                    .Stretch(106, 20, 18, 26)
                    .Children(
                        EntryName("Enable", Messages.Wardrobe.pet),
                        EntryName("Disable", Messages.Wardrobe.pet).Tinted(Theme.FADED)
                    )
            );

    /// <summary>
    /// Adds the frame before the caller adds icons and names, so the frame lies behind them.
    /// FillEntry shows one of the two frames and attaches the tap handler.
    /// </summary>
    private static SceneObject Entry(string name, float width) =>
        Node(name)
            .Size(width, 124)
            .OnClick()
            .Children(
                Area("Frame")
                    .Children(
                        ListRow("Enable").Stretch(),
                        ListRow("Disable")
                            .Stretch()
                            .Tinted(Theme.DISABLED)
                            .Children(Icon("Lock", "kit_lock", 60).Left(34, 4))
                    )
            )
            .Inactive();

    private static SceneObject EntryName(string name, MessageModel text) =>
        Label(name, Theme.HEADING.Sized(34), text).Stretch().AlignLeft().Plain().Inactive();
}
