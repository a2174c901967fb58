using System.Collections;

namespace Thornwhirl.Game;

/// <summary>What a witch's house does however it is furnished: it lists the stats, and begins, hurries and ends blessings.</summary>
public abstract partial class WitchHouseBase : CanvasScript
{
    protected StatKind _skSelected = StatKind.HP;
    protected BlessItem _whItemTemplate = null!;
    protected UIRect _tSelectedMark = null!;
    protected UIRect _tUpgradeMark = null!;

    private bool _adButtonAppeared;
    private Routine? _scheduledUpdateRoutine;

    /// <summary>Whose blessings are shown.</summary>
    protected abstract int characterId { get; }

    /// <summary>Where the two marks wait while no item has them.</summary>
    protected abstract SceneObject markHome { get; }

    protected Blessing selected => new(_skSelected, characterId);

    protected SceneObject blessList => _whItemTemplate.sceneObject.parent!;

    public override void OnCanvasEnabled()
    {
        base.OnCanvasEnabled();
        _adButtonAppeared = false;
        if (!Manager.stat.IsLearningIdle())
            _skSelected = Manager.stat.GetLearningStat();
        else if (_skSelected == StatKind.Undefined)
            _skSelected = StatKind.HP;

        Furnish();
        UpdateWitchPanel(justUpdateTime: false);
        UpdateBlessPanel(isHard: true, justLearningStat: false);
        StopRoutine(_scheduledUpdateRoutine);
        _scheduledUpdateRoutine = StartRoutine(DoScheduledUpdate());
    }

    public override void OnEscapeKeyPress() => Hide();

    /// <summary>Shows the selected stat and what can be done about it.</summary>
    public abstract void UpdateWitchPanel(bool justUpdateTime);

    /// <param name="isHard">Whether the items are made anew.</param>
    /// <param name="justLearningStat">Whether only the item that is being blessed is refreshed.</param>
    public void UpdateBlessPanel(bool isHard, bool justLearningStat)
    {
        _tSelectedMark.PutAway(markHome);
        _tUpgradeMark.PutAway(markHome);
        if (isHard)
        {
            _whItemTemplate.Rebuild(Blessing.BasicKinds(), FillItem);
            RewindList();
        }
        else if (!justLearningStat)
        {
            foreach (var item in blessList.GetAllInChildren<BlessItem>())
                item.UpdateAll();
        }

        _tSelectedMark.PutOn(FindItem(_skSelected));
        var running = new Blessing(Manager.stat.GetLearningStat(characterId), characterId);
        if (running.isDue)
            _tUpgradeMark.PutOn(FindItem(running.statKind));
        if (justLearningStat)
            FindItem(running.statKind)?.Require<BlessItem>().UpdateAll();
        sceneObject.RefreshTextOptions();
    }

    /// <summary>At every opening: fills in whatever surrounds the list and the panel.</summary>
    protected abstract void Furnish();

    protected virtual void RewindList() => blessList.GetInParents<ScrollView>()!.verticalNormalizedPosition = 1;

    /// <summary>Readies the ad button of a running blessing. Its first appearance in a visit is reported.</summary>
    protected void ShowAdOffer(Button button, Text saving)
    {
        button.interactable = Boost.isAdReady;
        saving.text = Boost.adSaving;
        if (!_adButtonAppeared)
            Manager.analytics.SendBoostAdAppear();
        _adButtonAppeared = true;
    }

    private IEnumerator DoScheduledUpdate() =>
        Countdown.EverySecond(() =>
        {
            if (selected.isRunning)
                UpdateWitchPanel(justUpdateTime: true);
            UpdateBlessPanel(isHard: false, justLearningStat: true);
        });

    private SceneObject? FindItem(StatKind statKind) => blessList.Find(statKind.ToString());

    private void FillItem(BlessItem item, StatKind statKind)
    {
        item.sceneObject.Named(statKind.ToString()).Listen(() => OnClickBlessItem(statKind));
        item.Init(statKind, characterId);
    }
}
