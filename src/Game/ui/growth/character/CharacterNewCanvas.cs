namespace Thornwhirl.Game;

/// <summary>
/// The character screen: the princesses on the left, the shown one with her equipment in the middle, and what that
/// equipment does on the right. A change to the played princess takes effect through a reload of the scene.
/// </summary>
public partial class CharacterNewCanvas : CharacterScreen
{
    private SceneObject _tLeftArea = null!;
    private SceneObject _tMidArea = null!;
    private SceneObject _tRightArea = null!;
    private Image _imBackground = null!;
    private SceneObject _goPrincessItemTemplate = null!;
    private Text _ttPrincessName = null!;
    private Text _ttPower = null!;
    private SceneObject _goStatusItemTemplate = null!;

    public override void UpdateAll()
    {
        _imBackground.sprite = ResourceManager.instance.GetSprite($"CharacterBackground{shownId}");
        UpdateLeftArea();
        UpdateMidArea();
        UpdateRightArea();
    }

    public void UpdateLeftArea() => UpdatePrincessItem();

    public void UpdateMidArea()
    {
        _ttPrincessName.text = Manager.config.playerCharacter[shownId]?.name;
        UpdateEquips();
    }

    public void UpdateRightArea()
    {
        _ttPower.text = $"{stat.GetStrength(shownId)}";
        UpdateStatus();
        UpdateAnimation();
    }

    public void OnSelectClick()
    {
        if (!TutorialGate.Event(TutorialManager.ON_CLOSE))
            return;

        PlayAsShown();
        // The gate's event has moved the tutorial on, so asking it again would keep the screen open.
        OnButtonClick();
        Leave();
    }

    public override void OnEscapeKeyPress() => Hide();

    public override void Hide()
    {
        if (TutorialGate.Event(TutorialManager.ON_CLOSE))
            Leave();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _tLeftArea = sceneObject.Child("LeftMenu");
        _tMidArea = sceneObject.Child("Middle");
        _tRightArea = sceneObject.Child("RightMenu");
        _imBackground = sceneObject.Widget<Image>("Contents/Frame Image/General_SecondFrame/Princess_bg");
        _goPrincessItemTemplate = _tLeftArea.Child("Scroll View/Viewport/Content/Item (Template)");
        _ttPrincessName = _tMidArea.Widget<Text>("PrincessName/Text");
        _ttPower = _tRightArea.Widget<Text>("PowerValue/Value");
        _goStatusItemTemplate = _tRightArea.Child("Status/StatusArea/Item (Template)");
        FindPreviews();
    }
}
