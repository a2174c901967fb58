/*
 * Builds the node tree of the witch's house screen and hands the parts that change to the fields
 * of a new WitchHouseCanvas2. Layout joins the helpers: the mirror with the character buttons at
 * the left, the list of stats in the middle, the selected stat and its buttons at the right. Some
 * parts are caught here with As, others are looked up by path in OnCreate and FindPanel, so a
 * node's name and place must stay in step with those lookups.
 */
namespace Thornwhirl.Game;

public partial class WitchHouseCanvas2
{
    /// <summary>
    /// Two of these stand side by side in the 748 wide action row: 2 x 366 = 732, which leaves 16
    /// between them.
    /// </summary>
    private static readonly Vector2 HALF_BUTTON = new(366, 96);

    [ScreenTemplate]
    private static SceneObject Layout()
    {
        // Made before the tree, because the helpers below write their nodes into its fields and
        // bind its click handlers.
        var screen = new WitchHouseCanvas2();
        return FramedScreen(
            screen,
            FullFrame(
                "Frame",
                Messages.WitchHouse.title2,
                screen.OnCloseClick,
                Decal("Contents", "witch_room")
                    .Stretch(58, 58, 58, 63)
                    .Children(
                        screen.WitchAtCauldron().TopLeft(1440, 486),
                        screen.Mirror().Width(370).Left().Tall().As(out screen._tLeftArea),
                        screen.Spells().Width(490).Left(372).Tall(30, 14).As(out screen._tMidArea),
                        Node("RightTopMenu")
                            .Size(748, 168)
                            .BottomRight(18, 114)
                            .Children(screen.StatPanel().As(out screen._tRightTopArea)),
                        screen.Actions().Size(748, 96).BottomRight(18, 12).As(out screen._tRightBottomArea)
                    )
            )
        );
    }

    /// <summary>
    /// The medallion is a template: UpdateCharacterPanel rebuilds the row of character buttons from
    /// it. The rig goes to _saPrincess, which SetPrincessSkeletone dresses.
    /// </summary>
    private SceneObject Mirror() =>
        Node("LeftMenu")
            .Children(
                Picture("Middle", "witch_mirror")
                    .Top(142)
                    .Children(
                        Node("Princess").Size(0).Bottom(84, -12).Children(Rig("Rider", 1.1f).As(out _saPrincess))
                    ),
                PrincessPanel.Heading().Top(26),
                Node("Bottom")
                    .Size(352, 130)
                    .Bottom(46)
                    .Children(
                        ScrollStrip("Scroll View", spacing: 4, PrincessPanel.Medallion().As(out _tCharacterButton))
                    )
            );

    /// <summary>
    /// The row template caught here carries both marks, and its parent is the list that blessList
    /// returns. OnCreate finds the title as MidMenu/Title.
    /// </summary>
    private SceneObject Spells() =>
        Panel("MidMenu", "witch_scroll")
            .Children(
                Label("Title", Theme.HEADING.Sized(44)).Size(300, 54).Top(50),
                ScrollList("Scroll View", spacing: 2, WitchHouseItem2.Template().As(out _whItemTemplate))
                    .Stretch(24, 104, 40, 46)
            );

    /// <summary>
    /// The level row has a height but no width, so it fits its shown children: 164 + 6 + 56 + 6 +
    /// 164 = 396 with both levels and the arrow, 164 when only the current level is shown. The
    /// gauge's fill is caught as Progress before it is renamed Bar; after the renaming that path
    /// would no longer lead to it.
    /// </summary>
    private SceneObject StatPanel() =>
        Note("Contents")
            .Stretch()
            .Children(
                Icon("Icon", "witch_bubble", 170)
                    .Anchor(0, 1, 316, 290)
                    .Pivot(0.5f, 0.5f)
                    .With(new Flourish { throb = 0.025f })
                    .Children(Icon("Image", null, 112)),
                Label("Name", Theme.HEADING).Size(270, 76).TopLeft(34, 18).AlignLeft(),
                Node("Level")
                    .Height(84)
                    .Row(6)
                    .TopRight(32, 14)
                    .Children(
                        LevelFigures("LeftText", Theme.BROWN),
                        Icon("Arrow", "kit_arrow", 56),
                        LevelFigures("RightText", Theme.GREEN)
                    ),
                SlimGauge("Gagebar", Hue.Purple, 684, 42)
                    .Bottom(24)
                    .As("Progress", out _imgProgress)
                    .Part("Progress", bar => bar.Named("Bar"))
                    .Part("Text", text => text.Tinted(Theme.CREAM))
                    .Children(Icon("Clock", "kit_clock", 56).Left(-8))
            );

    /// <summary>
    /// Level and Value need a node of their own, since ShowLevel hides a missing level by switching
    /// off their parent.
    /// </summary>
    private static SceneObject LevelFigures(string name, Color color) =>
        Node(name)
            .Size(164, 84)
            .Children(
                Label("Level", Theme.ACCENT.Sized(26)).Size(164, 32).Top(2),
                Label("Value", Theme.HEADING.Sized(46).In(color)).Size(164, 52).Bottom()
            );

    /// <summary>
    /// Buttons for different states lie over one another, and ShowActions decides which are seen.
    /// The Inactive twins get no click handler. ShowActions writes the price to Price/Text under
    /// BlessingActive, so the name given to Terms matters.
    /// </summary>
    private SceneObject Actions() =>
        Node("RightBottomMenu")
            .Children(
                AdButton("WatchAdsButtonActive", "Benefit", HALF_BUTTON, OnClickShowAd)
                    .Left()
                    .As(out _btnShowAd)
                    .As("Benefit/Text", out _ttShowAdValue),
                AdButton("WatchAdsButtonInactive", "Benefit", HALF_BUTTON).Left(),
                FinishButton("InstantFinishButtonActive", "Benefit", HALF_BUTTON, OnClickImmediateFinish).Right(),
                FinishButton("InstantFinishButtonInactive", "Benefit", HALF_BUTTON).Right(),
                DealButton(
                        "BlessingActive",
                        Hue.Green,
                        Messages.WitchHouse.Button.beginLearning,
                        new(480, 96),
                        Terms("Price", "kit_coin", 190, 52),
                        OnClickBeginLearning
                    )
                    .As(out _btnBeginLearning),
                Well("BlessingInactive")
                    .Stretch(4, 6, 4, 10)
                    .Children(Label("Text", Theme.CAPTION.Sized(32)).Stretch(24, 8, 24, 8))
                    .Inactive(),
                TextButton(
                        "Blessing_Complete",
                        Hue.Orange,
                        Messages.WitchHouse.Button.finish,
                        OnClickConfirmComplete,
                        "kit_star"
                    )
                    .Width(480)
            );
}
