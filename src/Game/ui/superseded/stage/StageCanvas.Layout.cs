/*
 * Builds the stage screen: region tabs along the top, stage tabs down the side, and a mission
 * panel with the enter button below it. Five templates are stored in fields of the screen and
 * start inactive; rows are made from them when the lists are filled. A tab contains the parts for
 * all its states at once, and the code that fills it switches them by node name. A name changed
 * here must be changed there as well.
 */
namespace Thornwhirl.Game;

public partial class StageCanvas
{
    private const string TEMPLATE = "Item (template)";

    [ScreenTemplate]
    private static SceneObject Layout()
    {
        // Created first, because the tree binds the screen's handlers and MissionPanel stores
        // nodes in its fields.
        var screen = new StageCanvas();
        return FramedScreen(screen, FullFrame("Frame", Messages.Stage.title, screen.OnCloseClick))
            .Children(
                Node("Region")
                    .Size(0)
                    .Top(236)
                    .Children(Node("Tabs").Row(16).Top().Children(RegionTab().As(out screen._tRegionTabItemTemplate))),
                Node("StageTabs")
                    .Column(2)
                    .TopLeft(170, 362)
                    .Children(StageTab().As(out screen._tStageTabItemTemplate)),
                screen.MissionPanel().Size(1090, 480).TopLeft(670, 430),
                TextButton("Enter", Hue.Green, Messages.StoryBook.StagePanel.enter, screen.OnClickGo, "kit_play")
                    .Size(340, 92)
                    .BottomRight(210, 92)
            );
    }

    /// <summary>
    /// The three backgrounds overlap, with Locked at the bottom. CreateRegionTab therefore hides
    /// both Active and Inactive for a closed region, or they would cover the lock.
    /// </summary>
    private static SceneObject RegionTab() =>
        Node(TEMPLATE)
            .Size(500, 112)
            .OnClick()
            .Children(
                Well("Locked").Stretch(4).Children(Icon("Lock", "kit_lock", 70).Left(28)),
                Panel("Inactive", Painted("button", Hue.Wood)).Stretch(),
                Panel("Active", Painted("button", Hue.Orange)).Stretch(),
                Icon("Icon", null, 116).Left(4, 4),
                Label("Label", Theme.LIGHT.Sized(40)).Stretch(126, 12, 24, 22),
                NewBadge("NEW")
            )
            .Inactive();

    /// <summary>
    /// Selected lies over Default, so marking a tab means switching on one node and leaving Default
    /// alone. The pointer and the lock share a place, which works because a locked stage is never
    /// marked as selected.
    /// </summary>
    private static SceneObject StageTab() =>
        Node(TEMPLATE)
            .Size(480, 116)
            .OnClick()
            .Children(
                ListRow("Default").Stretch(),
                ListRow("Selected", isGolden: true).Stretch().Children(Icon("Pointer", "kit_arrow", 56).Right(24, 4)),
                Icon("Locked", "kit_lock", 56).Right(24, 4),
                Label("Label", Theme.HEADING.Sized(34)).Stretch(82, 20, 86, 26).AlignLeft(),
                NewBadge("NEW")
            )
            .Inactive();

    /// <summary>
    /// The tabs start 68 above the top edge and are 76 tall, so their lowest 8 units overlap the
    /// parchment.
    /// </summary>
    private SceneObject MissionPanel() =>
        Parchment("StagePanel")
            .Children(
                Node("Tabs").Row(6).TopLeft(40, -68).Children(PanelTab().As(out _tStagePanelTabItemTemplate)),
                Node("Title")
                    .Row(20)
                    .Top(22)
                    .Children(
                        Label("StageNo", Theme.TITLE.Sized(56)).As(out _ttStagePanelTitleStageNo),
                        Label("StageName", Theme.HEADING.Sized(46)).As(out _ttStagePanelTitleStageName)
                    ),
                Node("Achievements").Column().Top(96).Children(MissionRow().As(out _tStagePanelAchievementItemTemplate))
            );

    /// <summary>
    /// Disabled covers Selected, so the selected look is seen only while Disabled is off. The text
    /// starts at 58, clear of the lock, which ends at 16 + 40 = 56.
    /// </summary>
    private static SceneObject PanelTab() =>
        Node(TEMPLATE)
            .Size(330, 76)
            .OnClick()
            .Children(
                Panel("Selected", "kit_tab_top_on").Stretch(),
                Panel("Disabled", "kit_tab_top").Stretch(),
                Icon("Locked", "kit_lock", 40).Left(16),
                Label("Text", Theme.LIGHT.Sized(30)).Stretch(58, 12, 40, 12)
            )
            .Inactive();

    /// <summary>
    /// Cleared lies over Default and brings its own star in the same place. Across the width of
    /// 1000 the text runs from 130 to 660, the progress from 670 to 890 and the star from 902 to
    /// 974, so a wider column needs its neighbours moved.
    /// </summary>
    private static SceneObject MissionRow() =>
        Node(TEMPLATE)
            .Size(1000, 118)
            .Children(
                ListRow("Default").Stretch().Children(Icon("Star", "kit_star_off", 72).Right(26, 4)),
                ListRow("Cleared", isGolden: true).Stretch().Children(Icon("Star", "kit_star", 72).Right(26, 4)),
                MissionThumbnail.Layout().Left(22, 4).Scaled(0.6f),
                Label("Text", Theme.HEADING.Sized(34)).Stretch(130, 20, 340, 26).AlignLeft(),
                Label("Progress", Theme.ACCENT).Size(220, 44).Right(110, 4).AlignRight()
            )
            .Inactive();
}
