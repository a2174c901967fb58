namespace Thornwhirl.Game;

/// <summary>The two ways of not waiting for a blessing or a training: an ad shortens it, and Glint ends it.</summary>
public static class Boost
{
    public static bool isAdReady => Platform.current.ads.IsReady(AdvertiseManager.BOOST_PLACEMENT);

    /// <summary>What one ad takes off, as "-30:00".</summary>
    public static string adSaving => $"-{minutesPerAd:00}:00";

    private static int minutesPerAd => Manager.config.setting.statUpgradeReduceMinutesByAd;

    /// <summary>Asks, and then shows an ad if one is ready.</summary>
    public static void OfferAd(Action<AdResult> onResult, Action? onShown = null) =>
        Alert.Ask(
            Messages.WitchHouse.adConfirm.Format(minutesPerAd),
            () =>
            {
                Manager.analytics.SendBoostAdClick();
                if (!isAdReady)
                    return;

                Platform.current.ads.Show(AdvertiseManager.BOOST_PLACEMENT, onResult);
                onShown?.Invoke();
            }
        );

    /// <summary>Whether the ad was watched to its end, which is then reported.</summary>
    public static bool Accept(AdResult result)
    {
        if (result == AdResult.Finished)
            Manager.analytics.SendBoostAdFinish();
        return result == AdResult.Finished;
    }

    /// <summary>Says that Glint is short, or else asks and runs <paramref name="finish"/>, which takes the cost.</summary>
    public static void OfferFinish(int cost, Action finish)
    {
        if (Manager.userData.glint < cost)
            Alert.Show(Messages.WitchHouse.notEnoughToken);
        else
            Alert.Ask(Messages.WitchHouse.boostTicketConfirm.Format(cost), finish);
    }
}
