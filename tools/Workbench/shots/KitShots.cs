/*
 * Builds sample screens from the UI kit and photographs them in two shots, one with a store page
 * and one with a popup and loose widgets. Kit and KitWidgets assemble their content from the
 * builder methods and pass it to Shoot, which puts it over a running game and saves. WARES
 * supplies the cards and the quest rows, so a change to it shows in both pictures. Saying and
 * Filled put text and fill levels into widgets after they are built.
 */
using static Thornwhirl.Game.Kit;

namespace Thornwhirl.Workbench;

/// <summary>Specimens of the UI kit.</summary>
internal static class KitShots
{
    /// <summary>
    /// The largest value a short can hold, so no canvas sorted by a short can be placed above the
    /// specimens.
    /// </summary>
    private const int ABOVE_EVERY_SCREEN = short.MaxValue;

    /// <summary>
    /// Ware and Quest pick special cases by index, so reordering the entries moves those cases to
    /// other wares. Latin, Korean and Japanese text and a colour tag let one picture cover several
    /// scripts and markup.
    /// </summary>
    private static readonly (string name, string about, Hue hue, string prize)[] WARES =
    [
        ("Snow White", "Bowls over the first monster in your way.", Hue.Green, "kit_horseshoe"),
        ("무도회 드레스", "다리는 짧아도 점프는 <color=#B0501C>15%</color> 더 높아요.", Hue.Blue, "kit_dress"),
        ("ふしぎなタマゴ", "見た目より速い。カラが一度だけ守ってくれる。", Hue.Red, "kit_egg"),
        ("Duchess's Crown", "Gallops on thin air for three seconds.", Hue.Purple, "kit_crown"),
        ("Chest", "Nobody knows what is in it.", Hue.Orange, "kit_chest"),
    ];

    [Shot, ContactSheet]
    private static void Kit(Studio studio) =>
        Shoot(
            studio,
            FullFrame("Frame", "Store", () => { }, Page("Page", besideMenu: true).Children(Shelf()), Menu()),
            CurrencyPlate("Gold", "kit_coin", Theme.GOLD_AMOUNT, () => { }).TopLeft(122, 30).Saying("12,480"),
            CurrencyPlate("Glint", "kit_glint", Theme.GLINT_AMOUNT, () => { }).TopRight(150, 30).Saying("365")
        );

    [Shot, ContactSheet]
    private static void KitWidgets(Studio studio) =>
        Shoot(
            studio,
            PopupFrame("Popup", 1120, 900, "퀘스트 クエスト", () => { }, Quests()).Left(40, -30),
            Node("Sundries").Column(16).Right(50).Children(Sundries())
        );

    private static void Shoot(Studio studio, params SceneObject[] content)
    {
        var game = studio.Launch();
        game.Wait(2);
        // Sky and backdrop are added ahead of the content so that they lie behind it.
        var screen = ScreenRoot("Kit").Children(Fill("Sky", Color.Parse("#5FA8D8")), Backdrop()).Children(content);
        screen.Require<Canvas>().sortingOrder = ABOVE_EVERY_SCREEN;
        screen.Copy();
        game.Wait(0.5);
        studio.Save();
    }

    /// <summary>
    /// Mounts is the tab passed as true, to match the page of mounts beside the menu, and Summon
    /// shows how a badge sits on a tab.
    /// </summary>
    private static SceneObject Menu() =>
        SideMenu(
            "Menu",
            SideTab("Glint", false, "Glint", "kit_glint"),
            SideTab("Gold", false, "골드", "kit_coins"),
            SideTab("Cloth", false, "ドレス", "kit_dress"),
            SideTab("Mounts", true, "Mounts", "kit_horseshoe"),
            SideTab("Summon", false, "Summon", "kit_egg").Children(AlertBadge())
        );

    /// <summary>
    /// The gauge's fill and its caption are set separately and must be kept in step by hand: 0.6
    /// goes with "6 / 10".
    /// </summary>
    private static SceneObject[] Shelf() =>
        [
            ScrollStrip("Wares", 10, Enumerable.Range(0, WARES.Length).Select(Ware))
                .Stretch(30, 8, 30, 160)
                .Padded(22, 32, 22, 0),
            Label("Heading", Theme.HEADING, "Stable collection").BottomLeft(70, 86),
            Label("Hint", Theme.SMALL, "Own 10 mounts to open the chest").BottomLeft(70, 56),
            Gauge("Owned", Hue.Green, 760).BottomRight(110, 56).Filled(0.6f).Saying("6 / 10"),
            Icon("Chest", "kit_chest", 130).BottomRight(50, 40).Turned(-6),
        ];

    /// <summary>
    /// The index chooses the variant. Ware 0 is being ridden, so it has a Riding button and the
    /// animated princess in place of a prize icon; 1 costs coins; 2 costs glint and wears the new
    /// badge; 3 is golden with its button disabled; 4 is a plain glint card.
    /// </summary>
    private static SceneObject Ware(int index)
    {
        var (name, about, hue, prize) = WARES[index];
        var buy =
            index == 0
                ? TextButton("Ride", Hue.Orange, "Riding", icon: "kit_check")
                : PriceButton("Buy", index == 1 ? "kit_coin" : "kit_glint").Saying(index == 1 ? "8,500" : "120");
        buy.Require<Button>().interactable = index != 3;
        return Card(name, isGolden: index == 3)
            .Children(
                Sunburst("Back", hue).Top(16).Children(index == 0 ? Princess() : Icon("Prize", prize, 150)),
                Ribbon("Name", hue, name).Top(232),
                Stars("Grade", 5, lit: index + 2).Top(306),
                Label("About", Theme.SMALL, about).Size(244, 78).Top(356),
                buy.Size(248, 92).Bottom(30)
            )
            .Children(index == 2 ? [NewBadge()] : []);
    }

    /// <summary>
    /// The rig is set 30 units below the window's bottom edge, and the mask cuts off what reaches
    /// outside.
    /// </summary>
    private static SceneObject Princess()
    {
        var rig = new SkeletonAnimation
        {
            skeletonData = Assets.Skeleton("Hero/Skeleton/SnowWhite_SkeletonData"),
            startingAnimation = "run",
            loop = true,
        };
        return Node("Window").Stretch(4).Masked().Children(Node("Rig").Bottom(-30).Scaled(1.3f).With(rig));
    }

    private static SceneObject[] Quests() =>
        [
            Node("Tabs")
                .Row(6)
                .TopLeft(100, 100)
                .Children(TopTab("Daily", true, "Daily"), TopTab("Weekly", false, "Weekly")),
            Inset("Hollow")
                .Stretch(84, 178, 84, 90)
                .Children(
                    ScrollList("List", 4, WARES.Select((ware, index) => Quest(ware.name, ware.about, index)))
                        .Stretch(6, 6, 22, 6)
                ),
        ];

    /// <summary>
    /// Progress falls with the index: row 0 is full at 10 / 10 with a green button, and row 1 is
    /// filled to 0.68 beside 7 / 10 with a wood-coloured one.
    /// </summary>
    private static SceneObject Quest(string name, string about, int index) =>
        ListRow(name, isGolden: index == 0)
            .Height(150)
            .Children(
                Icon("Icon", WARES[index].prize, 90).Left(30, 4),
                Label("Name", Theme.HEADING.Sized(32), name).TopLeft(136, 22),
                Label("About", Theme.SMALL, about).Size(500, 30).TopLeft(136, 60).AlignLeft(),
                SlimGauge("Gauge", Hue.Green, 480, 30)
                    .TopLeft(134, 92)
                    .Filled(1 - index * 0.32f)
                    .Saying($"{10 - index * 3} / 10"),
                TextButton("Claim", index == 0 ? Hue.Green : Hue.Wood, "Receive").Size(210, 84).Right(28)
            );

    private static SceneObject[] Sundries() =>
        [
            Banner("Banner", "New Record!"),
            Label("Score", Theme.TITLE, "128,450"),
            Node("Round")
                .Row(6)
                .Children(
                    RoundButton("Pause", Hue.Orange, "kit_pause"),
                    RoundButton("Home", Hue.Blue, "kit_home"),
                    RoundButton("Retry", Hue.Red, "kit_retry"),
                    RoundButton("Share", Hue.Grey, "kit_share"),
                    RoundButton("Gear", Hue.Wood, "kit_gear")
                ),
            Node("Answers")
                .Row(20)
                .Children(
                    TextButton("No", Hue.Red, "キャンセル"),
                    TextButton("Ad", Hue.Blue, "광고 보기", icon: "kit_ad")
                ),
            TextField("Name", "Enter text..."),
            SpeechBubble("Speech", "Wait for me, my prince! 왕자님!"),
            Node("Notes")
                .Row(20)
                .Padded(0, 36, 0, 0)
                .Children(
                    Note("Note").Children(Label("Text", Theme.ACCENT, "Whack goblins")),
                    Pill("Pill")
                        .Size(240, 50)
                        .Children(Label("Text", Theme.LIGHT_SMALL, "<color=yellow>BEST</color> 342,900"))
                ),
        ];

    /// <summary>
    /// Changes the part named "Text" and returns the widget itself, so further calls can be chained
    /// on it.
    /// </summary>
    private static SceneObject Saying(this SceneObject widget, string text) =>
        widget.Part("Text", label => label.Require<Text>().text = text);

    /// <summary>
    /// The amount is a fraction from 0 to 1, where 0.6 fills six tenths of the Progress bar.
    /// </summary>
    private static SceneObject Filled(this SceneObject gauge, float amount) =>
        gauge.Part("Progress", bar => bar.Require<Image>().fillAmount = amount);
}
