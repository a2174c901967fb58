namespace Thornwhirl.Workbench;

/// <summary>An ad service that always has an ad, so that pictures show the offers.</summary>
internal sealed class ReadyAds : IRewardedAds
{
    public static Device On(Device device) => device with { platform = device.platform with { ads = new ReadyAds() } };

    public bool IsReady(string placement) => true;

    public void Show(string placement, Action<AdResult> onResult) => Platform.Reply(() => onResult(AdResult.Finished));
}
