/*
 * Builds the node tree of the witch's house and hands its moving parts to the screen's fields.
 * Layout creates the screen, then assembles the room, the spell list, the level gauge and the
 * witch panel from the helpers below it. The node names are a contract: Furnish, UpdateWitchPanel,
 * ShowActions and ShowStat find their targets by these names and paths, so a renamed node must be
 * renamed there too.
 */
using static Thornwhirl.Game.Messages.WitchHouse;

namespace Thornwhirl.Game;

public partial class WitchHouseCanvas
{
    /// <summary>
    /// Two buttons of 420 side by side in the witch panel's width of 860 leave 20 between them.
    /// </summary>
    private static readonly Vector2 HALF_BUTTON = new(420, 96);

    /// <summary>
    /// Each As(out ...) fills a field while the tree is being built, so the fields declared with
    /// null! are set once this returns. Given a name, it picks a part inside the node, such as the
    /// plate's "Text".
    /// </summary>
    [ScreenTemplate]
    private static SceneObject Layout()
    {
        // The instance comes first because the click handlers and the out fields below all belong
        // to it.
        var screen = new WitchHouseCanvas();
        return ScreenRoot("WitchHouseCanvas")
            .With(screen)
            .Children(
                Backdrop(),
                FullFrame(
                    "Frame",
                    title,
                    screen.OnCloseClick,
                    Decal("Room", "witch_room")
                        .Stretch(58, 58, 58, 63)
                        .Children(
                            screen.WitchAtCauldron().TopLeft(1440, 486),
                            screen.Spells().Width(680).Left(40).Tall(30, 14).As(out screen._tBless),
                            Node("CharacterPanel")
                                .Size(304, 72)
                                .TopLeft(750, 90)
                                .Children(Ribbon("Name", Hue.Red).As("Text", out screen._ttPrincessName)),
                            PlayerLevel().TopLeft(770, 166).As(out screen._tLevel),
                            screen.WitchPanel().Size(860, 284).BottomRight(24, 12).As(out screen._tWitchPanel)
                        )
                ),
                CurrencyPlate("Gold", "kit_coin", Theme.GOLD_AMOUNT).TopLeft(122, 30).As("Text", out screen._ttGold),
                CurrencyPlate("TimeTicket", "kit_glint", Theme.GLINT_AMOUNT)
                    .TopRight(150, 30)
                    .As("Text", out screen._ttBoostTicket)
            );
    }

    /// <summary>
    /// Built without values: Furnish later writes "Value" and "ProgressValue" and sets the fill of
    /// "ProgressBar" through _tLevel.
    /// </summary>
    private static SceneObject PlayerLevel() =>
        Decal("Level", "kit_gauge_track")
            .Size(280, 36)
            .Children(
                GaugeFill("ProgressBar", Hue.Green).Stretch(40, 3, 3, 3),
                Label("ProgressValue", Theme.LIGHT_SMALL).Stretch(50, 0, 0, 2),
                Icon("Star", "kit_star", 80).Left(-24, 2),
                Label("Value", Theme.LIGHT_SMALL).Size(50, 34).Left(-9)
            );

    /// <summary>
    /// The row template and both marks start inactive. The result is kept as _tBless, which also
    /// serves as markHome and as the node whose scrolling RewindList holds.
    /// </summary>
    private SceneObject Spells() =>
        Panel("Bless", "witch_scroll")
            .Children(
                Label("Title", Theme.HEADING.Sized(44), Bless.title).Size(300, 54).Top(62),
                ScrollList("Scroll View", spacing: 2, WitchHouseItem.Template().As(out _whItemTemplate))
                    .Stretch(36, 114, 52, 46),
                Decal("Selected", "chooser_selected").Stretch(-6).Inactive().As(out _tSelectedMark),
                Area("Upgrading").Children(Icon("Icon", "kit_check", 64).TopLeft(2, 0)).Inactive().As(out _tUpgradeMark)
            );

    /// <summary>
    /// The actions share the bottom strip and overlap, so ShowActions must show just one choice:
    /// the ad and ticket pair, "Complete" or "Upgrade". The two faces overlap likewise, and
    /// ShowStat activates one of them. "Content" needs its HsvEffect, because UpdateWitchPanel
    /// requires it to set the brightness, and the thumbnail has no picture until ShowStat paints
    /// it.
    /// </summary>
    private SceneObject WitchPanel() =>
        Node("WitchPanel")
            .Children(
                Note("Content")
                    .Height(180)
                    .Top()
                    .Wide()
                    .With(new HsvEffect())
                    .As(out _tWitchPanelContent)
                    .Children(
                        Icon("Icon", "witch_bubble", 150).Left(16).Children(Icon("Thumbnail", null, 100)),
                        UpgradeFace().As(out _tCanUpgrade),
                        Face("CannotUpgrade").Children(LevelFigures("", 0, Theme.BROWN)).As(out _tCannotUpgrade)
                    ),
                DealButton(
                        "WatchAd",
                        Hue.Blue,
                        Messages.WitchHouse.Button.watchAds,
                        HALF_BUTTON,
                        Terms("Terms", "kit_ad", 148, 48).As("Text", out _ttShowAdValue),
                        OnClickShowAd
                    )
                    .BottomLeft(0, 0)
                    .As(out _btnShowAd),
                DealButton(
                        "UseTicket",
                        Hue.Purple,
                        Messages.WitchHouse.Button.instantFinish,
                        HALF_BUTTON,
                        Terms("Terms", "kit_glint", 108, 48),
                        OnClickImmediateFinish
                    )
                    .BottomRight(0, 0),
                BeginButton().Bottom().As(out _btnBeginLearning),
                TextButton(
                        "Complete",
                        Hue.Orange,
                        Messages.WitchHouse.Button.finish,
                        OnClickConfirmComplete,
                        "kit_star"
                    )
                    .Width(480)
                    .Bottom()
            );

    /// <summary>
    /// The arrow fits between the two columns of figures. "Next" takes 0 to 164 from the right edge
    /// and "Prev" starts at 220, which leaves 56 for an arrow of 52 placed at 166.
    /// </summary>
    private SceneObject UpgradeFace() =>
        Face("CanUpgrade")
            .Children(LevelFigures("Prev", 220, Theme.BROWN))
            .Children(Icon("Arrow", "kit_arrow", 52).TopRight(166, 18))
            .Children(LevelFigures("Next", 0, Theme.GREEN))
            .Children(
                SlimGauge("ProgressBar", Hue.Purple, 650, 42)
                    .Bottom(8)
                    .As("Progress", out _imgProgress)
                    .Part("Text", text => text.Tinted(Theme.CREAM))
            );

    /// <summary>
    /// Both faces get the same "Label" here, so ShowStat can write the blessing's name to whichever
    /// one it has chosen.
    /// </summary>
    private static SceneObject Face(string name) =>
        Area(name)
            .Stretch(176, 18, 34, 18)
            .Children(Label("Label", Theme.HEADING).Size(260, 84).TopLeft(0, 0).AlignLeft());

    /// <summary>
    /// "Prev" yields the nodes PrevLevel and PrevStat, and an empty prefix yields plain Level and
    /// Stat. ShowLevel composes the same names and must stay in step. The stat starts at 32, just
    /// where the level line of that height ends.
    /// </summary>
    private static SceneObject[] LevelFigures(string which, float right, Color color) =>
        [
            Label($"{which}Level", Theme.ACCENT.Sized(26)).Size(164, 32).TopRight(right, 0),
            Label($"{which}Stat", Theme.HEADING.Sized(46).In(color)).Size(164, 52).TopRight(right, 32),
        ];

    /// <summary>
    /// The error message lies over the price, so ShowActions shows one or the other. The coin is a
    /// child of "PriceBg" and vanishes with it, while "Price" is a sibling and has to be hidden
    /// separately. The message starts 256 from the left (860 - 24 - 580), just past the caption's
    /// end at 254.
    /// </summary>
    private SceneObject BeginButton() =>
        BlankButton("Upgrade", Hue.Green, OnClickBeginLearning)
            .Width(860)
            .Children(
                Label("Text", Theme.LIGHT, Messages.WitchHouse.Button.beginLearning).Size(230, 60).Left(24, 6),
                Pill("PriceBg").Size(240, 52).Right(24, 6).Children(Icon("Coin", "kit_coin", 52).Left()),
                Label("Price", Theme.GOLD_AMOUNT).Size(170, 48).Right(34, 7),
                Label("ErrorMsg", Theme.CAPTION.Sized(28)).Size(580, 66).Right(24, 6)
            );
}
