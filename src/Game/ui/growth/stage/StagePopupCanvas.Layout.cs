/*
 * Builds the stage popup: a column with picture, description, level and start button on the left,
 * and tabs above a shared list on the right. "Title" and "Contents" are laid over the frame at its
 * own size, so positions in them are measured from the frame's edges. The rest of the class finds
 * the parts by the names given here.
 */
namespace Thornwhirl.Game;

public partial class StagePopupCanvas
{
    private const float WIDTH = 1600;
    private const float HEIGHT = 890;
    /// <summary>
    /// Shared by the frame and the layers over it; moving one without the other would shift the
    /// contents off the frame.
    /// </summary>
    private const float FRAME_Y = -30;
    private const float MARGIN = 84;
    /// <summary>
    /// From MARGIN the column reaches 84 + 430 = 514, which leaves 26 before LIST_LEFT.
    /// </summary>
    private const float COLUMN_WIDTH = 430;
    private const float LIST_LEFT = 540;
    /// <summary>
    /// The tabs hang from this edge: they start at 176 - 78 = 98 and are 80 high, so they reach 178
    /// and overlap the hollow by 2.
    /// </summary>
    private const float LIST_TOP = 176;

    /// <summary>
    /// The popup is made before its tree because the buttons need its handlers and the ranking row
    /// is stored straight into its field. That is why OnCreate looks up the mission template but
    /// not the ranking one. The frame gets no title, as "StageTitle" takes that place.
    /// </summary>
    [ScreenTemplate]
    private static SceneObject Layout()
    {
        var popup = new StagePopupCanvas();
        return ScreenRoot("StagePopupCanvas")
            .With(popup)
            .Children(
                Backdrop(),
                PopupFrame("Frame", WIDTH, HEIGHT, title: default, popup.OnCloseClick).Center(0, FRAME_Y),
                OverFrame("Title").Children(Introduction()),
                OverFrame("Contents")
                    .Children(
                        Inset("Hollow")
                            .Stretch(LIST_LEFT, LIST_TOP, MARGIN - 8, 78)
                            .Children(Icon("Watermark", "kit_trophy", 220).Tinted(Theme.FADED.WithAlpha(0.2f))),
                        ScrollList("Scroll View", 2, MissionRow(), RankingRow().As(out popup._goRankingItemTemplate))
                            .Stretch(LIST_LEFT + 4, LIST_TOP + 6, MARGIN + 12, 84),
                        TextButton("Go", Hue.Green, Messages.StageCard.go, popup.OnClickGo, "kit_play")
                            .Size(COLUMN_WIDTH, 124)
                            .BottomLeft(MARGIN, 74)
                    )
            );
    }

    private static SceneObject OverFrame(string name) => Node(name).Size(WIDTH, HEIGHT).Center(0, FRAME_Y);

    /// <summary>
    /// The left column is stacked by hand: picture 100 to 410, description 420 to 596, level 604 to
    /// 684. The Go button then starts at 890 - 74 - 124 = 692, so making any of these taller means
    /// moving those below.
    /// </summary>
    private static SceneObject[] Introduction() =>
        [
            Decal("Banner", "kit_banner").Size(940, 140).Top(-52),
            Label("StageTitle", Theme.LIGHT.Sized(60)).Size(720, 76).Top(-36),
            StagePicture.Layout("Picture", COLUMN_WIDTH, 310).TopLeft(MARGIN, 100),
            Note("StageDescription")
                .Size(COLUMN_WIDTH, 176)
                .TopLeft(MARGIN, 420)
                .Children(Label("Text", Theme.BODY).Stretch(28, 18, 28, 22)),
            Inset("OptimumLevel")
                .Size(COLUMN_WIDTH - 12, 80)
                .TopLeft(MARGIN + 6, 604)
                .Children(
                    Icon("Icon", "kit_crown", 62).Left(18),
                    Label("Label", Theme.ACCENT.Sized(27), Messages.Stage.recommendLevel)
                        .Stretch(96, 6, 130, 6)
                        .AlignLeft(),
                    Well("LevelNumber")
                        .Size(110, 58)
                        .Right(14)
                        .Children(Label("Text", Theme.GOLD_AMOUNT.Sized(42)).Center(0, 2))
                ),
            Node("Tab")
                .Row(6)
                .TopLeft(LIST_LEFT + 20, LIST_TOP - 78)
                .Children(
                    TopTab("Active (Template)", true).Size(330, 80).Inactive(),
                    TopTab("Inactive (Template)", false).Size(330, 80).Inactive()
                ),
        ];

    /// <summary>
    /// The two stars share a centre, 40 + 58 = 34 + 64 = 98 from the right, and the complete one is
    /// larger. UpdateMission therefore switches only "Complete", which covers "Unearned" when
    /// shown.
    /// </summary>
    private static SceneObject MissionRow() =>
        ListRow("MissionItem (Template)")
            .Height(199)
            .Children(
                MissionThumbnail.Layout().Left(26, 4),
                Label("MissionName", Theme.HEADING.Sized(40)).Size(560, 56).TopLeft(198, 32).AlignLeft(),
                Gauge("ProcessGage", Hue.Green, 570, 62)
                    .BottomLeft(192, 38)
                    .Part("Progress", bar => bar.Named("GageBar")),
                Icon("Unearned", "kit_star_off", 116).Right(40, 4),
                Icon("Complete", "kit_star", 128)
                    .Right(34, 4)
                    .Children(Icon("Check", "kit_check", 64).BottomRight(-8, -2))
            )
            .Inactive();

    /// <summary>
    /// Carries every variant of a row at once: both backgrounds, of which ShowEntry shows one, and
    /// a medal for each of League.PLACES, numbered from 1. The rank label is centred on the medals,
    /// 34 + 32 = 24 + 42 = 66 from the left.
    /// </summary>
    private static SceneObject RankingRow() =>
        Node("RankingItem (Template)")
            .Height(120)
            .Children(
                Area("Bg").Children(ListRow("My", isGolden: true).Stretch(), ListRow("Others").Stretch()),
                Node("Medal")
                    .Size(84)
                    .Left(24, 3)
                    .Children(League.PLACES.Select((place, i) => Icon(place, $"league_medal_{i + 1}", 84))),
                Label("Rank", Theme.LIGHT.Sized(38)).Size(64, 48).Left(34, 3),
                Node("UserInfo")
                    .Children(
                        League.LevelBadge(56).Left(114, 3),
                        Label("UserName", Theme.HEADING.Sized(32)).Size(270, 44).Left(180, 3).AlignLeft().Plain()
                    ),
                RankingSlots.Layout(66).Left(458, 3),
                Label("Score", Theme.ACCENT.Sized(38)).Size(164, 56).Right(30, 4).AlignRight()
            )
            .Inactive();
}
