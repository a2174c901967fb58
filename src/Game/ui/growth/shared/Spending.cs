namespace Thornwhirl.Game;

/// <summary>Asking before money is spent. The balance is read when the answer comes, not when the question is put.</summary>
public static class Spending
{
    /// <summary>Asks a question; only "OK" acts.</summary>
    public static void Confirm(string question, Action onConfirm) =>
        Alert.Show(
            question,
            Alert.Type.ConfirmCancel,
            result =>
            {
                if (result is Alert.Result.Confirm)
                    onConfirm();
            }
        );

    /// <summary>Asks, and then either runs <paramref name="spend"/>, which takes the money, or says that gold is short.</summary>
    public static void ConfirmGold(string question, int price, Action spend) =>
        Confirm(
            question,
            () => SpendOrRefuse(Manager.userData.gold >= price, spend, Messages.WitchHouse.notEnoughGold)
        );

    /// <summary>Asks, and then either runs <paramref name="spend"/>, which takes the money, or says that Glint is short.</summary>
    public static void ConfirmGlint(string question, int price, Action spend) =>
        Confirm(
            question,
            () => SpendOrRefuse(Manager.userData.glint >= price, spend, Messages.Payment.Shop.notEnoughGlint)
        );

    /// <summary>Offers a ware for Glint. On a sale it takes and reports the price, and then has the ware delivered.</summary>
    public static void Sell(MessageModel name, string productId, int price, Action deliver) =>
        ConfirmGlint(
            Messages.Payment.Shop.buy.Format(name, Messages.Payment.Format.glint.Format(price)),
            price,
            () =>
            {
                Manager.userData.SubtractGlint(price);
                Manager.analytics.SendSpendCurrency(productId, AnalyticsManager.GLINT, price);
                Manager.analytics.SendPurchase(productId, price);
                deliver();
            }
        );

    private static void SpendOrRefuse(bool isAffordable, Action spend, MessageModel refusal)
    {
        if (isAffordable)
            spend();
        else
            Alert.Show(refusal);
    }
}
