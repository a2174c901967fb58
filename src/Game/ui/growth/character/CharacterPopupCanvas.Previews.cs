/*
 * Shows the chosen item on the rig of its tab before it's applied. Choosing a row leads to
 * Preview, which changes one rig and leaves the saved equipment alone. The pet tab shows the rider
 * and both pets together, so PreviewParty first sets all three from the saved state and points the
 * arrow at the pet being edited. FindPreviews needs the tabs and so runs after FindTabs.
 */
namespace Thornwhirl.Game;

public partial class CharacterPopupCanvas
{
    private static readonly Vector2 ARROW_LIFT = new(0, 10.5f);

    private SkeletonAnimation _saClothePreview = null!;
    private SkeletonAnimation _saSkinPreview = null!;
    private SkeletonAnimation _saMountPreview = null!;
    private SkeletonAnimation _saPetPrincessPreview = null!;
    private SkeletonAnimation _saPet1Preview = null!;
    private SkeletonAnimation _saPet2Preview = null!;
    private UIRect _rtSelectPetArrow = null!;
    /// <summary>
    /// The pets' places as laid out, read once at creation, from which the arrow's place is worked
    /// out.
    /// </summary>
    private Vector2 _vPet1PreviewPos;
    private Vector2 _vPet2PreviewPos;

    /// <summary>
    /// The rig for the slot being edited, used by both the preview and the button that sends a pet
    /// home.
    /// </summary>
    private SkeletonAnimation editedPetPreview => _currentPet == Pets.firstPet ? _saPet1Preview : _saPet2Preview;

    public void SetSkeletone(SkeletonAnimation sa, ConfigSkin? selectedSkin) => sa.ShowSkin(selectedSkin);

    public void SetSkeletone(SkeletonAnimation sa, ConfigMount? selectedMount, bool isPet) =>
        sa.ShowMount(selectedMount, isPet);

    private void FindPreviews()
    {
        _saClothePreview = Find(_tCloth, "Rider");
        _saSkinPreview = Find(_tSkin, "Rider");
        _saMountPreview = Find(_tMount, "Vehicle");
        _saPetPrincessPreview = Find(_tPet, "Rider");
        _saPet1Preview = Find(_tPet, "Pet1");
        _saPet2Preview = Find(_tPet, "Pet2");
        _rtSelectPetArrow = _tPet.Child("Preview/Princess/SelectIcon").rect;
        _vPet1PreviewPos = _saPet1Preview.sceneObject.rect.anchoredPosition;
        _vPet2PreviewPos = _saPet2Preview.sceneObject.rect.anchoredPosition;

        static SkeletonAnimation Find(SceneObject tab, string name) =>
            tab.Widget<SkeletonAnimation>("Preview/Princess/" + name);
    }

    /// <summary>
    /// The row's flags decide the rig. A row that is neither mount nor pet is an outfit, and
    /// _isSkin then tells the look from the clothes.
    /// </summary>
    private void Preview(CharacterPopupItem row)
    {
        if (row._isMount)
            SetSkeletone(_saMountPreview, row.mount, isPet: false);
        else if (row._isPet)
            SetSkeletone(editedPetPreview, row.mount, isPet: true);
        else
            SetSkeletone(row._isSkin ? _saSkinPreview : _saClothePreview, row.skin);
    }

    private void PreviewParty()
    {
        SetSkeletone(_saPetPrincessPreview, stat.GetCharacterSkin(_currentCharacterId));
        SetSkeletone(_saPet1Preview, stat.GetCharacterPet(_currentCharacterId, Pets.firstPet), isPet: true);
        SetSkeletone(_saPet2Preview, stat.GetCharacterPet(_currentCharacterId, Pets.secondPet), isPet: true);
        // Set from the stored place and not from the arrow's own, so repeated calls don't add up:
        // a pet at a height of -30 gives -19.5 each time.
        _rtSelectPetArrow.anchoredPosition =
            (_currentPet == Pets.firstPet ? _vPet1PreviewPos : _vPet2PreviewPos) + ARROW_LIFT;
    }
}
