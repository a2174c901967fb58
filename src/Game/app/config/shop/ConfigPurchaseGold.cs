/*
 * Describes a gold pack priced in Glint; Find scans the table for the first pack with the product
 * id and returns null if there is none.
 */
namespace Thornwhirl.Game;

[ConfigModel("PurchaseGold")]
public class ConfigPurchaseGold : ModelBase
{
    public MessageModel name = new();
    public int value;

    /// <summary>In Glint.</summary>
    public int price;
    public string imageObject = "";
    public string productId = "";

    public static ConfigPurchaseGold? Find(string productId) =>
        Manager.config.purchaseGold.Find(pack => pack.productId == productId);
}
