namespace Thornwhirl.Game;

/// <summary>
/// The character screen: the princesses on the left, the shown one with her equipment in the middle, and what that
/// equipment does on the right. A change to the played princess takes effect through a reload of the scene.
/// </summary>
public partial class CharacterNewCanvas : CanvasScript
{
    private SceneObject _tLeftArea = null!;
    private SceneObject _tMidArea = null!;
    private SceneObject _tRightArea = null!;
    private Image _imBackground = null!;
    private SceneObject _goPrincessItemTemplate = null!;
    private Text _ttPrincessName = null!;
    private Text _ttPower = null!;
    private SceneObject _goStatusItemTemplate = null!;
    private Character _cSelectedCharacter;
    private ChangeItem _ciSelectedItem;
    private Pets _selectedPet;
    private bool _isDirty;

    public enum ChangeItem
    {
        /// <summary>The outfit whose abilities apply.</summary>
        Cloth,

        /// <summary>The outfit that shows.</summary>
        Skin,
        Mount,
        Pet,
    }

    private static StatManager stat => Manager.stat;

    private int shownId => (int)_cSelectedCharacter;

    public int GetCurrentCharacterId() => shownId;

    public ChangeItem GetCurrentItem() => _ciSelectedItem;

    public Pets GetCurrentPetItemIndex() => _selectedPet;

    public void SetIsDirty(bool dirty) => _isDirty = dirty;

    public override void OnCanvasEnabled()
    {
        base.OnCanvasEnabled();
        UpdateAll();
        if (TutorialManager.instance.isTutorial)
            TutorialManager.instance.MoveGuideCanvasToTop();
    }

    public void UpdateAll()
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

    /// <summary>Gives way to the store, which takes over any reload that is due.</summary>
    public void OpenShop(Shop2Canvas.ShopTab shopTab)
    {
        if (_isDirty)
            stat.UseThisCharacter(Manager.userData.playerCharacterId);
        Replace<Shop2Canvas>(eventParam: new(shopTab, _isDirty));
    }

    public void OnSelectClick()
    {
        if (!TutorialGate.Event(TutorialManager.ON_CLOSE))
            return;

        if (Manager.userData.playerCharacter != _cSelectedCharacter)
        {
            stat.UseThisCharacter(shownId);
            _isDirty = true;
        }
        // The gate's event has moved the tutorial on, so asking it again would keep the screen open.
        OnButtonClick();
        Leave();
    }

    public override void OnEscapeKeyPress()
    {
        base.OnEscapeKeyPress();
        Hide();
    }

    public override void Hide()
    {
        if (TutorialGate.Event(TutorialManager.ON_CLOSE))
            Leave();
    }

    protected override void OnCreate()
    {
        _tLeftArea = sceneObject.Child("LeftMenu");
        _tMidArea = sceneObject.Child("Middle");
        _tRightArea = sceneObject.Child("RightMenu");
        _imBackground = sceneObject.Child("Contents/Frame Image/General_SecondFrame/Princess_bg").Require<Image>();
        _goPrincessItemTemplate = _tLeftArea.Child("Scroll View/Viewport/Content/Item (Template)");
        _ttPrincessName = _tMidArea.Child("PrincessName/Text").Require<Text>();
        _ttPower = _tRightArea.Child("PowerValue/Value").Require<Text>();
        _goStatusItemTemplate = _tRightArea.Child("Status/StatusArea/Item (Template)");
        FindPreviews();
        _cSelectedCharacter = Manager.userData.playerCharacter;
    }

    private void Leave()
    {
        _saPrincess.sceneObject.SetActive(false);
        _saMount.sceneObject.SetActive(false);
        if (!_isDirty)
        {
            base.Hide();
            return;
        }
        _isDirty = false;
        stat.UseThisCharacter(Manager.userData.playerCharacterId);
        GameManager.instance.ReloadScene();
    }
}
