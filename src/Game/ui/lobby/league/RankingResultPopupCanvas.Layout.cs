/*
 * Builds the popup that tells the player how a league ended: the placing on the left, the score
 * and the two prizes on the right, and a button to receive them. Layout stores only the contents
 * node, and UpdateAll reaches everything else by path from there, so the node names must match the
 * paths it writes.
 */
namespace Thornwhirl.Game;

public partial class RankingResultPopupCanvas
{
    [ScreenTemplate]
    private static SceneObject Layout()
    {
        var screen = new RankingResultPopupCanvas();
        // The frame gets null where the ranking popup passes a close handler, which leaves the
        // receive button to close this one. The PopIn values rise by 0.15 from the placing to the
        // gold to the glint, so they appear in turn.
        return ScreenRoot("RankingResultPopupCanvas")
            .With(screen)
            .Children(
                Backdrop(),
                PopupFrame(
                        "ResultPopup",
                        1100,
                        780,
                        Messages.League.resultTitle,
                        null,
                        Area("Contents")
                            .As(out screen._tContents)
                            .Children(
                                Placing().Center(-250, 50),
                                Inset("Score")
                                    .Size(440, 160)
                                    .Center(220, 160)
                                    .Children(
                                        Label("Caption", Theme.ACCENT, Messages.RunEnd.score).Top(16),
                                        Label("Value", Theme.TITLE.Sized(72), "0").Size(400, 90).Bottom(14)
                                    ),
                                Node("Reward")
                                    .Children(
                                        Prize("Gold", "kit_coin", Theme.GOLD_AMOUNT).Center(236, 4).PopIn(0.3f),
                                        Prize("Glint", "kit_glint", Theme.GLINT_AMOUNT).Center(236, -100).PopIn(0.45f)
                                    )
                            ),
                        TextButton("Close", Hue.Green, Messages.League.receive, screen.OnCloseClick)
                            .Size(380, 110)
                            .Bottom(80)
                    )
                    .Center(0, -20)
                    .SpringOpen()
            );
    }

    /// <summary>
    /// The trophies start hidden and the rosette visible, and UpdateAll then leaves one picture:
    /// rank 2 shows the "2nd" trophy without the rosette, rank 4 only the rosette. Trophy names
    /// come from League.PLACES because MarkPlace looks them up by those names.
    /// </summary>
    private static SceneObject Placing() =>
        Node("Ranking")
            .Size(420)
            .Children(
                Rays("Rays", 560),
                Node("Image")
                    .Size(340)
                    .Center(0, 40)
                    .PopIn(0.15f)
                    .Children(
                        Icon("Rosette", "league_rosette", 340),
                        Area("Trophy")
                            .Children(
                                League.PLACES.Select(
                                    (place, i) => Icon(place, $"league_trophy_{i + 1}", 340).Inactive()
                                )
                            )
                    ),
                Label("Text", Theme.LIGHT.Sized(96), "-").Size(150, 110).Center(0, 96),
                Ribbon("Caption", Hue.Purple, Messages.League.rank).Bottom(6)
            );

    /// <summary>
    /// The plate's own "Text" node is renamed because UpdateAll writes to "Reward/Gold/Value" and
    /// "Reward/Glint/Value".
    /// </summary>
    private static SceneObject Prize(string name, string icon, TextStyle style) =>
        CurrencyPlate(name, icon, style).Width(400).Part("Text", text => text.Named("Value"));
}
