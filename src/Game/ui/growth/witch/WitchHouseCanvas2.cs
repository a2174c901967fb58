/*
 * Fits the common witch's house to a screen with a choice of characters. _cSelectedCharacter
 * decides, through characterId, whose blessings the base class reads and changes. OnCreate finds
 * the widgets and starts with the player's current character; at each opening Furnish fills the
 * left side and the base class draws the rest, while SwitchTo and an immediate finish redraw
 * everything through UpdateAll.
 */
namespace Thornwhirl.Game;

/// <summary>The witch's house, where either princess has her stats blessed.</summary>
public partial class WitchHouseCanvas2 : WitchHouseBase
{
    private SceneObject _tContents = null!;
    private SceneObject _tLeftArea = null!;
    private SceneObject _tMidArea = null!;
    private Text _ttPrincessName = null!;
    private Text _ttLevel = null!;
    private Image _imgExpBar = null!;
    private Text _ttBless = null!;
    private SceneObject _tCharacterButton = null!;
    private SkeletonAnimation _saPrincess = null!;
    /// <summary>
    /// Set only in OnCreate and SwitchTo, so a choice outlasts closing and reopening the same
    /// canvas.
    /// </summary>
    private Character _cSelectedCharacter;

    public ConfigPlayerCharacter? character => Manager.config.playerCharacter[characterId];

    protected override int characterId => (int)_cSelectedCharacter;

    protected override SceneObject markHome => _tMidArea;

    public override void Hide()
    {
        _saPrincess.sceneObject.SetActive(false);
        base.Hide();
    }

    public void UpdateAll(bool isHard)
    {
        UpdateCharacterPanel();
        UpdateWitchPanel(justUpdateTime: false);
        UpdateBlessPanel(isHard, justLearningStat: false);
    }

    public void UpdateCharacterPanel()
    {
        PrincessPanel.ShowHeading(_ttPrincessName, _ttLevel, _imgExpBar, character);
        // The character in play wears the player's own skin; another wears what Manager.stat gives
        // for it.
        SetPrincessSkeletone(
            characterId == Manager.userData.playerCharacterId
                ? Manager.userData.playerSkin
                : Manager.stat.GetCharacterSkin(characterId, isClothe: false)
        );

        _tCharacterButton.Rebuild(Enum.GetValues<Character>(), FillCharacterButton);
        _tCharacterButton.AddRow().Show("Vacant", true);
    }

    public void SetPrincessSkeletone(ConfigSkin? selectedSkin) => _saPrincess.ShowSkin(selectedSkin);

    protected override void OnCreate()
    {
        _tContents = sceneObject.Child("Frame/Contents");
        (_ttPrincessName, _ttLevel, _imgExpBar) = PrincessPanel.FindHeading(_tLeftArea);
        _ttBless = _tContents.Widget<Text>("MidMenu/Title");
        FindPanel();
        _cSelectedCharacter = Manager.userData.playerCharacter;
        // There is one of each mark: taken from the row template, it is moved from row to row by
        // UpdateBlessPanel and waits at markHome in between.
        _tSelectedMark = _whItemTemplate.sceneObject.Child("ChooseCheck").rect;
        _tUpgradeMark = _whItemTemplate.sceneObject.Child("CompleteCheck").rect;
    }

    protected override void Furnish()
    {
        sceneObject.Write("FrameTitle/TitleText", Messages.WitchHouse.title2);
        _ttBless.text = Messages.WitchHouse.Bless.title;
        WakeWitch();
        UpdateCharacterPanel();
    }

    protected override void OfferGold() => Replace<Shop2Canvas>(FADE, new(Shop2Canvas.ShopTab.Gold));

    protected override void OnFinishedAtOnce() => UpdateAll(isHard: true);

    protected override void OnFinishTimeChanged() => Manager.push.PushUpdate();

    private void FillCharacterButton(SceneObject button, Character princess)
    {
        // A character other than snowWhite counts as owned through its skin 0; if no such skin is
        // found, the null does not equal true and it counts as not owned.
        bool isOwned = princess == Character.snowWhite || ConfigSkin.Find((int)princess, 0)?.IsOwned() == true;
        PrincessPanel.ShowMedallion(button, princess, isOwned, isChosen: princess == _cSelectedCharacter);
        button.Listen(() => SwitchTo(princess));
    }

    private void SwitchTo(Character princess)
    {
        if (princess == _cSelectedCharacter)
            return;

        // Changed before the redraw, which reads it through characterId; the selected stat stays
        // as it was.
        _cSelectedCharacter = princess;
        UpdateAll(isHard: true);
    }
}
