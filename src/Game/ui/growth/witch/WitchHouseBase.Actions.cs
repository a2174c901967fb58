/*
 * Answers the player's taps in the witch's house: choosing a stat, beginning its blessing,
 * hurrying it and collecting it. The handlers work on the selected stat, change it through
 * Manager.stat, then have the panels drawn again. An ad or an immediate finish takes effect only
 * in the callback given to Boost.
 */
namespace Thornwhirl.Game;

public abstract partial class WitchHouseBase
{
    public void OnClickBlessItem(StatKind statKind)
    {
        OnButtonClick();
        _skSelected = statKind;
        UpdatePanels();
    }

    public void OnClickBeginLearning()
    {
        if (selected.next is not { } next)
            return;

        OnButtonClick();
        // The comparison is strict: at a price of 500, 500 gold goes on to begin the blessing and
        // 499 leads to OfferGold.
        if (Manager.userData.gold < next.gold)
        {
            OfferGold();
        }
        else if (Manager.stat.BeginLearning(_skSelected, characterId))
        {
            SetWitchAnimation(WitchState.magic);
            OnFinishTimeChanged();
            UpdatePanels();
        }
    }

    public void OnClickShowAd()
    {
        if (!selected.isRunning)
            return;

        OnButtonClick();
        Boost.OfferAd(HandleAdResult, onShown: () => SetWitchAnimation(WitchState.magic));
    }

    public void HandleAdResult(AdResult result)
    {
        if (!Boost.Accept(result))
            return;

        Manager.stat.ShiftFinishTimeByAd(characterId);
        OnFinishTimeChanged();
        // The canvas may be gone when the ad ends; the time is shifted all the same, but only a
        // living canvas is redrawn.
        if (this.IsAlive())
            UpdatePanels();
        OnFinishTimeChanged();
    }

    public void OnClickImmediateFinish()
    {
        OnButtonClick();
        if (!selected.isRunning)
            return;

        // Kept from now, so that the price and the finish concern the same character even if
        // another is chosen before the callback runs.
        int blessedId = characterId;
        Boost.OfferFinish(
            Manager.stat.ImmediateFinishCost(blessedId),
            () =>
            {
                SetWitchAnimation(WitchState.magic);
                Manager.stat.ImmediateFinish(useTicket: true, blessedId);
                OnFinishTimeChanged();
                RefreshIdlePlay();
                OnFinishedAtOnce();
            }
        );
    }

    public void OnClickConfirmComplete()
    {
        if (!selected.isRunning)
            return;

        OnButtonClick();
        if (!selected.isDue)
            return;

        SetWitchAnimation(WitchState.magic);
        Manager.stat.ImmediateFinish(useTicket: false, characterId);
        UpdatePanels();
        RefreshIdlePlay();
    }

    /// <summary>Sends a player who cannot pay to where gold is sold.</summary>
    protected abstract void OfferGold();

    protected abstract void OnFinishedAtOnce();

    protected virtual void OnFinishTimeChanged() { }

    /// <summary>
    /// Refreshes the rows in place, since a hard update would rebuild them and rewind the list.
    /// </summary>
    protected void UpdatePanels()
    {
        UpdateWitchPanel(justUpdateTime: false);
        UpdateBlessPanel(isHard: false, justLearningStat: false);
    }

    private static void RefreshIdlePlay()
    {
        IdlePlayManager.instance.ResetAll();
        Manager.ux.canvas.Get<MainCanvas>()?.UpdateIdlePlayBonusCoinText();
    }
}
