/*
 * Keeps the right side of the screen in step with the selected blessing. FindPanel, called from
 * OnCreate, looks up the widgets; after that UpdateWitchPanel redraws them, in full after a choice
 * or a change and, while the blessing runs, every second with justUpdateTime. ShowActions picks
 * the buttons on each pass, because a countdown can reach zero between two of them; ShowStat
 * follows only on a full one.
 */
namespace Thornwhirl.Game;

// The selected stat, and the one thing or two that can be done about it.
public partial class WitchHouseCanvas2
{
    private SceneObject _tRightTopArea = null!;
    private SceneObject _tRightBottomArea = null!;
    private Image _imgStatIcon = null!;
    private Image _imgProgress = null!;
    private Text _ttProgress = null!;
    private Text _ttPrevLevel = null!;
    private Text _ttPrevStat = null!;
    private Text _ttNextLevel = null!;
    private Text _ttNextStat = null!;
    private SceneObject _goImmediateFinishActive = null!;
    private SceneObject _goImmediateFinishInactive = null!;
    private Text _ttImmediateFinishPrice = null!;
    private SceneObject _goShowAdActive = null!;
    private SceneObject _goShowAdInactive = null!;
    private Button _btnShowAd = null!;
    private Text _ttShowAdValue = null!;
    private SceneObject _goBeginLearningActive = null!;
    private Button _btnBeginLearning = null!;
    private SceneObject _goBeginLearningInactive = null!;
    private Text _ttErrorMsg = null!;
    private SceneObject _goConfirmComplete = null!;

    public override void UpdateWitchPanel(bool justUpdateTime)
    {
        // Holds only the stat and the character, so the properties read below ask Manager.stat or
        // the config again.
        var blessing = selected;
        ShowActions(blessing);
        // With no next level there is nothing to time, so the bar is shown full with MAX.
        _imgProgress.fillAmount = blessing.next is null ? 1 : blessing.progress;
        _ttProgress.text = blessing.next is null ? "MAX" : blessing.timeText;
        if (!justUpdateTime)
            ShowStat(blessing);

        sceneObject.RefreshTextOptions();
        sceneObject.RefreshSpriteEffects();
    }

    /// <summary>
    /// Needs both areas already set by Layout. The paths repeat the names given there, so renaming
    /// a node means changing it here too.
    /// </summary>
    private void FindPanel()
    {
        _imgStatIcon = _tRightTopArea.Widget<Image>("Icon/Image");
        _ttProgress = _tRightTopArea.Widget<Text>("Gagebar/Text");
        _ttPrevLevel = _tRightTopArea.Widget<Text>("Level/LeftText/Level");
        _ttPrevStat = _tRightTopArea.Widget<Text>("Level/LeftText/Value");
        _ttNextLevel = _tRightTopArea.Widget<Text>("Level/RightText/Level");
        _ttNextStat = _tRightTopArea.Widget<Text>("Level/RightText/Value");

        _goImmediateFinishActive = _tRightBottomArea.Child("InstantFinishButtonActive");
        _goImmediateFinishInactive = _tRightBottomArea.Child("InstantFinishButtonInactive");
        _ttImmediateFinishPrice = _goImmediateFinishActive.Widget<Text>("Benefit/Text");
        _goShowAdActive = _tRightBottomArea.Child("WatchAdsButtonActive");
        _goShowAdInactive = _tRightBottomArea.Child("WatchAdsButtonInactive");
        _goBeginLearningActive = _tRightBottomArea.Child("BlessingActive");
        _goBeginLearningInactive = _tRightBottomArea.Child("BlessingInactive");
        _ttErrorMsg = _goBeginLearningInactive.Widget<Text>("Text");
        _goConfirmComplete = _tRightBottomArea.Child("Blessing_Complete");
    }

    private void ShowActions(Blessing blessing)
    {
        string? refusal = blessing.refusal;
        // A refusal outranks the other states. Without one, 30 seconds left shows the ad and
        // finish buttons, 0 seconds the collect button, and a stat that is not running the begin
        // button.
        bool isUnderWay = refusal is null && blessing.isRunning && !blessing.isDue;
        bool canBegin = refusal is null && !blessing.isRunning;

        _goImmediateFinishActive.SetActive(isUnderWay);
        _goImmediateFinishInactive.SetActive(false);
        _goShowAdActive.SetActive(isUnderWay);
        _goShowAdInactive.SetActive(false);
        _goConfirmComplete.SetActive(refusal is null && blessing.isDue);
        _goBeginLearningInactive.SetActive(refusal is not null);
        _ttErrorMsg.text = refusal ?? "";
        _goBeginLearningActive.SetActive(canBegin);
        _goBeginLearningActive.Write("Price/Text", blessing.priceText);
        _btnBeginLearning.interactable = canBegin;
        // Stopping here keeps ShowAdOffer from reporting an ad button that is not on the screen.
        if (!isUnderWay)
            return;

        _ttImmediateFinishPrice.text = Figures.Plain(Manager.stat.ImmediateFinishCost(characterId));
        ShowAdOffer(_btnShowAd, _ttShowAdValue);
    }

    private void ShowStat(Blessing blessing)
    {
        _imgStatIcon.sprite = blessing.icon;
        _tRightTopArea.Write("Name", blessing.kind?.name);
        ShowLevel(_ttPrevLevel, _ttPrevStat, blessing.current);
        ShowLevel(_ttNextLevel, _ttNextStat, blessing.next);
        _tRightTopArea.Show("Level/Arrow", blessing.next is not null);
    }

    private void ShowLevel(Text level, Text value, ConfigStat? stat)
    {
        // Hides the whole group, since the labels would otherwise keep the figures of the stat
        // shown before.
        level.sceneObject.parent!.SetActive(stat is not null);
        if (stat is not null)
            (level.text, value.text) = ("Lv. " + Figures.Plain(stat.level), stat.GetValueString(characterId));
    }
}
