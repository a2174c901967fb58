/*
 * Builds the tree of the screen shown at the end of a run: the frame, a row for bonus panels, the
 * gold plate, three buttons and two highlight effects. The panel template contains the artwork of
 * all bonus types at once, and Fill later switches on the parts that belong to the offered type.
 * The template and the highlights start inactive. Highlights begin directly under the screen root,
 * and Fill moves them into a panel's button when their bonus is offered.
 */
namespace Thornwhirl.Game;

public partial class GameOverCanvas
{
    /// <summary>
    /// One row for each Panel.Type. Item makes the nodes "Icon" plus type from it, once on the card
    /// and once on the button, and Fill looks up both for every enum value, so a new type needs a
    /// row here. The picture goes on the card and the icon on the button.
    /// </summary>
    private static readonly (Panel.Type type, Hue hue, string picture, string icon, MessageModel hint)[] LOOKS =
    [
        (Panel.Type.Ad, Hue.Blue, "bonus_ad", "kit_play", Messages.RunEnd.adHint),
        (Panel.Type.Gift, Hue.Green, "bonus_gift", "kit_check", Messages.RunEnd.giftHint),
        (Panel.Type.Summon, Hue.Purple, "bonus_summon", "kit_coins", Messages.RunEnd.summonHint),
        (Panel.Type.Review, Hue.Orange, "bonus_review", "kit_star", Messages.RunEnd.reviewHint),
    ];

    [ScreenTemplate]
    private static SceneObject Layout()
    {
        // Created before the tree, whose buttons take its handlers and whose nodes are stored in
        // its fields. On the gold plate, the text is stored before it is renamed from "Text" to
        // "Value", since both steps look it up by its first name.
        var screen = new GameOverCanvas();
        return ScreenRoot("GameOverCanvas")
            .With(screen)
            .Children(
                Backdrop(),
                PopupFrame("Frame", 1400, 760, Messages.RunEnd.title, null).Center(0, 26).SpringOpen(),
                Node("Panels").Center(0, 4).Row(30).Children(Item().As(out screen._tPanelsItemTemplate).Inactive()),
                CurrencyPlate("Gold", "kit_coin", Theme.GOLD_AMOUNT)
                    .TopLeft(122, 30)
                    .As("Text", out screen._ttGold)
                    .Part("Text", text => text.Named("Value")),
                Node("Buttons")
                    .Bottom(30)
                    .Row(36)
                    .SlideIn(0, -180)
                    .Children(
                        TextButton(
                                "Achievement",
                                Hue.Wood,
                                Messages.Lobby.achievements,
                                screen.OnClickAchievement,
                                "kit_trophy"
                            )
                            .Size(380, 100),
                        TextButton("Restart", Hue.Green, Messages.RunEnd.restart, screen.OnClickRestart, "kit_retry")
                            .Size(480, 130),
                        TextButton("Ranking", Hue.Wood, Messages.RunEnd.ranking, screen.OnClickRanking, "kit_crown")
                            .Size(380, 100)
                    ),
                Highlight("FX_Bonus_button_Ad").As(out screen._goBonusButtonVfx_Ad),
                Highlight("FX_Bonus_button_Gift").As(out screen._goBonusButtonVfx_Gift)
            );
    }

    /// <summary>
    /// A node that is given no place is centred, so at zero size the effect marks the middle of its
    /// parent.
    /// </summary>
    private static SceneObject Highlight(string name) =>
        Node(name).Size(0).Children(Assets.Effect("ui_sparkles").Scaled(1.3f)).Inactive();

    /// <summary>
    /// Fill relies on the child names "Text", "Button" and "Bonus". The title is 50 high at 306
    /// from the top and so lies within the ribbon, which runs from 296 to 380, where the hint
    /// begins.
    /// </summary>
    private static SceneObject Item() =>
        Card("Item (template)")
            .Size(380, 580)
            .PopIn()
            .Children(
                LOOKS.Select(look =>
                    Area($"Icon{look.type}")
                        .Children(
                            Sunburst("Back", look.hue).Size(344, 300).Top(18),
                            Icon("Picture", look.picture, 250).Center(0, 128).Rocking(3),
                            Decal("Ribbon", Painted("ribbon", look.hue)).Size(388, 84).Top(296),
                            Label("Hint", Theme.BODY.Sized(26), look.hint).Size(324, 56).Top(380)
                        )
                )
            )
            .Children(
                Label("Text", Theme.LIGHT.Sized(38)).Size(330, 50).Top(306),
                BlankButton("Button", Hue.Orange)
                    .Size(300, 104)
                    .Bottom(36)
                    .Children(LOOKS.Select(look => Icon($"Icon{look.type}", look.icon, 66).Center(0, 7))),
                Node("Bonus")
                    .Size(0)
                    .TopLeft(30, 26)
                    .Turned(14)
                    .Throbbing()
                    .Children(
                        Icon("Seal", "kit_seal", 140),
                        Label("Text", Theme.LIGHT.Sized(32), Messages.Lobby.bonus).Size(104, 40)
                    )
            );
}
