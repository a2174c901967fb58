/*
 * Handles clicks on a card: buying it, or asking what it does. Gold packs and collectibles are
 * passed to Spending, and a sold collectible has its shelf restocked through the callback.
 */
namespace Thornwhirl.Game;

public partial class ShopItem2
{
    private static Shop2Canvas store => Manager.ux.canvas.Get<Shop2Canvas>()!;

    /// <summary>
    /// The price argument counts for collectibles; a gold pack is sold by its config entry. Glint
    /// and subscription cards match neither branch.
    /// </summary>
    public void OnClickBuy(int itemPrice)
    {
        store.OnButtonClick();
        if (itemType == ShopItemType.Gold && ConfigPurchaseGold.Find(productId) is { } pack)
        {
            Spending.Sell(pack);
        }
        else if (collectible is { } item)
        {
            MarkSeen(item);
            Spending.Sell(item, item.name, itemPrice, () => store.UpdateItemStore(isMount: item is ConfigMount));
        }
    }

    /// <summary>Tells what the item would do at the grade that a purchase gives.</summary>
    public void OnClickDetail()
    {
        if (collectible is not { } item)
            return;

        store.OnButtonClick();
        MarkSeen(item);
        // At grade 2 this tells of grade 3; at the highest grade it stays there.
        Alert.Show(item.AbilityText(Math.Min(item.Grade() + 1, ConfigCollectible.MAX_GRADE)));
    }

    /// <summary>The buy button of an item that has no higher grade.</summary>
    private static void OnClickMaxGrade()
    {
        store.OnButtonClick();
        Alert.Show(Messages.Payment.Shop.maxGrade);
    }

    /// <summary>
    /// Buying and asking for details both count as having seen the item, and the mark is saved at
    /// once.
    /// </summary>
    private static void MarkSeen(ConfigCollectible item)
    {
        if (item is ConfigSkin skin)
            Manager.visit.SetForNewSkin(skin.characterId, skin.skinIndex, isVisit: true, save: true);
        else if (item is ConfigMount mount)
            Manager.visit.SetForNewMount(mount.mountGroupId, mount.mountIndex, isVisit: true, save: true);
    }
}
