/*
 * Builds the card templates that ShopItem2 later fills in. WareCard lays out what the cards share;
 * PackCard adds an amount and terms for glint, subscriptions and gold, while CollectibleCard adds
 * a thumbnail, stars and a description for skins and mounts. The object names are a contract:
 * ShopItem2 and Shop2Canvas find the parts by paths such as "ItemContents/Purchase/Text", so a
 * renamed part must be renamed there as well.
 */
namespace Thornwhirl.Game;

public partial class ShopItem2
{
    /// <summary>How far above a card's middle that of its picture lies.</summary>
    internal const float WINDOW_Y = 152;

    /// <summary>What every card on a shelf has: a sunburst, and a ribbon under "ItemName".</summary>
    internal static SceneObject WareCard(string name, Hue hue, params IEnumerable<SceneObject> picture) =>
        Card(name)
            .Size(292, 590)
            .Children(Sunburst("Back", hue).Size(258, 254).Top(16))
            .Children(picture)
            .Children(
                Decal("Ribbon", Painted("ribbon", hue)).Width(292).Top(248),
                Label("ItemName", Theme.LIGHT.Sized(31)).Size(256, 44).Top(256)
            );

    /// <summary>
    /// Gives the two purchase buttons the same size and place, so that swapping them does not move
    /// anything.
    /// </summary>
    internal static SceneObject AtFoot(SceneObject button) => button.Size(240, 92).Bottom(32);

    internal static SceneObject GlintCard(string name) =>
        PackCard(name, Hue.Blue, "kit_glint", Theme.GLINT_AMOUNT, Messages.Wares.earnGlint, NotForSale());

    /// <summary>
    /// Terms are left out because ShowSubscription writes them from the config. The second notice
    /// starts hidden and replaces the first while a subscription is running, when it shows the days
    /// left.
    /// </summary>
    internal static SceneObject SubscriptionCard(string name) =>
        PackCard(
            name,
            Hue.Purple,
            "kit_glint",
            Theme.GLINT_AMOUNT,
            default,
            NotForSale(),
            Notice("Purchase_Disabled", Theme.GREEN).Inactive()
        );

    /// <summary>
    /// Gold is paid for in glint, so this pack gets real price buttons where the glint packs get a
    /// notice.
    /// </summary>
    internal static SceneObject GoldCard(string name) =>
        PackCard(name, Hue.Orange, "kit_coin", Theme.GOLD_AMOUNT, Messages.Wares.payInGlint, PurchaseFaces());

    /// <summary>
    /// The picture is centred on the sunburst. That is 254 high and starts 16 below the top, so its
    /// middle lies at 143; the card's middle is at 295, and 295 - 143 gives the 152 of WINDOW_Y.
    /// The star template stays inactive, as ShowStars adds a row from it per grade.
    /// </summary>
    internal static SceneObject CollectibleCard(string name) =>
        WareCard(
                name,
                Hue.Green,
                Node("ItemThumbnail")
                    .Size(248)
                    .Center(0, WINDOW_Y)
                    .Children(
                        Picture("Thumbnail").Stretch(2),
                        RoundButton("DetailIcon", Hue.Blue, "kit_question").Size(76).TopRight(-16, -14)
                    )
            )
            .With(new ShopItem2())
            .Children(
                Node("StarLevel").Row().Top(324).Children(Icon("Star (Template)", "kit_star", 46).Inactive()),
                Area("ItemContents")
                    .Children(Label("Text", Theme.BODY.Sized(26)).Size(236, 84).Top(376))
                    .Children(PurchaseFaces())
            );

    /// <summary>
    /// The foot is either a single notice or the pair from PurchaseFaces; both land in
    /// "ItemContents", where ShopItem2 looks for them.
    /// </summary>
    private static SceneObject PackCard(
        string name,
        Hue hue,
        string currency,
        TextStyle style,
        string? terms,
        params IEnumerable<SceneObject> foot
    ) =>
        WareCard(name, hue, Picture("ItemObject").Size(240, 224).Center(0, WINDOW_Y + 6))
            .With(new ShopItem2())
            .Children(
                Area("ItemContents")
                    .Children(
                        Well("Well").Size(220, 60).Top(328, 4).Children(Icon("Icon", currency, 72).Left(-16)),
                        Label("Text", style.Sized(40)).Size(146, 52).Top(330, 24).AlignRight(),
                        Label("Terms", Theme.SMALL, terms).Size(236, 66).Top(396)
                    )
                    .Children(foot)
            );

    /// <summary>
    /// The enabled and the locked button lie on top of each other, and ShowPurchaseFace keeps one
    /// of them visible. ShowPrice writes the price on both.
    /// </summary>
    private static SceneObject[] PurchaseFaces() =>
        [
            AtFoot(PriceButton("Purchase", "kit_glint")),
            AtFoot(PriceButton("Purchase_Disabled", "kit_lock").Disabled()).Inactive(),
        ];

    /// <summary>
    /// Named "Purchase" like the button it replaces, so ShowPurchaseFace can hide it too.
    /// </summary>
    private static SceneObject NotForSale() => Notice("Purchase", Theme.FADED, Messages.Wares.notForSale);

    /// <summary>
    /// Without wording the label starts empty and waits for a text written to its "Text" child.
    /// </summary>
    private static SceneObject Notice(string name, Color color, string? wording = null) =>
        Inset(name)
            .Size(232, 72)
            .Bottom(44)
            .Children(Label("Text", Theme.ACCENT.In(color), wording).Stretch(14, 6, 14, 8));
}
