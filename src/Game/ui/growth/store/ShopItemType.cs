/*
 * Tells a ShopItem2 which config table its product ID belongs to, and so how the card is filled
 * and sold.
 */
namespace Thornwhirl.Game;

public enum ShopItemType
{
    Glint,
    Gold,
    Skin,
    Mount,
    Subscription,
}
