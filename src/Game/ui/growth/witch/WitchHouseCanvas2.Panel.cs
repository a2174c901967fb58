namespace Thornwhirl.Game;

// The selected stat, and the one thing or two that can be done about it.
public partial class WitchHouseCanvas2
{
    private SceneObject _tRightTopArea = null!;
    private SceneObject _tRightBottomArea = null!;
    private Image _imgProgress = null!;
    private Button _btnBeginLearning = null!;
    private Button _btnShowAd = null!;
    private Text _ttShowAdValue = null!;

    public override void UpdateWitchPanel(bool justUpdateTime)
    {
        var blessing = selected;
        ShowActions(blessing);
        _imgProgress.fillAmount = blessing.next is null ? 1 : blessing.progress;
        _tRightTopArea.Write("Gagebar/Text", blessing.next is null ? "MAX" : blessing.timeText);
        if (!justUpdateTime)
            ShowStat(blessing);
        sceneObject.RefreshTextOptions();
        sceneObject.RefreshSpriteEffects();
    }

    private void ShowActions(Blessing blessing)
    {
        string? refusal = blessing.refusal;
        bool isUnderWay = refusal is null && blessing.isRunning && !blessing.isDue;
        bool canBegin = refusal is null && !blessing.isRunning;

        _tRightBottomArea.Show("InstantFinishButtonActive", isUnderWay);
        _tRightBottomArea.Show("WatchAdsButtonActive", isUnderWay);
        _tRightBottomArea.Show("Blessing_Complete", refusal is null && blessing.isDue);
        _tRightBottomArea.Show("BlessingInactive", refusal is not null);
        _tRightBottomArea.Write("BlessingInactive/Text", refusal ?? "");
        _tRightBottomArea.Show("BlessingActive", canBegin);
        _tRightBottomArea.Write("BlessingActive/Price/Text", blessing.priceText);
        _btnBeginLearning.interactable = canBegin;
        if (!isUnderWay)
            return;

        _tRightBottomArea.Write(
            "InstantFinishButtonActive/Benefit/Text",
            Manager.stat.ImmediateFinishCost(characterId)
        );
        ShowAdOffer(_btnShowAd, _ttShowAdValue);
    }

    private void ShowStat(Blessing blessing)
    {
        _tRightTopArea.Paint("Icon/Image", blessing.icon);
        _tRightTopArea.Write("Name", blessing.kind?.name);
        ShowLevel("Level/LeftText", blessing.current);
        ShowLevel("Level/RightText", blessing.next);
        _tRightTopArea.Show("Level/Arrow", blessing.next is not null);
    }

    private void ShowLevel(string path, ConfigStat? stat)
    {
        _tRightTopArea.Show(path, stat is not null);
        if (stat is null)
            return;

        _tRightTopArea.Write($"{path}/Level", $"Lv. {stat.level}");
        _tRightTopArea.Write($"{path}/Value", stat.GetValueString(characterId));
    }
}
