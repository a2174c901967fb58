namespace Thornwhirl.Game;

[ConfigModel("PurchaseGlint")]
public class ConfigPurchaseGlint : ModelBase
{
    public MessageModel name = new();
    public bool isHidden;
    public int value;

    /// <summary>Glint a day while a subscription runs; 0 for an ordinary pack.</summary>
    public int additional;

    /// <summary>Days that a subscription runs.</summary>
    public int duration;
    public string imageObject = "";
    public string productId = "";

    public static ConfigPurchaseGlint? Find(string productId) =>
        Manager.config.purchaseGlint.Find(pack => pack.productId == productId);
}
