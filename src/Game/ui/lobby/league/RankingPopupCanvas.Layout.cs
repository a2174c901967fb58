/*
 * Builds the node tree of the league table popup: a frame with an invitation and a countdown, a
 * scrolling list, and a picture with a message for an empty league. Layout makes the tree and
 * stores the nodes that the screen needs later in its fields. Row makes the inactive template that
 * UpdateAll repeats for each ranking entry and Fill writes to by path, so node names here are part
 * of that contract.
 */
namespace Thornwhirl.Game;

public partial class RankingPopupCanvas
{
    [ScreenTemplate]
    private static SceneObject Layout()
    {
        // The screen comes first because the out arguments below write straight into its fields
        // and the close button needs its handler.
        var screen = new RankingPopupCanvas();
        // The list sits 6 units inside the hollow on three sides and 22 on the other. The row
        // template stays inactive, as only its copies are meant to be seen.
        return ScreenRoot("RankingPopupCanvas")
            .With(screen)
            .Children(
                Backdrop(),
                PopupFrame(
                        "Ranking",
                        1560,
                        900,
                        Messages.League.title,
                        screen.OnCloseClick,
                        Node("Top")
                            .Children(
                                Label("Invitation", Theme.BODY.Sized(25), Messages.League.invitation)
                                    .Size(520, 64)
                                    .TopLeft(100, 88)
                                    .AlignLeft(),
                                Label("Caption", Theme.ACCENT.Sized(28), Messages.League.timeLeft).TopRight(446, 104),
                                League.Counter().Size(330, 48).TopRight(100, 96).As("Text", out screen._ttCounter)
                            ),
                        Inset("Hollow").Stretch(76, 158, 76, 78),
                        ScrollList("Scrollview", 2, Row().As(out screen._tPersonalInfoTemplate).Inactive())
                            .Stretch(82, 164, 98, 84),
                        Area("Empty")
                            .As(out screen._goEmpty)
                            .Children(
                                Picture("Podium", "league_podium").Scaled(1.4f).Center(0, 20),
                                Label("Text", Theme.MESSAGE, Messages.League.empty).Center(0, -150)
                            )
                    )
                    .Center(0, -40)
                    .SpringOpen()
            );
    }

    /// <summary>
    /// Fill finds these nodes by path, such as "UserInfo/UserLevel/Text", so renaming one means
    /// changing it there too. Medals take their names from League.PLACES, which MarkPlace uses to
    /// show one: index 0 is "1st" with league_medal_1. Across the 1360 units the name ends at 530,
    /// the slots start at 540, the score spans 904 to 1124 and the prizes begin at 1158.
    /// </summary>
    private static SceneObject Row() =>
        Node("Item (Template)")
            .Size(1360, 128)
            .Children(
                Area("Bg").Children(ListRow("Normal").Stretch(), ListRow("Self", isGolden: true).Stretch()),
                Node("Rank")
                    .Size(92)
                    .Left(26, 3)
                    .Children(League.PLACES.Select((place, i) => Icon(place, $"league_medal_{i + 1}", 92)))
                    .Children(Label("Text", Theme.LIGHT.Sized(40)).Size(70, 50)),
                Node("UserInfo")
                    .Children(
                        League.LevelBadge(60).Left(130, 3),
                        Label("UserName", Theme.HEADING.Sized(34)).Size(330, 48).Left(200, 3).AlignLeft().Plain()
                    ),
                RankingSlots.Layout(82).Left(540, 3),
                Label("Score", Theme.ACCENT.Sized(42)).Size(220, 54).Right(236, 3).AlignRight(),
                Node("Reward")
                    .Children(Prize("Gold", "kit_coin").Right(26, 23), Prize("Glint", "kit_glint").Right(26, -17))
            );

    /// <summary>
    /// The two prizes sit at heights 23 and -17, 40 apart, which leaves 2 units between plates 38
    /// high.
    /// </summary>
    private static SceneObject Prize(string name, string icon) =>
        Node(name)
            .Size(176, 38)
            .Children(
                Icon("Icon", icon, 38).Left(),
                Label("Text", Theme.HEADING.Sized(28)).Stretch(46, 0, 0, 0).AlignLeft()
            );
}
