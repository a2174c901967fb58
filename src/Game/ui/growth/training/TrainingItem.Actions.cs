/*
 * Answers the clicks on a training slot. Starting, buying, shortening by ad and finishing early
 * each hand a callback to Spending or Boost, and the change to StatManager is made in that
 * callback, while completing acts at once. Starting and the ad end in the slot's own UpdateAll;
 * buying, finishing and completing end in a full rebuild by the canvas, which replaces this row.
 */
namespace Thornwhirl.Game;

public partial class TrainingItem
{
    private const string TRAINING_PURCHASE = "training";

    private static TrainingCanvas screen => Manager.ux.canvas.Get<TrainingCanvas>()!;

    public void OnClickSelectMount() { }

    public void OnClickStartTraining(int price)
    {
        // The local keeps the mount that the question was asked about, whatever _mount holds when
        // the answer comes.
        if (_mount is not { } mount)
            return;

        screen.OnButtonClick();
        Spending.ConfirmGold(
            Messages.Training.ConfirmStartTraining.Format(mount.name, price),
            price,
            () =>
            {
                Manager.analytics.SendSpendCurrency(TRAINING_PURCHASE, AnalyticsManager.GOLD, price);
                _statManager.BeginLearning(mount);
                _statManager.SaveMountTraining();
                // The answer may come after the paddock has closed under its box.
                if (this.IsAlive())
                    UpdateAll();
            }
        );
    }

    public void OnClickBuySlot(int price)
    {
        screen.OnButtonClick();
        Spending.ConfirmGlint(
            Messages.Payment.confirmPurchaseGold.Format(
                Messages.Training.Slot,
                $"{price}{Messages.Shop.Menu[(int)Shop2Canvas.ShopTab.Glint]}"
            ),
            price,
            Messages.WitchHouse.notEnoughToken,
            () =>
            {
                if (_statManager.MountTrainingSlotExpand())
                    Alert.Show(Messages.Payment.success);
                // Runs whether or not the slot was added, so the rows always match the present
                // slot count and cost.
                screen.UpdateAll(isHard: true);
            }
        );
    }

    public void OnClickShowAd()
    {
        if (!isTraining)
            return;

        screen.OnButtonClick();
        Boost.OfferAd(HandleAdResult);
    }

    public void HandleAdResult(AdResult result)
    {
        // The mount is checked again here because the result comes later than the click.
        if (_mount is null || !Boost.Accept(result))
            return;

        _statManager.ShiftFinishTimeByAd(_mount);
        Manager.push.PushUpdate();
        if (this.IsAlive())
            UpdateAll();
    }

    public void OnClickImmediateFinish()
    {
        screen.OnButtonClick();
        if (_mount is not { } mount || !isTraining)
            return;

        Boost.OfferFinish(
            _statManager.ImmediateFinishCost(mount),
            () =>
            {
                // A finish before time passes useTicket as true; OnClickComplete, where the time
                // is already up, passes false.
                _statManager.ImmediateFinish(mount, useTicket: true);
                Manager.push.PushUpdate();
                screen.UpdateAll(isHard: true);
            }
        );
    }

    public void OnClickComplete()
    {
        screen.OnButtonClick();
        _isComplete = false;
        // _mount is set here, since UpdateInfo binds this click only for a slot with a mount in
        // training.
        _statManager.ImmediateFinish(_mount!, useTicket: false);
        _statManager.SaveMountLevel();
        _statManager.SaveMountTraining();
        screen.UpdateAll(isHard: true);
    }

    private void OpenChooser()
    {
        screen.OnButtonClick();
        screen.Show<TrainingPopupCanvas>(eventParam: new(this));
    }
}
