/*
 * Builds the lobby's node tree: the tap-to-start layer with its logo, then the stage sign, purse,
 * character card, offers, league panel and menu. Layout creates the screen and calls one helper
 * for each group; those that need click handlers or fields are instance methods, and the others
 * are static. Nodes that change later are stored through out arguments, and many start inactive
 * until other code of the screen shows them. Positions are fixed numbers, so resizing one piece
 * usually means checking its neighbours.
 */
namespace Thornwhirl.Game;

// The band above the menu stays clear: the princess fights there.
public partial class MainCanvas
{
    /// <summary>How far above the screen's middle the logo hangs.</summary>
    public const float LOGO_HEIGHT = 200;
    public const float LOGO_SCALE = 0.84f;

    /// <summary>
    /// Buttons are 232 wide, so this leaves 12 units between them; six take up 5 * 244 + 232 =
    /// 1452.
    /// </summary>
    private const float MENU_PITCH = 244;
    private const float MENU_STAGGER = 0.05f;

    [ScreenTemplate]
    private static SceneObject Layout()
    {
        // Must exist before the tree, since the helpers below are called on it and store nodes in
        // its fields.
        var screen = new MainCanvas();
        // The order of the children matters: the Start blocker comes first, beneath the panels and
        // buttons, and ForeBlocker comes last so that it can cover them all once it is switched
        // on.
        return ScreenRoot("MainCanvas")
            .With(screen)
            .Children(
                Blocker("Start").OnClick(screen.OnStartClick).Still().As(out screen._btStart),
                Logo("Logo").Scaled(LOGO_SCALE).Center(0, LOGO_HEIGHT).As(out screen._goLogo),
                StartHint().Center(0, 10).As(out screen.tapToStart).Inactive(),
                screen.StageSign().Top(14).SlideIn(0, 160),
                screen.Purse().SlideIn(0, 160),
                screen.CharacterCard().TopLeft(22, 122).SlideIn(-480, 0),
                screen.Offers().TopLeft(26, 322),
                screen.LeaguePanel().TopRight(22, 166).SlideIn(480, 0),
                screen.Menu(),
                Blocker("ForeBlocker").As(out screen.foreBlocker).Inactive()
            );
    }

    /// <summary>
    /// The pop-in works on the outer node and the throbbing on the label, so the two animations do
    /// not fight over one node's scale. The zero size makes everything hang around a single point.
    /// </summary>
    private static SceneObject StartHint() =>
        Node("TapToStart")
            .Size(0)
            .PopIn()
            .Children(
                Node("Hint")
                    .Children(
                        Label("Text", Theme.LIGHT.Sized(64), Messages.Lobby.start).Throbbing(0.04f),
                        Keycap("Key", "Space", 150).Center(0, -76)
                    )
            );

    /// <summary>
    /// The banner's "Text" node is renamed and its component kept, so the stage name can be set
    /// later without a lookup.
    /// </summary>
    private SceneObject StageSign() =>
        Banner("Stage").Size(700, 112).Part("Text", text => text.Named("StageName").As(out _ttStageName));

    /// <summary>
    /// The coin's pivot is moved to its centre so that the jolt works from its middle and not from
    /// its left edge. The jolt is kept in _coinJolt for other code to set off.
    /// </summary>
    private SceneObject Purse() =>
        Area("Purse")
            .Children(
                CurrencyPlate("Gold", "kit_coin", Theme.GOLD_AMOUNT, OnGoldShopClick)
                    .TopLeft(122, 30)
                    .As("Text", out _ttGold)
                    .Part("Icon", coin => coin.Left(17, 3).Pivot(0.5f, 0.5f).Jolting(1.2f, out _coinJolt)),
                CurrencyPlate("Glint", "kit_glint", Theme.GLINT_AMOUNT, OnGlintShopClick)
                    .TopRight(150, 30)
                    .As("Text", out _ttGlint),
                RoundButton("Settings", Hue.Wood, "kit_gear", OnSettingsClick).Size(108).TopRight(20, 18)
            );

    /// <summary>
    /// The portrait, 180 wide, comes after the plank and overlaps its first 60 units; the name
    /// starts at 186, just clear of it. The level badge follows so that it lies over the portrait's
    /// lower right corner. The portrait has no picture here, and is kept in a field to be given
    /// one.
    /// </summary>
    private SceneObject CharacterCard() =>
        Node("CharacterInfo")
            .Size(470, 184)
            .As(out _goCharacterInfo)
            .Children(
                Plank("Plank").Size(350, 112).TopLeft(120, 10),
                Label("Name", Theme.LIGHT.Sized(34))
                    .Size(256, 44)
                    .TopLeft(186, 22)
                    .AlignLeft()
                    .As(out _ttCharacterName),
                Icon("PowerIcon", "lobby_power", 42).TopLeft(186, 64),
                Label("Power", Theme.GOLD_AMOUNT.Sized(30))
                    .Size(200, 38)
                    .TopLeft(234, 66)
                    .AlignLeft()
                    .As(out _ttCombatPower),
                Gauge("Exp", Hue.Blue, 290, 56).TopLeft(160, 120).As("Progress", out _imgExp).As("Text", out _ttExp),
                Icon("Portrait", null, 180).As(out _imgCharacterInfoImage).TopLeft(),
                Icon("Level", "lobby_level", 88)
                    .TopLeft(112, 104)
                    .Children(Label("Text", Theme.LIGHT.Sized(34)).Size(56, 40).Center(0, 1).As(out _ttLevel))
            );

    /// <summary>
    /// The pill is tightly packed: the caption spans 60 to 200 and the amount 202 to 332 of its 350
    /// units, so a wider caption needs a wider pill.
    /// </summary>
    private SceneObject Offers() =>
        Node("Offers")
            .Column(10, TextAnchor.UpperLeft)
            .Children(
                Pill("IdlePlayInfo")
                    .Size(350, 50)
                    .As(out _tIdlePlayInfo)
                    .Children(
                        Icon("Icon", "kit_coins", 46).Left(8),
                        Label("Caption", Theme.CAPTION.Sized(23), Messages.Lobby.idleGold)
                            .Size(140, 34)
                            .Left(60)
                            .AlignLeft(),
                        Label("Text", Theme.LIGHT_SMALL).Size(130, 34).Right(18).AlignRight().As(out _ttIdleBonusCoin)
                    ),
                Node("Buttons")
                    .Row(8)
                    .Children(
                        Offer("Bonus", "kit_ad", Messages.Lobby.bonus, OnClickBonusAds)
                            .As(out _tBonus)
                            .Children(ScreenEffect("ui_sparkles", out _vfxBonusIcon)),
                        Offer("Notice", "kit_scroll", Messages.Notice.title, OnClickNotice).As(out _tNotice)
                    )
            );

    /// <summary>
    /// Center and Size turn the blocker into a click area of 130 by 136. The rays are 190 wide and
    /// spill over its edges; with buttons 138 apart, they also reach under the neighbouring offer.
    /// </summary>
    private static SceneObject Offer(string name, string icon, MessageModel caption, Action onClick) =>
        Blocker(name)
            .Center()
            .Size(130, 136)
            .OnClick(onClick)
            .Children(
                Rays("Rays", 190).Center(0, 12),
                Icon("Icon", icon, 100).Center(0, 14).Rocking(6, 1.3f),
                Label("Text", Theme.LIGHT_SMALL, caption).Size(140, 34).Bottom()
            );

    /// <summary>
    /// Array order is the order from left to right, and the positions follow from the array's
    /// length, so a button can be added without touching the arithmetic as long as the row still
    /// fits the screen. Check marks and seals are hidden children, each kept in its own field.
    /// </summary>
    private SceneObject Menu()
    {
        SceneObject[] buttons =
        [
            MenuButton("Character", "lobby_princess", Messages.Lobby.princess, OnSkinClick).As(out _tCharacter),
            MenuButton("Growth", "lobby_witch", Messages.Lobby.witch, OnWitchHouseClick)
                .As(out _tGrowth)
                .Children(CheckMark(out _goCheckGrouwth)),
            MenuButton("Training", "lobby_training", Messages.Lobby.training, OnTrainingClick)
                .As(out _tTraining)
                .Children(CheckMark(out _goCheckTraining)),
            MenuButton("Achievement", "lobby_achievements", Messages.Lobby.achievements, OnAchievementClick)
                .As(out _tAchievement)
                .Children(NewSeal(out _goNewAchievement), CheckMark(out _goCheckAchievement)),
            MenuButton("Shop", "lobby_shop", Messages.Lobby.shop, OnShopClick).As(out _tShop),
            MenuButton("StoryBook", "lobby_stages", Messages.Lobby.stages, OnStoryBookClick, isGolden: true)
                .As(out _tStage)
                .Children(NewSeal(out _goNewStage)),
        ];
        // Centres the row on the screen's middle: six buttons run from -244 * 5 / 2 = -610 to 610.
        float first = -MENU_PITCH * (buttons.Length - 1) / 2;
        // Each button starts its slide 0.05 after the one on its left, so the sixth starts at
        // 0.25.
        return Area("Menu")
            .Children(
                buttons.Select(
                    (button, i) => button.Bottom(8, first + i * MENU_PITCH).SlideIn(0, -220, i * MENU_STAGGER)
                )
            );
    }

    /// <summary>
    /// The icon rises from 58 to 182, 50 units above the 132-high plate, so anything placed right
    /// above the menu must allow for it. Its foot also dips 3 units into the label, which ends at
    /// 61.
    /// </summary>
    private static SceneObject MenuButton(
        string name,
        string icon,
        MessageModel caption,
        Action onClick,
        bool isGolden = false
    ) =>
        ListRow(name, isGolden)
            .OnClick(onClick)
            .Size(232, 132)
            .Children(
                Icon("Icon", icon, 124).Bottom(58),
                Label("Text", Theme.HEADING.Sized(30), caption).Size(186, 38).Bottom(23)
            );

    /// <summary>
    /// The mark is handed out as well as returned, so a caller can store it in a field while
    /// passing it on as a child.
    /// </summary>
    private static SceneObject CheckMark(out SceneObject mark) => AlertBadge("Check").As(out mark).Inactive();

    /// <summary>
    /// The zero-sized node pins the seal to the button's corner, and scaling it shrinks the seal
    /// around that point. Showing or hiding this node leaves the seal's own state alone.
    /// </summary>
    private static SceneObject NewSeal(out SceneObject seal) =>
        Node("New").TopLeft(4, -4).Size(0).Scaled(0.7f).Children(NewBadge("Seal")).As(out seal).Inactive();

    /// <summary>
    /// The masked frame is 212 high and holds four rows, 4 * 51 + 3 * 2 = 210; a further row would
    /// be cut off. Default stretches over the frame and the counter and hides them while it is
    /// active, and the title ribbon comes after it so that it stays in view.
    /// </summary>
    private SceneObject LeaguePanel() =>
        Note("Ranking")
            .Size(390, 322)
            .OnClick(OnClickRanking)
            .As(out _tRanking)
            .Children(
                Node("Frame")
                    .Size(350, 212)
                    .Top(44)
                    .Column(2)
                    .Masked()
                    .Children(LeagueRow().As(out _tPersonalInfoTemplate).Inactive()),
                Node("Bottom").Children(League.Counter().Size(330, 42).Bottom(20)),
                Note("Default")
                    .Stretch()
                    .Children(
                        Rays("Rays", 260).Center(0, 36),
                        Picture("Podium", "league_podium").Center(0, 36),
                        Label("Text", Theme.BODY.Sized(25), Messages.League.invitation).Size(330, 70).Bottom(24)
                    ),
                Ribbon("Title", Hue.Purple, Messages.League.title).Top(-32)
            );

    /// <summary>
    /// Columns fill the 350 units closely: rank 2 to 52, level 54 to 92, name 96 to 236, score 240
    /// to 340, so the name can grow by only 4 units before it meets the score. The gold Self decal
    /// comes first to lie behind the rest.
    /// </summary>
    private static SceneObject LeagueRow() =>
        Node("Personal Info (Template)")
            .Size(350, 51)
            .Children(
                Decal("Self", "kit_rounded").Stretch(1).Tinted(Theme.GOLD),
                Node("Rank")
                    .Size(50)
                    .Left(2)
                    .Children(Icon("1st", "league_medal_1", 50), Label("Text", Theme.LIGHT.Sized(24)).Size(44, 30)),
                League.LevelBadge(38).Left(54),
                Node("UserName")
                    .Children(Label("Text", Theme.SMALL.In(Theme.INK)).Size(140, 32).Left(96).AlignLeft().Plain()),
                Node("Score").Children(Label("Text", Theme.ACCENT.Sized(25)).Size(100, 32).Right(10).AlignRight())
            );
}
