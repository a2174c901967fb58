/*
 * Builds the node tree of the daily gift screen and wires it to a new screen object. The row holds
 * one card template, which the screen hides on creation and copies for each configured gift. A
 * card carries three variants laid over one another, and FillCard shows the one whose name fits
 * the gift's state. Node names are therefore a contract with FillCard, which reaches the parts by
 * path.
 */
namespace Thornwhirl.Game;

public partial class DailyBonusRewardCanvas
{
    /// <summary>
    /// The screen object is made before the tree, because the tree stores the template in its field
    /// and hands its OnClickGet to the button.
    /// </summary>
    [ScreenTemplate]
    private static SceneObject Layout()
    {
        var screen = new DailyBonusRewardCanvas();
        return ScreenRoot(nameof(DailyBonusRewardCanvas))
            .With(screen)
            .Children(
                Backdrop(),
                PopupFrame(
                    "Frame",
                    1740,
                    820,
                    Messages.AccessReward.title,
                    onClose: null,
                    Picture("Bunting", "gift_bunting").Top(52),
                    Label("Invitation", Theme.MESSAGE.Sized(34), Messages.AccessReward.invitation)
                        .Size(1400, 50)
                        .Top(172),
                    Node("Rewards").Row(16).Center(0, -14).Children(GiftCard().As(out screen._goRewardItemTemplate)),
                    TextButton("Get", Hue.Green, Messages.Achievement.receive, screen.OnClickGet, "kit_chest")
                        .Size(420, 112)
                        .Bottom(74)
                )
            );
    }

    /// <summary>
    /// The variant for today is scaled by 1.1, from 208 by 330 to about 229 by 363, while the item
    /// node around it keeps its size.
    /// </summary>
    private static SceneObject GiftCard() =>
        Node("Item (Template)")
            .Size(208, 330)
            .Children(
                Variant(RECEIVED, Hue.Grey)
                    .Part("Reward", reward => reward.With(new CanvasGroup { alpha = 0.5f }))
                    .Children(Icon("Stamp", "kit_check", 130).Center(6, 14)),
                Variant(TODAY, Hue.Orange)
                    .Scaled(1.1f)
                    .Part("Reward/Image/Icon", icon => icon.With(new Flourish { throb = 0.06f }))
                    .Children(Icon("Sparkle", "kit_sparkle", 64).TopRight(2, 66).With(new Flourish { throb = 0.3f })),
                Variant(NORMAL, Hue.Blue)
            );

    /// <summary>
    /// FillCard writes to "Reward/Image/Icon", "Reward/Text" and "DailyInfo/Text", so a node
    /// renamed here must be renamed there.
    /// </summary>
    private static SceneObject Variant(string name, Hue hue) =>
        Card(name, isGolden: name == TODAY)
            .Size(208, 330)
            .Children(
                Area("Reward")
                    .Children(
                        Sunburst("Image", hue).Size(168, 172).Top(62).Children(Picture("Icon").Stretch(14)),
                        Label("Text", Theme.HEADING.Sized(30)).Size(160, 60).Bottom(32).Plain()
                    ),
                Ribbon("DailyInfo", name == TODAY ? Hue.Red : hue).Size(216, 66).Top(10)
            );
}
