/*
 * Handles the lobby's menu buttons, each of which passes a gate before it opens a screen. Most go
 * through Open, which refuses while the lobby is locked, the tutorial forbids it or an automatic
 * start is pending. OpenAfterStartDelay adds the start delay to those conditions and then hands
 * over to Open. The skin, notice and bonus buttons make their own checks.
 */
namespace Thornwhirl.Game;

public partial class MainCanvas
{
    private bool takesClicks => !_isLockedMainButton && TutorialGate.Lobby();

    public void OnStoryBookClick() => Open<StageCanvas2>();

    public void OnGlintShopClick() => Open<Shop2Canvas>(new(Shop2Canvas.ShopTab.Glint));

    public void OnGoldShopClick() => Open<Shop2Canvas>(new(Shop2Canvas.ShopTab.Gold));

    public void OnTrainingClick() => Open<TrainingCanvas>();

    public void OnClickRanking() => Open<RankingPopupCanvas>();

    public void OnShopClick() => OpenAfterStartDelay<Shop2Canvas>(new(Shop2Canvas.ShopTab.Glint));

    public void OnWitchHouseClick() => OpenAfterStartDelay<WitchHouseCanvas2>();

    public void OnAchievementClick() => OpenAfterStartDelay<AchievementCanvas>();

    public void OnSettingsClick() => OpenAfterStartDelay<SettingsCanvas>(hideCallback: OnSettingsHide);

    /// <summary>
    /// Makes the same checks as OpenAfterStartDelay, except that it asks the tutorial about the
    /// shop page event instead of the lobby in general, so it cannot go through Open.
    /// </summary>
    public void OnSkinClick()
    {
        if (_isLockedMainButton || _startDisabledTime > 0 || isAutoStartPending)
            return;
        if (!TutorialGate.Event(TutorialManager.ON_START_SHOP_PAGE))
            return;
        OnButtonClick();
        Show<CharacterNewCanvas>();
    }

    public void OnClickNotice()
    {
        if (takesClicks)
            Manager.ux.canvas.Show<EventPopupCanvas>();
    }

    public void OnClickBonusAds()
    {
        // The gold ad is checked again at the click, and ShowGoldAd is handed to the question, not
        // called here.
        if (takesClicks && Manager.advertise.GoldAdVisibleCheck(true))
            Alert.Ask(Messages.Main.askAdBonusText, Manager.advertise.ShowGoldAd);
    }

    private void Open<T>(EventParam? parameters = null, Action<object?>? hideCallback = null)
        where T : CanvasScript
    {
        if (!takesClicks || isAutoStartPending)
            return;
        OnButtonClick();
        Show<T>(eventParam: parameters, hideCallback: hideCallback);
    }

    private void OpenAfterStartDelay<T>(EventParam? parameters = null, Action<object?>? hideCallback = null)
        where T : CanvasScript
    {
        if (_startDisabledTime <= 0)
            Open<T>(parameters, hideCallback);
    }

    private void OnSettingsHide(object? result)
    {
        // Closing the settings with another result, or with null, leaves the lobby as it is; only
        // the tutorial choice starts a run.
        if (result is not SettingsCanvas.ResultType.Tutorial)
            return;
        Replace<BattleCanvas>();
        TutorialManager.instance.ResetStartTutorial();
        GameManager.instance.GameStart();
    }
}
