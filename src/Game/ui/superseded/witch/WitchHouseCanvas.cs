/*
 * Fills the witch's house with the balances, the princess's level and the selected blessing.
 * Furnish writes the balances, name and level, while UpdateWitchPanel redraws the panel through
 * ShowActions and, when needed, ShowStat. UpdateAll refreshes balances and panels together after a
 * change of money, as in OfferGold and OnFinishedAtOnce. The fields are set by Layout and must be
 * filled before any of these methods runs.
 */
namespace Thornwhirl.Game;

/// <summary>
/// The witch's house that <see cref="WitchHouseCanvas2"/> has superseded. It blesses only the played princess. Nothing opens it.
/// </summary>
public partial class WitchHouseCanvas : WitchHouseBase
{
    private const float BLESSING_BRIGHTNESS = 1.3f;

    private Text _ttGold = null!;
    private Text _ttBoostTicket = null!;
    private Text _ttPrincessName = null!;
    private SceneObject _tLevel = null!;
    private SceneObject _tBless = null!;
    private SceneObject _tWitchPanel = null!;
    private SceneObject _tWitchPanelContent = null!;
    private SceneObject _tCanUpgrade = null!;
    private SceneObject _tCannotUpgrade = null!;
    private Image _imgProgress = null!;
    private Button _btnBeginLearning = null!;
    private Button _btnShowAd = null!;
    private Text _ttShowAdValue = null!;

    /// <summary>
    /// The cost of finishing at once and the stat figures are both asked for under this id.
    /// </summary>
    protected override int characterId => StatManager.PLAYED;

    protected override SceneObject markHome => _tBless;

    public void UpdateAll()
    {
        ShowBalances();
        UpdatePanels();
    }

    public override void UpdateWitchPanel(bool justUpdateTime)
    {
        var blessing = selected;
        _tWitchPanelContent.Require<HsvEffect>().brightness = blessing.isRunning ? BLESSING_BRIGHTNESS : 1;
        _imgProgress.fillAmount = blessing.progress;
        _tCanUpgrade.Write("ProgressBar/Text", blessing.timeText);
        ShowActions(blessing);
        // A mere tick of the clock moves only the progress, time and actions, so the level figures
        // are left alone. Without a next level they are redrawn even then, which also switches to
        // the other face.
        if (!justUpdateTime || blessing.next is null)
            ShowStat(blessing);
        sceneObject.RefreshTextOptions();
        sceneObject.RefreshSpriteEffects();
    }

    /// <summary>
    /// This has to call the base method: calling this class's own OnWitchAnimationComplete, which
    /// forwards here, would recurse without end.
    /// </summary>
    public virtual void OnAnimationComplete(TrackEntry entry) => base.OnWitchAnimationComplete(entry);

    public override void OnWitchAnimationComplete(TrackEntry entry) => OnAnimationComplete(entry);

    protected override void OnCreate() => WakeWitch();

    protected override void Furnish()
    {
        ShowBalances();
        _ttPrincessName.text = Manager.config.playerCharacter[Manager.userData.playerCharacterId]?.name;
        float experience = Manager.stat.GetExpRate();
        _tLevel.Write("Value", Manager.stat.GetLevel());
        _tLevel.Child("ProgressBar").Require<Image>().fillAmount = experience;
        // Only a rate of exactly 1 reads "MAX"; anything else is shown as a percentage.
        _tLevel.Write("ProgressValue", experience == 1 ? "MAX" : Figures.Percent(experience));
    }

    protected override void RewindList() => StartRoutine(_tBless.HoldScrollRects());

    protected override void OfferGold() => GoldShopCanvas.Show(_ => UpdateAll());

    protected override void OnFinishedAtOnce() => UpdateAll();

    private void ShowBalances()
    {
        _ttGold.text = Figures.Grouped(Manager.userData.gold);
        _ttBoostTicket.text = Figures.Grouped(Manager.userData.glint);
    }

    private void ShowActions(Blessing blessing)
    {
        string? refusal = blessing.refusal;
        // A refusal outranks a running blessing. With no refusal, running and not due gives the
        // ticket and ad buttons, and running and due gives "Complete". Everything else gives
        // "Upgrade", which carries the refusal in place of the price if there is one.
        bool hasBegun = refusal is null && blessing.isRunning;
        bool isUnderWay = hasBegun && !blessing.isDue;
        _tWitchPanel.Show("UseTicket", isUnderWay);
        _tWitchPanel.Show("WatchAd", isUnderWay);
        _tWitchPanel.Show("Complete", hasBegun && blessing.isDue);
        _tWitchPanel.Show("Upgrade", !hasBegun);
        _tWitchPanel.Show("Upgrade/ErrorMsg", refusal is not null);
        _tWitchPanel.Write("Upgrade/ErrorMsg", refusal);
        _tWitchPanel.Show("Upgrade/PriceBg", refusal is null);
        _tWitchPanel.Show("Upgrade/Price", refusal is null);
        _tWitchPanel.Write("Upgrade/Price", blessing.next?.gold ?? 0);
        _btnBeginLearning.interactable = refusal is null;
        // The finishing cost and the ad offer are worked out only while their buttons are visible.
        if (!isUnderWay)
            return;

        _tWitchPanel.Write("UseTicket/Terms/Text", Manager.stat.ImmediateFinishCost(characterId));
        ShowAdOffer(_btnShowAd, _ttShowAdValue);
    }

    private void ShowStat(Blessing blessing)
    {
        // Without a next level there is nothing to compare, so the face with a single set of
        // figures is used.
        var face = blessing.next is null ? _tCannotUpgrade : _tCanUpgrade;
        _tCanUpgrade.SetActive(face == _tCanUpgrade);
        _tCannotUpgrade.SetActive(face == _tCannotUpgrade);
        _tWitchPanelContent.Paint("Icon/Thumbnail", blessing.icon);
        face.Write("Label", blessing.kind?.name);
        if (blessing.next is null)
        {
            ShowLevel(face, "", blessing.current);
            return;
        }
        ShowLevel(face, "Prev", blessing.current);
        ShowLevel(face, "Next", blessing.next);
    }

    /// <summary>
    /// The prefix must match the one given to LevelFigures. A null stat leaves "Lv. " without a
    /// number.
    /// </summary>
    private void ShowLevel(SceneObject face, string which, ConfigStat? stat)
    {
        face.Write($"{which}Level", $"Lv. {stat?.level}");
        face.Write($"{which}Stat", stat?.GetValueString(characterId));
    }
}
