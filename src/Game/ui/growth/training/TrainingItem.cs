/*
 * Shows one slot and follows its training. After Init, UpdateAll sets the whole row: a locked slot
 * only gets its purchase click, and an open one gets its chooser, mount, offer and timer.
 * UpdateInfo is the part that TrainingCanvas repeats every second, and it sets _isComplete when
 * the time is up. Levels and finish times live in StatManager, so the row must be refreshed after
 * a change there.
 */
namespace Thornwhirl.Game;

/// <summary>One training slot: locked, empty, or with a mount that rests, trains or has finished.</summary>
public partial class TrainingItem : Component
{
    [Templated]
    private bool _isLocked;
    private int _index;
    /// <summary>
    /// Once true, UpdateInfo returns at once, so the finished look stays until OnClickComplete
    /// clears the flag.
    /// </summary>
    private bool _isComplete;
    private Text _ttGlintPrice = null!;
    private Button _bBuySlot = null!;
    private SceneObject _tTrainingInfo = null!;
    private Image _imgProgressBar = null!;
    private Image _imgStatusIconTraining = null!;
    private Image _imgStatusIconComplete = null!;
    private Text _ttTime = null!;
    private Image _imgCompleteCheck = null!;
    private Button _bCompleteCheck = null!;
    private Image _thumnail = null!;
    private Button _bMountSelect = null!;
    private Text _ttLevel = null!;
    private Text _ttName = null!;
    private Button _bTrainingStartActive = null!;
    private Text _ttTrainingPrice = null!;
    private Button _bShowAdActive = null!;
    private Button _bShowAdInactive = null!;
    private Button _bInstantFinishActive = null!;
    private Button _bInstantFinishInactive = null!;
    private SkeletonAnimation _saMount = null!;

    public ConfigMount? _mount { get; private set; }

    private static StatManager _statManager => Manager.stat;

    private bool isTraining => _statManager.IsLearning(_mount);

    private double secondsLeft => Countdown.SecondsUntil(_statManager.GetFinishTime(_mount));

    /// <summary>
    /// The entry one level above the present: a mount at level 4 reads entry 5, which holds the
    /// gold and duration of that step. Null means either no mount or no higher level.
    /// </summary>
    private ConfigMountLevel? nextLevel =>
        _mount is null ? null : Manager.config.mountLevel[_statManager.GetMountLevel(_mount) + 1];

    public void Init(int index, ConfigMount? mount) => (_index, _mount) = (index, mount);

    public void Init(int index, int price) => (_index, _ttGlintPrice.text) = (index, Figures.Plain(price));

    public int GetIndex() => _index;

    /// <summary>Binds the buttons and shows the slot's state.</summary>
    public void UpdateAll()
    {
        if (_isLocked)
        {
            // The cost is read at the click, not when the row is made.
            _bBuySlot.sceneObject.Listen(() => OnClickBuySlot(_statManager.MountTrainingSlotExpansionCost()));
            return;
        }

        // No action is bound while the mount trains, so the chooser can't be opened to swap it.
        _bMountSelect.sceneObject.Listen(isTraining ? null : OpenChooser);
        sceneObject.Show("Thumbnail/Swap", _mount is not null && !isTraining);
        sceneObject.Show("Hint", _mount is null);
        sceneObject.Show("Paddock/Hay", _mount is null);
        ShowMount();
        ShowOffer();
        // Comes last because it may set _isComplete, and it then calls ShowGait again to end the
        // gallop.
        UpdateInfo();
    }

    /// <summary>Moves the timer on, and turns the slot complete when its time is up.</summary>
    public void UpdateInfo()
    {
        if (_isComplete || _isLocked || _mount is null || !isTraining)
            return;

        _isComplete = secondsLeft <= 0;
        _tTrainingInfo.SetActive(true);
        _imgStatusIconTraining.sceneObject.SetActive(!_isComplete);
        _imgStatusIconComplete.sceneObject.SetActive(_isComplete);
        _ttTime.text = Countdown.Format(secondsLeft);
        _imgProgressBar.fillAmount = Countdown.Progress(secondsLeft, nextLevel?.duration ?? 0);
        ShowBoost(_bShowAdActive, _bShowAdInactive, Boost.adSaving);
        ShowBoost(
            _bInstantFinishActive,
            _bInstantFinishInactive,
            Figures.Plain(Math.Max(0, _statManager.ImmediateFinishCost(_mount)))
        );
        ShowGait();
        _imgCompleteCheck.sceneObject.SetActive(_isComplete);
        if (_isComplete)
            _bCompleteCheck.sceneObject.Listen(OnClickComplete);
    }

    protected override void OnCreate()
    {
        // The widgets must be found before UpdateAll writes to them; a locked slot has none of
        // these paths.
        if (!_isLocked)
            FindWidgets();
        UpdateAll();
    }

    private void FindWidgets()
    {
        _imgStatusIconTraining = _tTrainingInfo.Widget<Image>("StatusIcon/Training");
        _imgStatusIconComplete = _tTrainingInfo.Widget<Image>("StatusIcon/Complete");
        _imgCompleteCheck = sceneObject.Widget<Image>("complete_Mark");
        _bMountSelect = sceneObject.Widget<Button>("Thumbnail");
        _ttTrainingPrice = sceneObject.Widget<Text>("Info/Waiting/Cahrge/Text");
        _bShowAdActive = sceneObject.Widget<Button>("Buttons/WatchAdsButton");
        _bShowAdInactive = sceneObject.Widget<Button>("Buttons/WatchAdsButton_Disaabled");
        _bInstantFinishActive = sceneObject.Widget<Button>("Buttons/InstantFinishButton");
        _bInstantFinishInactive = sceneObject.Widget<Button>("Buttons/InstantFinishButton_Diasabled");
    }

    /// <summary>
    /// An empty slot shows level 1 and no name, and keeps the picture and colours it already has.
    /// </summary>
    private void ShowMount()
    {
        _ttName.text = _mount?.name;
        _ttLevel.text = Figures.Plain(_mount is null ? 1 : _statManager.GetMountLevel(_mount));
        if (_mount is not null)
        {
            _thumnail.sprite = _mount.thumbnailSprite;
            sceneObject.Paint("Back", "burst", _mount.Paint());
            sceneObject.Paint("Ribbon", "ribbon", _mount.Paint());
        }
        _saMount.ShowMount(_mount);
        ShowGait();
    }

    private void ShowGait()
    {
        // IsLearning can still hold when the time is up, so _isComplete must be tested too.
        bool isGalloping = isTraining && !_isComplete;
        _saMount.timeScale = isGalloping ? GALLOP : AMBLE;
        sceneObject.Show("Paddock/Dust", isGalloping);
    }

    private void ShowOffer()
    {
        var (start, next) = (_bTrainingStartActive.sceneObject, nextLevel);
        // Tells the two null cases of nextLevel apart: at the top level the price reads MAX, with
        // no mount it reads 0, and the button is disabled in both.
        bool isAtTopLevel = _mount is not null && next is null;
        start.SetActive(!isTraining);
        // The price is fixed when the click is bound, so UpdateAll must run again after a level is
        // gained.
        start.Listen(next is null || isTraining ? null : () => OnClickStartTraining(next.gold));
        _ttTrainingPrice.text = isAtTopLevel ? "MAX" : Figures.Plain(next?.gold ?? 0);
        _bTrainingStartActive.interactable = next is not null;

        // Hidden for an empty slot, for which the text written below would be the top-level
        // message.
        sceneObject.Show("Info/Plan", _mount is not null && !isTraining);
        sceneObject.Write(
            "Info/Plan/Text",
            next is null ? Messages.WitchHouse.alreadyMaxLevel : Countdown.FormatDuration(next.duration)
        );
    }

    /// <summary>
    /// Shows one of two twin buttons, the inactive one once training is complete, and writes the
    /// charge to the one shown.
    /// </summary>
    private void ShowBoost(Button active, Button inactive, string charge)
    {
        active.sceneObject.SetActive(!_isComplete);
        inactive.sceneObject.SetActive(_isComplete);
        (_isComplete ? inactive : active).sceneObject.Write("Charge/Text", charge);
    }
}
