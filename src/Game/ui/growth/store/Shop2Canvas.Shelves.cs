/*
 * Stocks the store's shelves with cards and keeps the ad offers on the glint and gold shelves
 * current. UpdateAllStore reveals the selected tab's shelf and passes control to that tab's update
 * method, which for goods clears the old cards and copies new ones from templates. A copied
 * ShopItem2 gets its type and product ID before it is shown, then writes its own texts. _tStores
 * must be filled before FindWareTemplates runs, and that before a shelf is stocked. With reload:
 * false the glint and gold methods leave the cards standing and refresh just the ad offer.
 */
namespace Thornwhirl.Game;

public partial class Shop2Canvas
{
    private const string ITEM_TEMPLATE = "Item (Template)";
    private const int ADS_PER_OFFER = 3;

    private ShopItem2 _siSkinTemplate = null!;
    private ShopItem2 _siMountTemplate = null!;
    private ShopItem2 _siGlintTemplate = null!;
    private ShopItem2 _siGoldTemplate = null!;
    private ShopItem2 _siGlintSubscriptionTemplate = null!;
    private SceneObject _goAdvertiseTemplate = null!;
    /// <summary>
    /// Both ad cards are kept so that the refresh each second can reach them without restocking.
    /// They are null until their shelf is first stocked, which RefreshAdOffer accepts.
    /// </summary>
    private SceneObject? _goGlintAdvertiseItem;
    private SceneObject? _goGoldAdvertiseItem;
    /// <summary>
    /// Points at a card on a shelf, so restocking makes it stale; UpdateItemStore looks it up again
    /// after it has built the new cards.
    /// </summary>
    private ShopItem2? _selectedItem;

    public ShopItem2? selectedItem => _selectedItem;

    public void SelectItem(ShopItem2? item) => _selectedItem = item;

    /// <summary>
    /// Counts over the whole skin config, so owned skins that are not purchasable are included.
    /// </summary>
    public int GetCharacterOwnSkinCount(int characterId) =>
        ConfigSkin.GetSkins().Count(skin => skin.characterId == characterId && skin.IsOwned());

    /// <summary>Shows the selected tab's shelf, freshly stocked and scrolled to its start.</summary>
    public void UpdateAllStore()
    {
        var shelf = Shelf(_selectedShopTab);
        foreach (var store in _tStores)
            store.SetActive(store == shelf);
        var scrollView = _tShop.Child(SCROLL_VIEW);
        // The shelves share one scroll view, so its content has to follow the shelf that is now
        // visible.
        scrollView.Require<ScrollView>().content = shelf.rect;
        StartRoutine(scrollView.HoldScrollRects());

        switch (_selectedShopTab)
        {
            case ShopTab.Glint:
                UpdateGlintStore(reload: true);
                break;
            case ShopTab.Gold:
                UpdateGoldStore(reload: true);
                break;
            case ShopTab.Skin or ShopTab.Mount:
                UpdateItemStore(isMount: _selectedShopTab == ShopTab.Mount);
                break;
            case ShopTab.Summon:
                UpdateSummonStore();
                break;
        }
    }

    public void UpdateGlintStore(bool reload)
    {
        if (reload)
        {
            var packs = Manager.config.purchaseGlint;
            // The glint shelf holds two more templates beside this one, so the call names them;
            // the gold shelf has just its own.
            _siGlintTemplate.sceneObject.ClearRows(_goAdvertiseTemplate, _siGlintSubscriptionTemplate.sceneObject);
            // The first pack with an additional amount becomes the subscription card; with no such
            // pack the shelf goes without one.
            if (packs.Find(pack => pack.additional > 0) is { } card)
                AddPack(_siGlintSubscriptionTemplate, ShopItemType.Subscription, card.productId, card.imageObject);
            _goGlintAdvertiseItem = AddAdOffer(ShopTab.Glint);
            foreach (var pack in packs.FindAll(IsPlainPack))
                AddPack(_siGlintTemplate, ShopItemType.Glint, pack.productId, pack.imageObject).SetNativeSize();
        }
        RefreshAdOffer(_goGlintAdvertiseItem);
    }

    public void UpdateGoldStore(bool reload)
    {
        if (reload)
        {
            _siGoldTemplate.sceneObject.ClearRows();
            _goGoldAdvertiseItem = AddAdOffer(ShopTab.Gold);
            foreach (var pack in Manager.config.purchaseGold.Values)
                AddPack(_siGoldTemplate, ShopItemType.Gold, pack.productId, pack.imageObject);
        }
        RefreshAdOffer(_goGoldAdvertiseItem);
    }

    public void UpdateItemStore(bool isMount)
    {
        if (isMount)
            StockMounts();
        else
            StockSkins();

        // Without a chosen skin the config entry under 0 stands in, so the search still has a
        // product ID.
        string? playedSkin = (Manager.userData.playerSkin ?? Manager.config.skin[0])?.productId;
        // Runs after mounts are stocked too, yet searches the skin shelf. Inactive cards count
        // because StockSkins leaves those of other characters hidden.
        _selectedItem = Shelf(ShopTab.Skin)
            .GetAllInChildren<ShopItem2>(includeInactive: true)
            .Find(item => item.productId == playedSkin);
    }

    public void UpdateSummonStore()
    {
        // The summon shelf sells one thing, so its template is itself the card and is written to
        // directly instead of being copied.
        Shelf(ShopTab.Summon).Write(ITEM_TEMPLATE + "/Purchase/Text", setting.gachaPrice);
        Shelf(ShopTab.Summon).Write("Contents area/Text", Messages.Shop.Summon.description);
    }

    /// <summary>
    /// Keeps subscriptions out of the plain glint cards by two signs, a nonzero additional amount
    /// or "subscription" in the product ID. The ID test is case-sensitive.
    /// </summary>
    private static bool IsPlainPack(ConfigPurchaseGlint pack) =>
        pack is { isHidden: false, additional: 0 } && !pack.productId.Contains("subscription");

    /// <summary>A widget that is still hidden, since it fills itself when it is first shown.</summary>
    private static ShopItem2 AddWare(ShopItem2 template, ShopItemType type, string productId, string name)
    {
        var ware = template.Copy(template.sceneObject.parent);
        (ware.itemType, ware.productId, ware.sceneObject.name) = (type, productId, name);
        return ware;
    }

    /// <returns>The pack's picture.</returns>
    private static Image AddPack(ShopItem2 template, ShopItemType type, string productId, string spriteName)
    {
        var pack = AddWare(template, type, productId, productId).sceneObject;
        pack.SetActive(true);
        // ShopItem2 writes a pack's name, amount and price but not its picture, so the picture is
        // painted here.
        pack.Paint("ItemObject", ResourceManager.instance.GetSprite(spriteName));
        return pack.Widget<Image>("ItemObject");
    }

    private static void RefreshAdOffer(SceneObject? offer)
    {
        if (offer?.Child("ItemContents") is not { } contents)
            return;

        // The card quotes one third of each configured reward, as the offer is split over
        // ADS_PER_OFFER ads.
        contents.Write("Icon/Gold/Text", setting.receiveGoldByAd / ADS_PER_OFFER);
        contents.Write("Icon/Glint/Text", setting.receiveGlintByAd / ADS_PER_OFFER);
        // One check decides for both currencies, so the glint and gold offers open and close
        // together.
        bool isOffered = Manager.advertise.GoldAdVisibleCheck(realVisible: false);
        contents.Show("ad", isOffered);
        contents.Show("ad_Disabled", !isOffered);
        if (isOffered)
            return;

        var wait = Manager.advertise.GetGoldAdTimespan();
        // A wait of 4 minutes and 7 seconds reads 04:07.
        contents.Write("ad_Disabled/Text", $"{wait.Minutes:00}:{wait.Seconds:00}");
    }

    /// <summary>
    /// The enum value is the index, so ShopTab and STORE_NAMES must keep the same order. MAX has no
    /// shelf and would be out of range.
    /// </summary>
    private SceneObject Shelf(ShopTab tab) => _tStores[(int)tab];

    private void FindWareTemplates()
    {
        _siSkinTemplate = Template(ShopTab.Skin);
        _siMountTemplate = Template(ShopTab.Mount);
        _siGlintTemplate = Template(ShopTab.Glint);
        _siGoldTemplate = Template(ShopTab.Gold);
        _siGlintSubscriptionTemplate = Template(ShopTab.Glint, "Subscription (Template)");
        _goAdvertiseTemplate = Shelf(ShopTab.Glint).Child("Watch ads (Template)");
        // Written on the template before AddAdOffer copies it, so that the copies carry the title.
        _goAdvertiseTemplate.Write("ItemName", Messages.Shop.advertise);

        ShopItem2 Template(ShopTab tab, string name = ITEM_TEMPLATE) => Shelf(tab).Widget<ShopItem2>(name);
    }

    private SceneObject AddAdOffer(ShopTab tab)
    {
        var offer = _goAdvertiseTemplate.Copy(Shelf(tab));
        offer.SetActive(true);
        return offer;
    }

    private void StockMounts()
    {
        _siMountTemplate.sceneObject.ClearRows();
        foreach (var mount in ConfigMount.GetMounts().Where(mount => mount.purchasable))
            AddWare(_siMountTemplate, ShopItemType.Mount, mount.productId, mount.name).sceneObject.SetActive(true);
    }

    private void StockSkins()
    {
        _siSkinTemplate.sceneObject.ClearRows();
        foreach (var skin in ConfigSkin.GetSkins().Where(skin => skin.purchasable))
        {
            var ware = AddWare(_siSkinTemplate, ShopItemType.Skin, skin.productId, skin.name);
            // Must be set before the card is shown, because ShowCollectible reads it to see
            // whether the character is owned.
            ware.characterId = skin.characterId;
            // With character 2 selected, cards with characterId 2 are shown and the others stay
            // hidden and unfilled.
            ware.sceneObject.SetActive(skin.characterId == selectedCharacterId);
        }
    }
}
