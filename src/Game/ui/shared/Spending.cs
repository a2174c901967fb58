namespace Thornwhirl.Game;

/// <summary>Asking before money is spent. The balance is read when the answer comes, not when the question is put.</summary>
public static class Spending
{
    /// <summary>Asks, and then either runs <paramref name="spend"/>, which takes the money, or says that gold is short.</summary>
    public static void ConfirmGold(string question, int price, Action spend) =>
        Alert.Ask(
            question,
            () => SpendOrRefuse(Manager.userData.gold >= price, spend, Messages.WitchHouse.notEnoughGold)
        );

    /// <summary>Asks, and then either runs <paramref name="spend"/>, which takes the money, or shows the refusal.</summary>
    public static void ConfirmGlint(string question, int price, MessageModel refusal, Action spend) =>
        Alert.Ask(question, () => SpendOrRefuse(Manager.userData.glint >= price, spend, refusal));

    public static void Sell(ConfigPurchaseGold pack) =>
        Offer(
            pack.name,
            pack.price,
            () =>
            {
                Charge(pack.productId, pack.price);
                Manager.userData.AddGold(pack.value, AddGoldType.Purchase);
                Alert.Show(Messages.Payment.success);
            }
        );

    /// <summary>Offers one more of a skin or a mount for Glint. On a sale <paramref name="refresh"/> redraws the screen.</summary>
    public static void Sell(ConfigCollectible item, MessageModel name, int price, Action refresh) =>
        Offer(
            name,
            price,
            () =>
            {
                item.Grant(ItemStatus.EarnByPayment);
                Charge(item.productId, Manager.config.setting.itemPrice);
                refresh();
                Alert.Show(Messages.Payment.StatusBar.paymentSucceed);
            }
        );

    private static void Offer(MessageModel name, int price, Action sell) =>
        ConfirmGlint(
            Messages.Payment.Shop.buy.Format(name, Messages.Payment.Format.glint.Format(price)),
            price,
            Messages.Payment.Shop.notEnoughGlint,
            sell
        );

    private static void Charge(string productId, int price)
    {
        Manager.userData.SubtractGlint(price);
        Manager.analytics.SendSpendCurrency(productId, AnalyticsManager.GLINT, price);
        Manager.analytics.SendPurchase(productId, price);
    }

    private static void SpendOrRefuse(bool isAffordable, Action spend, MessageModel refusal)
    {
        if (isAffordable)
            spend();
        else
            Alert.Show(refusal);
    }
}
