namespace Thornwhirl.Game;

/// <summary>One training slot: locked, empty, or with a mount that rests, trains or has finished.</summary>
public partial class TrainingItem : Component
{
    private const string AD_BUTTON = "Buttons/WatchAdsButton";
    private const string AD_BUTTON_OFF = "Buttons/WatchAdsButton_Disaabled";
    private const string FINISH_BUTTON = "Buttons/InstantFinishButton";
    private const string FINISH_BUTTON_OFF = "Buttons/InstantFinishButton_Diasabled";

    [Templated]
    private bool _isLocked;
    private int _index;
    private bool _isComplete;
    private Text _ttGlintPrice = null!;
    private Button _bBuySlot = null!;
    private SceneObject _tTrainingInfo = null!;
    private Image _imgProgressBar = null!;
    private Text _ttTime = null!;
    private Button _bCompleteCheck = null!;
    private Image _thumnail = null!;
    private Text _ttLevel = null!;
    private Text _ttName = null!;
    private Button _bTrainingStartActive = null!;
    private SkeletonAnimation _saMount = null!;

    public ConfigMount? _mount { get; private set; }

    private static StatManager _statManager => Manager.stat;

    private bool isTraining => _statManager.IsLearning(_mount);

    private double secondsLeft => Countdown.SecondsUntil(_statManager.GetFinishTime(_mount));

    private ConfigMountLevel? nextLevel =>
        _mount is null ? null : Manager.config.mountLevel[_statManager.GetMountLevel(_mount) + 1];

    public void Init(int index, ConfigMount? mount) => (_index, _mount) = (index, mount);

    public void Init(int index, int price) => (_index, _ttGlintPrice.text) = (index, $"{price}");

    public int GetIndex() => _index;

    /// <summary>Binds the buttons and shows the slot's state.</summary>
    public void UpdateAll()
    {
        if (_isLocked)
        {
            _bBuySlot.sceneObject.Listen(() => OnClickBuySlot(_statManager.MountTrainingSlotExpansionCost()));
            return;
        }

        _thumnail.sceneObject.Listen(isTraining ? null : OpenChooser);
        sceneObject.Show("Thumbnail/Swap", _mount is not null && !isTraining);
        sceneObject.Show("Hint", _mount is null);
        sceneObject.Show("Paddock/Hay", _mount is null);
        ShowMount();
        ShowOffer();
        UpdateInfo();
    }

    /// <summary>Moves the timer on, and turns the slot complete when its time is up.</summary>
    public void UpdateInfo()
    {
        if (_isComplete || _isLocked || _mount is null || !isTraining)
            return;

        _isComplete = secondsLeft <= 0;
        _tTrainingInfo.SetActive(true);
        _tTrainingInfo.Show("StatusIcon/Training", !_isComplete);
        _tTrainingInfo.Show("StatusIcon/Complete", _isComplete);
        _ttTime.text = Countdown.Format(secondsLeft);
        _imgProgressBar.fillAmount = Countdown.Progress(secondsLeft, nextLevel?.duration ?? 0);
        ShowBoosts(Math.Max(0, _statManager.ImmediateFinishCost(_mount)));
        ShowGait();
        _bCompleteCheck.sceneObject.SetActive(_isComplete);
        _bCompleteCheck.sceneObject.Listen(OnClickComplete);
    }

    private void ShowMount()
    {
        _ttName.text = _mount?.name;
        _ttLevel.text = _mount is null ? "1" : $"{_statManager.GetMountLevel(_mount)}";
        if (_mount is not null)
        {
            _thumnail.sprite = _mount.thumbnailSprite;
            sceneObject.Paint("Back", Assets.Sprite(Painted("burst", _mount.Paint())));
            sceneObject.Paint("Ribbon", Assets.Sprite(Painted("ribbon", _mount.Paint())));
        }
        _saMount.ShowMount(_mount);
        ShowGait();
    }

    private void ShowGait()
    {
        bool isGalloping = isTraining && !_isComplete;
        _saMount.timeScale = isGalloping ? GALLOP : AMBLE;
        sceneObject.Show("Paddock/Dust", isGalloping);
    }

    private void ShowOffer()
    {
        var (start, next) = (_bTrainingStartActive.sceneObject, nextLevel);
        start.SetActive(!isTraining);
        start.Listen(next is null || isTraining ? null : () => OnClickStartTraining(next.gold));
        start.Write(
            "Cahrge/Text",
            next is not null ? $"{next.gold}"
                : _mount is null ? "0"
                : "MAX"
        );
        _bTrainingStartActive.interactable = next is not null;

        sceneObject.Show("Info/Plan", _mount is not null && !isTraining);
        sceneObject.Write(
            "Info/Plan/Text",
            next is null ? Messages.WitchHouse.alreadyMaxLevel : Countdown.FormatDuration(next.duration)
        );
    }

    private void ShowBoosts(int finishCost)
    {
        foreach (var (active, inactive) in new[] { (AD_BUTTON, AD_BUTTON_OFF), (FINISH_BUTTON, FINISH_BUTTON_OFF) })
        {
            sceneObject.Show(active, !_isComplete);
            sceneObject.Show(inactive, _isComplete);
            string charge = active == AD_BUTTON ? Boost.adSaving : $"{finishCost}";
            sceneObject.Write($"{active}/Charge/Text", charge);
            sceneObject.Write($"{inactive}/Charge/Text", charge);
        }
    }
}
