/*
 * Builds the node tree of the achievement screen: title with sub tabs, scrolling list, reward
 * buttons, side menu and the hidden game-over panel. Layout creates the canvas object first, so
 * that buttons can be bound to its methods while the tree is made. The other parts of the class
 * later find nodes by name and path, which makes the names used here a contract with them. Tabs,
 * rows and reward icons are single templates, copied and filled when the list is refreshed.
 */
using static Thornwhirl.Game.ConfigAchievementType;

namespace Thornwhirl.Game;

public partial class AchievementCanvas
{
    /// <summary>
    /// The title and the contents share both insets and so line up. The reward area shares the left
    /// one, but stops 24 further in on the right, at 92 + 24 = 116.
    /// </summary>
    private const float PAGE_LEFT = 388;
    private const float PAGE_RIGHT = 92;

    [ScreenTemplate]
    private static SceneObject Layout()
    {
        var screen = new AchievementCanvas();
        // AwakeAchievement looks up paths such as "Title/Tap/Active (template)" below Contents, so
        // renaming or moving a node here breaks that lookup. The vertical numbers depend on each
        // other too: the reward buttons take up 80 to 168 from the bottom and the list area ends
        // at 178, which leaves a gap of 10.
        var contents = FullFrame(
            "Contents",
            Messages.Achievement.title,
            screen.OnCloseClick,
            Page("Page", besideMenu: true),
            Node("Title")
                .Height(78)
                .Top(96)
                .Wide(PAGE_LEFT, PAGE_RIGHT)
                .Children(
                    Node("TextArea")
                        .Row(14)
                        .Left(44, 2)
                        .Children(Label("TitleText", Theme.HEADING.Sized(50)), Label("NumberText", Theme.ACCENT)),
                    Node("Tap")
                        .Row(6)
                        .BottomRight(30)
                        .Children(
                            TopTab("Active (template)", true).Size(220, 76),
                            TopTab("Inactive (template)", false).Size(220, 76)
                        )
                ),
            Inset("ContentsArea")
                .Stretch(PAGE_LEFT, 172, PAGE_RIGHT, 178)
                .Children(
                    Node("Empty")
                        .Column(16)
                        .Children(
                            Icon("Book", "mission_book", 220),
                            Label("Text", Theme.MESSAGE, Messages.Achievement.nothingListed)
                        ),
                    ScrollList("Scroll View", spacing: 2, Entry()).Stretch(4, 4, 20, 4)
                ),
            Node("RewardArea")
                .Height(88)
                .Bottom(80)
                .Wide(PAGE_LEFT, PAGE_RIGHT + 24)
                .Children(
                    TextButton("RewardCheck", Hue.Blue, Messages.Achievement.bonus, screen.OnClickBonus, "kit_scroll")
                        .Size(360, 88)
                        .Left(44),
                    TextButton(
                            "ReceiveAll",
                            Hue.Green,
                            Messages.Achievement.receiveAll,
                            screen.OnClickReceiveAll,
                            "kit_chest"
                        )
                        .Size(400, 88)
                        .Right()
                ),
            SideMenu("LeftMenu", TypeTab("Active (template)", true), TypeTab("Inactive (template)", false))
        );
        // The game-over panel is a sibling of Contents, not a child, so that SwitchPanel can hide
        // one while it shows the other.
        return FramedScreen(screen, contents).Children(GameoverPanel(screen));
    }

    /// <summary>
    /// FillTab paints this over the crown that TypeTab starts with. A type without a case of its
    /// own, Weekly among them, keeps the crown.
    /// </summary>
    private static string IconOf(AchievementType type) =>
        type switch
        {
            AchievementType.Daily => "kit_scroll",
            AchievementType.Stage => "kit_star",
            AchievementType.Expert => "kit_trophy",
            AchievementType.Collect => "kit_chest",
            AchievementType.Special => "mission_book",
            _ => "kit_crown",
        };

    /// <summary>
    /// Selected and unselected tabs are separate templates that differ in size: the selected one is
    /// 124 high instead of 110, and its text stops 48 from the right instead of 20. Both need the
    /// same child names, since FillTab fills either kind.
    /// </summary>
    private static SceneObject TypeTab(string name, bool isSelected) =>
        SideTab(name, isSelected, icon: "kit_crown")
            .Height(isSelected ? 124 : 110)
            .Part("Icon", icon => icon.Size(76))
            .Part("Text", text => text.Stretch(100, 16, isSelected ? 48 : 20, 26).Plain())
            .Children(
                AlertBadge("NoticeCheck").Anchor(0, 1, 270, -16).Pivot(0.5f, 0.5f),
                NewTag().Anchor(0, 1, 190, -6).Pivot(0.5f, 0.5f)
            );

    /// <summary>
    /// Complete, Complete_clicked and Pending stand for the three states of a record, and FillEntry
    /// shows the one that matches. The row itself is not made inactive here; AwakeAchievement does
    /// that when it looks the template up. The reward icon is inactive from the start, because
    /// SetRewardIcon adds its rows from it without hiding it first.
    /// </summary>
    private static SceneObject Entry() =>
        ListRow("Item (template)")
            .Height(158)
            .Children(
                Area("Complete")
                    .Children(
                        ListRow("CompleteMark", isGolden: true).Stretch(),
                        Decal("Touch", Painted("button", Hue.Green))
                            .Size(210, 72)
                            .TopRight(28, 22)
                            .Children(
                                Label("Text", Theme.LIGHT.Sized(32), Messages.Achievement.receive)
                                    .Stretch(14, 6, 14, 18)
                            )
                    ),
                State("Complete_clicked", "kit_check", Theme.GREEN, Messages.Achievement.rewarded),
                State("Pending", "kit_clock", Theme.FADED, Messages.Achievement.SubTab.inProgress),
                Node("Thumbnail")
                    .Size(120, 116)
                    .Left(22, 4)
                    .Children(
                        Period("Once", "mission_once", Messages.Achievement.once),
                        Period("Total", "mission_total", Messages.Achievement.total),
                        Period("Daily", "mission_daily", Messages.Achievement.daily),
                        Period("Weekly", "mission_weekly", Messages.Achievement.weekly)
                    ),
                Label("MissionName", Theme.HEADING.Sized(34)).Size(530, 44).TopLeft(154, 22).AlignLeft(),
                Node("SubText")
                    .Size(530, 68)
                    .TopLeft(154, 63)
                    .Children(Label("Text", Theme.SMALL.Sized(25)).Stretch().Aligned(TextAnchor.UpperLeft)),
                Node("RewardIcons")
                    .Row(4)
                    .Right(248, 4)
                    .Children(
                        Inset("RewardIcon (template)")
                            .Size(94, 106)
                            .Children(
                                Icon("Icon", "kit_coin", 68).Top(6),
                                Label("Text", Theme.LIGHT_SMALL).Size(88, 32).Bottom(4).Plain()
                            )
                            .Inactive()
                    ),
                SlimGauge("ProcessGage", Hue.Green, 206, 32)
                    .BottomRight(30, 30)
                    .Part("Progress", bar => bar.Named("GageBar"))
                    .Part("Text", text => text.Plain()),
                NewTag().TopLeft(-2, -2)
            );

    /// <summary>
    /// Tabs and entries both switch this on and off by the name NEW, so the name has to stay the
    /// same for both.
    /// </summary>
    private static SceneObject NewTag() =>
        Tag("NEW", Theme.RED, "NEW").Size(88, 36).Turned(8).With(new Flourish { throb = 0.05f });

    /// <summary>
    /// The text starts at 52, which clears the 48 wide icon by 4 and leaves 206 - 52 = 154 for the
    /// wording.
    /// </summary>
    private static SceneObject State(string name, string icon, Color color, MessageModel wording) =>
        Node(name)
            .Size(206, 60)
            .TopRight(30, 28)
            .Children(
                Icon("Icon", icon, 48).Left(),
                Label("Text", Theme.ACCENT.Sized(30).In(color), wording).Stretch(52, 6, 0, 6).Plain()
            );

    /// <summary>
    /// Starts inactive because FillEntry switches on the one period that applies and does not
    /// switch the others off.
    /// </summary>
    private static SceneObject Period(string name, string icon, MessageModel caption) =>
        Area(name)
            .Children(
                Icon("Icon", icon, 92).Top(),
                Label("Text", Theme.LIGHT.Sized(24), caption).Size(120, 32).Bottom().Plain()
            )
            .Inactive();

    /// <summary>
    /// Closing this panel calls OnClickAchievement without arguments, which goes back to the list
    /// and leaves the canvas open. It starts inactive so that the list is what the player sees
    /// first.
    /// </summary>
    private static SceneObject GameoverPanel(AchievementCanvas screen) =>
        PopupFrame(
                "GameOver",
                1320,
                800,
                default,
                screen.OnClickAchievement,
                Area("ContentsArea")
                    .Stretch(80)
                    .Children(
                        ScrollGrid(
                            "Scroll View",
                            columns: 3,
                            spacing: 16,
                            Card("Item (template)").Size(368, 300).Children(Picture("Image").Stretch(30)).Inactive()
                        )
                    )
            )
            .Center(0, -80)
            .Inactive();
}
