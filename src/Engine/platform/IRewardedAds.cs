namespace Thornwhirl.Engine;

/// <summary>Video ads that the player chooses to watch for a reward.</summary>
public interface IRewardedAds
{
    bool IsReady(string placement);

    /// <summary>Shows an ad and reports exactly one result.</summary>
    void Show(string placement, Action<AdResult> onResult);
}
