/*
 * Draws one stat's row from its Blessing. UpdateAll reads the state anew, writes the texts and has
 * SetTargetGraphic switch on the frame and bar for it: running, too low a level, or normal, where
 * the last level shows MAX instead of a price. OnCreate must have found the widgets before that;
 * the frames and the progress fill come from Template.
 */
namespace Thornwhirl.Game;

/// <summary>A stat's row, with its price, the level it asks for or its countdown.</summary>
public partial class WitchHouseItem2 : BlessItem
{
    private Text _ttName = null!;
    private Text _ttLevel = null!;
    private Text _ttGold = null!;
    private Text _ttTimer = null!;
    private Text _ttLevelRequired = null!;
    private Image _goNormalFrame = null!;
    private Image _goDisableFrame = null!;
    private Image _goLevelupDuringFrame = null!;
    private SceneObject _goNormalBar = null!;
    private SceneObject _goDisableBar = null!;
    private SceneObject _goLevelupDuringBar = null!;
    private Image _imgProgressBar = null!;
    private Image _imgIcon = null!;
    private Image _imgDisableiconFrame = null!;

    public ConfigStat? _csCurrent => blessing.current;
    private ConfigStat? _csNext => blessing.next;
    private ConfigStatKind? _csk => blessing.kind;
    private int _level => blessing.level;

    public override void UpdateAll()
    {
        _ttName.text = _csk?.name;
        _ttLevel.text = "Lv." + Figures.Plain(_level);
        _imgIcon.sprite = blessing.icon;
        // The order matters: a running blessing keeps its frame whatever the level. With a
        // required level of 10, level 9 gets the disabled frame and level 10 the normal one. At
        // the last level the requirement is null, the comparison is false and the normal frame is
        // used.
        SetTargetGraphic(
            blessing.isRunning ? _goLevelupDuringFrame
            : blessing.needsHigherLevel ? _goDisableFrame
            : _goNormalFrame
        );
        // Returns only after the frame is set, so that the last level still gets its MAX line.
        if (_csNext is not { } next)
            return;

        // Written for hidden bars too; SetTargetGraphic alone decides which one is seen.
        _ttGold.text = blessing.priceText;
        _ttLevelRequired.text = Messages.WitchHouse.reqLevel.Format(next.reqLevel);
        _ttTimer.text = Countdown.Format(blessing.secondsLeft);
        _imgProgressBar.fillAmount = blessing.progress;
    }

    /// <summary>Shows one of the three frames with the bar that belongs to it.</summary>
    public void SetTargetGraphic(Image target)
    {
        foreach (var frame in target.sceneObject.parent!.children)
            frame.SetActive(frame == target.sceneObject);

        _goNormalBar.SetActive(target == _goNormalFrame && _csNext is not null);
        sceneObject.Show("Bar/Max", target == _goNormalFrame && _csNext is null);
        _goDisableBar.SetActive(target == _goDisableFrame);
        _imgDisableiconFrame.sceneObject.SetActive(target == _goDisableFrame);
        _goLevelupDuringBar.SetActive(target == _goLevelupDuringFrame);
    }

    protected override void OnCreate()
    {
        _ttName = sceneObject.Widget<Text>("Text/Name");
        _ttLevel = sceneObject.Widget<Text>("Text/Level");
        // The bars come first, since the texts below are looked up inside them.
        _goNormalBar = sceneObject.Child("Bar/Price");
        _goDisableBar = sceneObject.Child("Bar/DisableNotice");
        _goLevelupDuringBar = sceneObject.Child("Bar/Gagebar");
        _ttGold = _goNormalBar.Widget<Text>("Text");
        _ttLevelRequired = _goDisableBar.Widget<Text>("Text");
        _ttTimer = _goLevelupDuringBar.Widget<Text>("GageText");
        _imgIcon = sceneObject.Widget<Image>("Icon/Image");
        _imgDisableiconFrame = sceneObject.Widget<Image>("Icon/DisableFrame");
    }
}
