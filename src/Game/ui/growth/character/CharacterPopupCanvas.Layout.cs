/*
 * Builds the popup with its four tabs, one for each kind of item, each with a preview stage on the
 * left and a list on the right. All tabs take up the same space and start inactive; UpdateAll
 * turns on the one being edited. FindTabs and FindPreviews look up the lists, marks, buttons and
 * rigs by path, so the names here are part of the contract with them. The Apply button stands
 * outside the tabs and serves them all.
 */
namespace Thornwhirl.Game;

public partial class CharacterPopupCanvas
{
    private const float MARGIN = 84;
    /// <summary>
    /// The left edge of the list side; the hollow, the hints and the lists are all placed from it,
    /// so they move together.
    /// </summary>
    private const float LIST_LEFT = 604;
    private const float SOLO_SCALE = 1.32f;
    private const float MOUNT_SCALE = 1.2f;
    /// <summary>
    /// Used with both signs, which puts the two pets at equal distances from the middle, at -140
    /// and 140.
    /// </summary>
    private const float PET_X = 140;

    [ScreenTemplate]
    private static SceneObject Layout()
    {
        // Created before the tree because the buttons below are given its methods as handlers.
        var popup = new CharacterPopupCanvas();
        return ScreenRoot("CharacterPopupCanvas")
            .With(popup)
            .Children(
                Backdrop(),
                PopupFrame(
                        "Frame",
                        1680,
                        900,
                        Messages.Character.Change.title,
                        popup.OnCloseClick,
                        Inset("Hollow").Stretch(LIST_LEFT, 150, MARGIN - 8, 76),
                        Tab(
                            "Clothe",
                            Messages.Character.Status.ability,
                            Messages.Wardrobe.clothHint,
                            Rows(false),
                            Rig("Rider", SOLO_SCALE).At(-16, 0)
                        ),
                        Tab(
                            "Skin",
                            Messages.Wardrobe.look,
                            Messages.Wardrobe.skinHint,
                            Tiles(),
                            Rig("Rider", SOLO_SCALE).At(-16, 0)
                        ),
                        Tab(
                                "Mount",
                                Messages.Character.Status.mount,
                                Messages.Wardrobe.mountHint,
                                Rows(true),
                                Rig("Vehicle", MOUNT_SCALE).At(-10, 0)
                            )
                            .Children(RideOff(Messages.Wardrobe.rideOff, popup.OnRideOffClick)),
                        Tab("Pet", Messages.Wardrobe.pet, Messages.Wardrobe.petHint, Rows(true), Party())
                            .Children(RideOff(Messages.Wardrobe.sendHome, popup.OnPetRideOffClick)),
                        TextButton("Apply", Hue.Green, Messages.Chooser.apply, popup.OnApplyClick, "kit_check")
                            .Size(400, 100)
                            .BottomLeft(MARGIN + 50, 72)
                    )
                    .Center(0, -34)
            );
    }

    /// <summary>
    /// The list keeps inside the frame's hollow: 608 against 604 on the left, 156 against 150 at
    /// the top, 96 against 76 on the right and 82 against 76 at the bottom. The hint ends at 100 +
    /// 44 = 144, just above the hollow. Rigs go into PreviewStage, under which FindPreviews
    /// searches for them by name.
    /// </summary>
    private static SceneObject Tab(
        string name,
        MessageModel title,
        MessageModel hint,
        SceneObject list,
        params IEnumerable<SceneObject> rigs
    ) =>
        Area(name)
            .Children(
                PreviewStage("Preview", rigs).TopLeft(MARGIN, 92),
                Ribbon("Slot", Hue.Purple, title).TopLeft(MARGIN + 98, 70),
                Label("Hint", Theme.BODY, hint).Height(44).Top(100).Wide(LIST_LEFT + 16, MARGIN),
                list.Stretch(LIST_LEFT + 4, 156, MARGIN + 12, 82)
            )
            .Inactive();

    /// <summary>
    /// "More" is a child of the scroll view and not of its content, so it doesn't scroll or count
    /// as a row. PointToMoreIfShort climbs from the content to find it, and shows it only when the
    /// list is short. Clothes have no training; mounts and pets do.
    /// </summary>
    private static SceneObject Rows(bool hasTraining) =>
        ScrollList("Scroll View", 4, ChooserRow(new CharacterPopupItem(), Messages.Chooser.busy, hasTraining))
            .Children(
                Node("More")
                    .Row(16)
                    .Bottom(90)
                    .Children(
                        Icon("Icon", "kit_egg", 110),
                        Label("Text", Theme.ACCENT.In(Theme.FADED), Messages.Wardrobe.more).AlignLeft()
                    )
            );

    /// <summary>
    /// Four tiles with three gaps take 4 * 234 + 3 * 4 = 948 of the 976 that the tab leaves for the
    /// list (1680 - 608 - 96). The mark is called "Selected Check" here and "Selected" in the rows,
    /// which is why FindTab is told its path. There is no "More" node, so UpdateAll leaves this
    /// list out of that step.
    /// </summary>
    private static SceneObject Tiles() =>
        ScrollGrid(
            "Scroll View",
            columns: 4,
            spacing: 4,
            Card("Item (Template)")
                .Size(234, 290)
                .OnClick()
                .With(new CharacterPopupItem())
                .Children(
                    Node("ItemIconArea")
                        .Size(202, 196)
                        .Top(16)
                        .Children(
                            Sunburst("Back", Hue.Green).Stretch(),
                            Picture("ItemIcon").Stretch(4),
                            Node("ItemLevel")
                                .Row(-2)
                                .Bottom(-8)
                                .Children(Icon("Star (Template)", "kit_star", 38).Inactive())
                        ),
                    Node("ItemName")
                        .Size(190, 42)
                        .Bottom(28)
                        .Children(Label("Text", Theme.HEADING.Sized(28)).Stretch()),
                    Tag("Disabeled Check", Theme.BROWN, Messages.Wardrobe.inShop).Width(184).Top(162),
                    Tag("InUse Check", Theme.GREEN, Messages.Chooser.inUse).Size(132, 38).Top(146),
                    Area("Frame").Children(Decal("Selected Check", "chooser_selected").Stretch(-6).Inactive())
                )
                .Inactive()
        );

    /// <summary>
    /// SelectIcon starts in the centre, and PreviewParty moves it to the pet being edited. The
    /// arrow is its child, 128 higher, so it bobs around its own place whichever pet the parent is
    /// moved to.
    /// </summary>
    private static SceneObject[] Party() =>
        [
            Rig("Rider", 1.05f).Center(-14, 40),
            Rig("Pet1").Center(-PET_X, -30),
            Rig("Pet2").Center(PET_X, -30),
            Node("SelectIcon")
                .Center()
                .Children(Icon("Arrow", "kit_arrow", 60).Center(0, 128).Turned(-90).Bobbing(18, 0.7f)),
        ];

    /// <summary>
    /// Used in two tabs under one node name, which works because FindTabs looks it up within each
    /// tab. It starts inactive, and ListMounts or ListPets shows it only while the slot holds
    /// something to take off.
    /// </summary>
    private static SceneObject RideOff(MessageModel wording, Action onClick) =>
        TextButton("RideoffButton", Hue.Red, wording, onClick).Size(280, 76).TopLeft(MARGIN + 110, 642).Inactive();
}
