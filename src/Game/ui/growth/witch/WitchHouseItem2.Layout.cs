/*
 * Builds the hidden template row from which the list of stats is made, and ties a new
 * WitchHouseItem2 to it. The frames and the progress fill are caught while building; the other
 * widgets are found by name in OnCreate, and the two marks by WitchHouseCanvas2, so the names must
 * match there.
 */
namespace Thornwhirl.Game;

public partial class WitchHouseItem2
{
    internal static SceneObject Template()
    {
        var item = new WitchHouseItem2();
        // Frame must hold nothing but the three frames, as SetTargetGraphic switches every child
        // of it. The four parts of Bar share one place, and the same method shows the one that
        // fits. The gauge's fill is caught as Progress before its renaming to Progressbar. The
        // lines fit within the height of 128: the text runs from 20 to 58 and the bar from 60 to
        // 98.
        return Node("Item (Template)")
            .Height(128)
            .OnClick()
            .With(item)
            .Children(
                Area("Frame")
                    .Children(
                        ListRow("Normal").Stretch().As(out item._goNormalFrame),
                        ListRow("Disable").Stretch().Tinted(Theme.DISABLED).As(out item._goDisableFrame),
                        ListRow("LevelupDuring", isGolden: true).Stretch().As(out item._goLevelupDuringFrame)
                    ),
                Node("Icon")
                    .Size(84)
                    .Left(22, 4)
                    .Children(Picture("Image").Stretch(), Icon("DisableFrame", "kit_lock", 46).BottomRight(-6, -2)),
                Node("Text")
                    .Height(38)
                    .Top(20)
                    .Wide(116, 26)
                    .Children(
                        Label("Name", Theme.HEADING.Sized(30)).Stretch(0, 0, 82, 0).AlignLeft().Plain(),
                        Label("Level", Theme.ACCENT.Sized(28)).Size(80, 38).Right().AlignRight()
                    ),
                Node("Bar")
                    .Height(38)
                    .Top(60)
                    .Wide(116, 26)
                    .Children(
                        Line("Price", "kit_coin", Theme.ACCENT.Sized(30).In(Theme.BROWN)),
                        Line("Max", "kit_crown", Theme.ACCENT.Sized(30), "MAX"),
                        Area("DisableNotice")
                            .Children(Label("Text", Theme.ACCENT.Sized(26).In(Theme.RED)).Stretch().AlignLeft()),
                        SlimGauge("Gagebar", Hue.Purple, 0, 34)
                            .Center()
                            .Wide()
                            .As("Progress", out item._imgProgressBar)
                            .Part("Progress", bar => bar.Named("Progressbar"))
                            .Part("Text", text => text.Named("GageText"))
                    ),
                Decal("ChooseCheck", "chooser_selected").Stretch(-6).Inactive(),
                Area("CompleteCheck")
                    .Children(
                        Icon("Icon", "kit_check", 64)
                            .Anchor(0, 1, 34, -30)
                            .Pivot(0.5f, 0.5f)
                            .With(new Flourish { throb = 0.1f })
                    )
                    .Inactive()
            )
            .Inactive();
    }

    /// <summary>
    /// The text starts at 44, which is 6 past the 38 wide icon. Without wording the label waits for
    /// UpdateAll, as the price does; MAX is given here because UpdateAll writes no text for it.
    /// </summary>
    private static SceneObject Line(string name, string icon, TextStyle style, string? wording = null) =>
        Area(name)
            .Children(Icon("Icon", icon, 38).Left(), Label("Text", style, wording).Stretch(44, 0, 0, 0).AlignLeft());
}
