/*
 * Fills one store card from the config entry that itemType and productId point to. The shelf code
 * sets those fields while the card is hidden; the first showing runs OnCreate and with it
 * UpdateAll, which picks the fitting Show method. Those methods write the texts, choose which of
 * the two purchase faces is visible and, for skins and mounts, add the stars. Fields changed after
 * that take effect with the next UpdateAll.
 */
namespace Thornwhirl.Game;

/// <summary>One card on the store's shelves. Its fields are set while it is hidden; it fills itself when first shown.</summary>
public partial class ShopItem2 : Component
{
    /// <summary>
    /// Two faces of the same spot on the card; ShowPurchaseFace shows one and hides the other.
    /// </summary>
    private const string PURCHASE = "ItemContents/Purchase";
    private const string PURCHASE_DISABLED = "ItemContents/Purchase_Disabled";

    private static readonly Color NEXT_STAR = new(1, 0.2f, 0.2f);
    private static readonly Color FAR_STAR = new(0.5f, 0.3f, 0.1f);

    /// <summary>
    /// Set for skins when the shelf is stocked. It stays 0 on other cards, which skips the check
    /// for an owned character.
    /// </summary>
    public int characterId;
    public string productId = "";
    public ShopItemType itemType;

    /// <summary>
    /// Holds the copies made by ShowStars but not their template, so UpdateAll can destroy the
    /// whole list.
    /// </summary>
    public List<SceneObject> stars { get; } = [];

    /// <summary>
    /// Null for packs and for an unknown product ID. Callers match on that, so such a card is
    /// neither filled nor sold as a collectible.
    /// </summary>
    private ConfigCollectible? collectible =>
        itemType switch
        {
            ShopItemType.Skin => ConfigSkin.Find(productId),
            ShopItemType.Mount => ConfigMount.Find(productId),
            _ => null,
        };

    public void UpdateAll()
    {
        // The old stars go first, since ShowStars adds a full row and a second UpdateAll would
        // otherwise double it.
        foreach (var star in stars)
            star.Destroy();
        stars.Clear();

        switch (itemType)
        {
            case ShopItemType.Glint when ConfigPurchaseGlint.Find(productId) is { } pack:
                ShowPack(pack.name, pack.value);
                break;
            case ShopItemType.Subscription when ConfigPurchaseGlint.Find(productId) is { } card:
                ShowSubscription(card);
                break;
            case ShopItemType.Gold when ConfigPurchaseGold.Find(productId) is { } pack:
                ShowPack(pack.name, pack.value);
                ShowPrice(pack.price, () => OnClickBuy(pack.price));
                break;
            case ShopItemType.Skin or ShopItemType.Mount when collectible is { } item:
                ShowCollectible(item);
                break;
        }
    }

    public float GetAbilityValue(string formula, int level, int grade) =>
        Collectibles.AbilityValue(formula, level, grade);

    protected override void OnCreate() => UpdateAll();

    private void ShowPack(MessageModel name, int amount)
    {
        sceneObject.Write("ItemName", name);
        sceneObject.Write("ItemContents/Text", amount);
    }

    private void ShowSubscription(ConfigPurchaseGlint card)
    {
        ShowPack(card.name, card.value);
        sceneObject.Write(
            "ItemContents/Terms",
            Messages.Wares.subscriptionTerms.Format(card.additional, card.duration)
        );

        // The last day is stored as ticks and compared with the shifted calendar day, cut to
        // midnight. A last day three days on gives 3 days left; one equal to today gives zero, and
        // the card keeps its normal face.
        var today = QuestCalendar.Shift(Clock.now).Date;
        var left = new DateTime(Manager.userData.subscriptionLastDate) - today;
        if (card.additional <= 0 || left <= TimeSpan.Zero)
            return;

        ShowPurchaseFace(isEnabled: false);
        sceneObject.Write(PURCHASE_DISABLED + "/Text", Messages.Payment.Shop.leftDate.Format(left.Days));
    }

    private void ShowCollectible(ConfigCollectible item)
    {
        int grade = item.Grade();
        int price = Manager.config.setting.itemPrice;
        sceneObject.Paint("Back", "burst", item.Paint());
        sceneObject.Paint("Ribbon", "ribbon", item.Paint());
        sceneObject.Paint("ItemThumbnail/Thumbnail", item.thumbnailSprite);
        sceneObject.Child("ItemThumbnail/DetailIcon").Listen(OnClickDetail);
        sceneObject.Write("ItemName", item.name);
        // Describes the grade that a purchase would give, not the one already held: at grade 1 the
        // text is that of grade 2.
        sceneObject.Write("ItemContents/Text", item.Desc(grade + 1));
        // At the highest grade the button stays enabled, but a click explains that there is
        // nothing more to buy.
        ShowPrice(price, grade < ConfigCollectible.MAX_GRADE ? () => OnClickBuy(price) : OnClickMaxGrade);
        // Must follow ShowPrice, which enables the purchase face. A skin is locked while its
        // character is not owned.
        if (item is ConfigSkin && characterId != 0 && Manager.userData.GetHasCharacter(characterId) == ItemStatus.None)
            ShowPurchaseFace(isEnabled: false);
        ShowStars(grade);
    }

    private void ShowPrice(int price, Action onClick)
    {
        // Both faces get the price, so either can be shown later without another write.
        sceneObject.Write(PURCHASE + "/Text", price);
        sceneObject.Write(PURCHASE_DISABLED + "/Text", price);
        sceneObject.Child(PURCHASE).Listen(onClick);
        ShowPurchaseFace(isEnabled: true);
    }

    private void ShowPurchaseFace(bool isEnabled)
    {
        sceneObject.Show(PURCHASE, isEnabled);
        sceneObject.Show(PURCHASE_DISABLED, !isEnabled);
    }

    private void ShowStars(int grade)
    {
        var template = sceneObject.Child("StarLevel/Star (Template)");
        for (int i = 0; i < ConfigCollectible.MAX_GRADE; i++)
        {
            var star = template.AddRow();
            // Stars below the grade keep the template's colour. At grade 2, stars 0 and 1 are left
            // as they are, star 2 gets NEXT_STAR and the rest FAR_STAR; at the highest grade none
            // is tinted.
            if (i >= grade)
                star.Tinted(i == grade ? NEXT_STAR : FAR_STAR);
            stars.Add(star);
        }
    }
}
