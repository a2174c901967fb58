/*
 * Runs the popup from opening to closing. OnCanvasEnabled asks the opening screen what to edit and
 * builds the list; clicks then only note a choice, as a selected row or a ride-off flag, and show
 * it in the preview. OnApplyClick alone writes to the stats, through TryEquip or TryUnequip, and
 * then hides the popup. Hide clears up and either opens the shop or refreshes the screen behind.
 */
using static Thornwhirl.Game.CharacterScreen;

namespace Thornwhirl.Game;

/// <summary>
/// Changes one equipment slot of one character. It learns which from the <see cref="CharacterScreen"/> that opened it,
/// or else from <see cref="CharacterNewCanvas"/>, and reports back to that screen.
/// </summary>
public partial class CharacterPopupCanvas : CanvasScript
{
    /// <summary>
    /// Null after a ride-off, which makes OnApplyClick take the unequip path.
    /// </summary>
    private CharacterPopupItem? _goSelectedItem;
    private ChangeItem _ciCurrent;
    private int _currentCharacterId;
    private Pets _currentPet;
    /// <summary>
    /// A wish to empty the slot, not yet carried out. Choosing a row or hiding the popup drops it.
    /// </summary>
    private bool _selectRideOff;
    private bool _selectPetRideOff;
    private bool _isDirty;
    private bool _openShop;
    private Shop2Canvas.ShopTab _openShopTarget = Shop2Canvas.ShopTab.Skin;

    private static StatManager stat => Manager.stat;
    private CharacterScreen characterScreen =>
        parent as CharacterScreen ?? Manager.ux.canvas.Get<CharacterNewCanvas>()!;

    /// <summary>
    /// Read from the stats on every use, so it's up to date straight after a change.
    /// </summary>
    private ConfigMount? currentMount => stat.GetCharacterMount(_currentCharacterId);
    private ConfigMount? currentPet => stat.GetCharacterPet(_currentCharacterId, _currentPet);

    public override void OnCanvasEnabled()
    {
        base.OnCanvasEnabled();
        // These three must be set before UpdateAll, which picks the tab, the outfits and the pet
        // slot by them.
        _ciCurrent = characterScreen.GetCurrentItem();
        _currentCharacterId = characterScreen.GetCurrentCharacterId();
        _currentPet = characterScreen.GetCurrentPetItemIndex();
        _openShop = false;
        UpdateAll();
        if (TutorialManager.instance.isTutorial)
            TutorialManager.instance.MoveGuideCanvasToTop();
    }

    public void OnClickItem(UIRect selectCheck, CharacterPopupItem target)
    {
        OnButtonClick();
        // If the tutorial refuses, the earlier selection, mark and preview all stay as they were.
        if (!TutorialGate.Event(TutorialManager.ON_SELECT_ITEM))
            return;

        _goSelectedItem = target;
        selectCheck.PutOn(target);
        Preview(target);
        _selectRideOff = _selectPetRideOff = false;
    }

    public void OnRideOffClick()
    {
        if (TryRideOff(currentMount, _saMountPreview))
            _selectRideOff = true;
    }

    public void OnPetRideOffClick()
    {
        if (TryRideOff(currentPet, editedPetPreview))
            _selectPetRideOff = true;
    }

    public void OnApplyClick()
    {
        if (!TutorialGate.Event(TutorialManager.ON_CLICK_RIDE))
            return;

        OnButtonClick();
        // A living row wins over the ride-off flags. Rows die when the lists are rebuilt, so a
        // reference alone isn't enough.
        if (_goSelectedItem.IsAlive() ? TryEquip(_goSelectedItem) : TryUnequip())
        {
            _isDirty = true;
            UpdateAll();
        }
        // An interrupted tutorial may have filled the slot already, without her ever getting into the saddle.
        _isDirty |= TutorialManager.instance.isTutorial;
        // Only the character being played concerns the running scene; changes to another need no
        // reload.
        if (_currentCharacterId == Manager.userData.playerCharacterId)
            characterScreen.SetIsDirty(_isDirty);
        Hide();
    }

    public override void OnCloseClick()
    {
        if (TutorialGate.UserControl())
            base.OnCloseClick();
    }

    public override void OnEscapeKeyPress()
    {
        if (TutorialGate.UserControl())
            Hide();
    }

    public override void Hide()
    {
        _selectRideOff = _selectPetRideOff = false;
        PutMarksAway();
        foreach (var preview in sceneObject.GetAllInChildren<SkeletonAnimation>())
            preview.sceneObject.SetActive(false);

        // The shop comes first, so when it opens, the screen behind isn't refreshed here.
        if (_openShop)
            characterScreen.OpenShop(_openShopTarget);
        else if (_isDirty)
            characterScreen.UpdateAll();
        base.Hide();
    }

    protected override void OnCreate()
    {
        FindTabs();
        FindPreviews();
    }

    /// <summary>
    /// Succeeds only if the user has control and the slot is filled. It then drops the selected
    /// row, which would otherwise be equipped by Apply, and hides the rig to show the empty slot.
    /// </summary>
    private bool TryRideOff(ConfigMount? equipped, SkeletonAnimation preview)
    {
        OnButtonClick();
        if (!TutorialGate.UserControl() || equipped is null)
            return false;

        _goSelectedItem = null;
        preview.sceneObject.SetActive(false);
        return true;
    }

    private bool TryEquip(CharacterPopupItem row)
    {
        // Applying what is already worn changes nothing, so it reports no change and sends no
        // analytics.
        if (row.isEquipped)
            return false;

        // An unowned or missing skin isn't worn. The shop is only noted here, and opens when
        // OnApplyClick hides the popup.
        if (row._isSkin && row.skin?.IsOwned() != true)
        {
            (_openShop, _openShopTarget) = (true, Shop2Canvas.ShopTab.Skin);
            return false;
        }

        if (row._isMount)
            stat.SetCharacterMount(_currentCharacterId, row.mount);
        else if (row._isPet)
            stat.SetCharacterPet(_currentCharacterId, row.mount, _currentPet);
        else
            stat.SetCharacterSkin(_currentCharacterId, row.skin, isClothe: !row._isSkin);
        Manager.analytics.SendSelectContent(row._productId);
        return true;
    }

    private bool TryUnequip()
    {
        if (_selectRideOff)
            stat.SetCharacterMount(_currentCharacterId, null);
        else if (_selectPetRideOff)
            stat.SetCharacterPet(_currentCharacterId, null, _currentPet);
        // With neither flag set nothing was written, and the false result keeps the caller from
        // marking a change.
        return _selectRideOff || _selectPetRideOff;
    }
}
