namespace Thornwhirl.Services;

/// <summary>Rewarded ads that sell nothing: each is a card with a playing tip.</summary>
public sealed class TipAds(IServiceScreens screens) : IRewardedAds
{
    private bool _isShowing;

    public bool IsReady(string placement) => !_isShowing;

    public void Show(string placement, Action<AdResult> onResult)
    {
        if (_isShowing)
        {
            Platform.Reply(() => onResult(AdResult.Failed));
            return;
        }

        _isShowing = true;
        screens.ShowAd(result =>
            Platform.Reply(() =>
            {
                _isShowing = false;
                onResult(result);
            })
        );
    }
}
