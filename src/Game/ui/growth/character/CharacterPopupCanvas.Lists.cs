/*
 * Rebuilds the list of the tab being edited. UpdateAll takes the selection marks out, empties all
 * four lists, shows one tab and fills it with copies of that tab's template. Each copy is set up
 * by Init and then offered for choosing, which also selects the item now in the slot. FindTabs
 * must have run first, as it finds the templates and marks that everything else here uses.
 */
using static Thornwhirl.Game.CharacterScreen;

namespace Thornwhirl.Game;

public partial class CharacterPopupCanvas
{
    /// <summary>
    /// The "More" hint is shown below this number: with two visible rows it appears, with three
    /// it's gone.
    /// </summary>
    private const int ROWS_IN_VIEW = 3;

    private SceneObject _tCloth = null!;
    private SceneObject _tSkin = null!;
    private SceneObject _tMount = null!;
    private SceneObject _tPet = null!;
    private CharacterPopupItem _goClothItem = null!;
    private CharacterPopupItem _goSkinItem = null!;
    private CharacterPopupItem _goMountItem = null!;
    private CharacterPopupItem _goPetItem = null!;
    private UIRect _goClotheSelectCheck = null!;
    private UIRect _goSkinSelectCheck = null!;
    private UIRect _goMountSelectCheck = null!;
    private UIRect _goPetSelectCheck = null!;
    private Button _bRideOffButton = null!;
    private Button _bPetRideOffButton = null!;

    /// <summary>
    /// Serves both the mount and the pet list, since pets are mounts in another slot. The query
    /// runs again on each use, so it sees newly won animals.
    /// </summary>
    private static IEnumerable<ConfigMount> ownedMounts => ConfigMount.GetMounts().Where(Collectibles.IsOwned);

    public void UpdateAll()
    {
        // Marks may sit on rows from the last build, so they go back to their tabs before those
        // rows are cleared.
        PutMarksAway();
        foreach (var template in new[] { _goSkinItem, _goMountItem, _goClothItem, _goPetItem })
            template.sceneObject.ClearRows();
        _tCloth.SetActive(_ciCurrent == ChangeItem.Cloth);
        _tSkin.SetActive(_ciCurrent == ChangeItem.Skin);
        _tMount.SetActive(_ciCurrent == ChangeItem.Mount);
        _tPet.SetActive(_ciCurrent == ChangeItem.Pet);

        switch (_ciCurrent)
        {
            case ChangeItem.Cloth:
                ListCloths();
                break;
            case ChangeItem.Skin:
                ListSkins();
                break;
            case ChangeItem.Mount:
                ListMounts();
                break;
            case ChangeItem.Pet:
                ListPets();
                break;
        }
        // Has to follow the listing, because it counts the rows just made. Skins are left out, as
        // their grid has no such hint.
        foreach (var template in new[] { _goMountItem, _goClothItem, _goPetItem })
            PointToMoreIfShort(template.sceneObject.parent!);
    }

    /// <summary>
    /// Goes from the content past the viewport to the scroll view, which holds "More". Only active
    /// rows count, so neither the template nor outfits of other characters do.
    /// </summary>
    private static void PointToMoreIfShort(SceneObject rows) =>
        rows.parent!.parent!.Show("More", rows.children.Count(row => row.activeSelf) < ROWS_IN_VIEW);

    /// <summary>
    /// The copy is inactive like its template, so the caller can run Init on it first and must then
    /// switch it on.
    /// </summary>
    private static CharacterPopupItem AddHiddenRow(CharacterPopupItem template, ConfigCollectible item)
    {
        var row = template.Copy(template.sceneObject.parent);
        row.sceneObject.name = item.name;
        return row;
    }

    private static void GreyOut(CharacterPopupItem row)
    {
        // Inactive images are included because the row may still be hidden, and so may parts of
        // its icon area.
        foreach (var image in row.sceneObject.Child("ItemIconArea").GetAllInChildren<Image>(includeInactive: true))
            image.sceneObject.Add(new HsvEffect { saturation = 0 });
    }

    private void FindTabs()
    {
        (_tCloth, _goClothItem, _goClotheSelectCheck) = FindTab("Frame/Clothe", "Frame/Selected");
        (_tSkin, _goSkinItem, _goSkinSelectCheck) = FindTab("Frame/Skin", "Frame/Selected Check");
        (_tMount, _goMountItem, _goMountSelectCheck) = FindTab("Frame/Mount", "Frame/Selected");
        (_tPet, _goPetItem, _goPetSelectCheck) = FindTab("Frame/Pet", "Frame/Selected");
        _bRideOffButton = _tMount.Widget<Button>("RideoffButton");
        _bPetRideOffButton = _tPet.Widget<Button>("RideoffButton");
        // Each mark is found inside its template. It must be taken out before the first row is
        // copied, or every copy would carry a mark of its own.
        PutMarksAway();

        (SceneObject, CharacterPopupItem, UIRect) FindTab(string path, string markPath)
        {
            var tab = sceneObject.Child(path);
            var template = tab.Child("Scroll View/Viewport/Content/Item (Template)");
            return (tab, template.Require<CharacterPopupItem>(), template.Child(markPath).rect);
        }
    }

    private void PutMarksAway()
    {
        _goClotheSelectCheck.PutAway(_tCloth);
        _goSkinSelectCheck.PutAway(_tSkin);
        _goMountSelectCheck.PutAway(_tMount);
        _goPetSelectCheck.PutAway(_tPet);
    }

    private void ListCloths()
    {
        // Only owned outfits are listed, so TryEquip needs no ownership check for clothes.
        foreach (var skin in ConfigSkin.GetSkins().Where(Collectibles.IsOwned))
            Offer(AddOutfit(_goClothItem, skin, isSkin: false), _goClotheSelectCheck);
    }

    private void ListSkins()
    {
        // True sorts above false, and the sort keeps equal entries in order: if B and D of A, B,
        // C, D are owned, the list reads B, D, A, C.
        foreach (var skin in ConfigSkin.GetSkins().OrderByDescending(Collectibles.IsOwned))
        {
            var row = AddOutfit(_goSkinItem, skin, isSkin: true);
            // Skins not owned can be chosen as well: they show in the preview, and applying one
            // leads to the shop.
            Offer(row, _goSkinSelectCheck);
            if (!skin.IsOwned())
                GreyOut(row);
        }
    }

    private void ListMounts()
    {
        foreach (var mount in ownedMounts)
        {
            var row = AddAnimal(_goMountItem, mount, isPet: false);
            // A busy mount is only marked and can still be chosen, unlike a busy pet in ListPets.
            row.ShowDisabled(IsBusyElsewhere(row));
            Offer(row, _goMountSelectCheck);
        }
        _bRideOffButton.sceneObject.SetActive(currentMount is not null);
    }

    private void ListPets()
    {
        // Comes before the rows, since offering the equipped pet draws it on the stage that this
        // sets up.
        PreviewParty();
        foreach (var mount in ownedMounts)
        {
            var row = AddAnimal(_goPetItem, mount, isPet: true);
            bool isBusy = IsBusyElsewhere(row);
            row.ShowDisabled(isBusy);
            row.button.interactable = !isBusy;
            // A busy row gets no click action and isn't selected, besides having its button
            // switched off.
            if (!isBusy)
                Offer(row, _goPetSelectCheck);
        }
        _bPetRideOffButton.sceneObject.SetActive(currentPet is not null);
    }

    /// <summary>
    /// An item in the slot being edited isn't busy elsewhere, so its own row stays free. Ask only
    /// after Init, which ties the row to its item and character.
    /// </summary>
    private bool IsBusyElsewhere(CharacterPopupItem row) =>
        !row.isEquipped && stat.IsUsedMountOrPet(_currentCharacterId, row.mount);

    private CharacterPopupItem AddOutfit(CharacterPopupItem template, ConfigSkin skin, bool isSkin)
    {
        var row = AddHiddenRow(template, skin);
        row.Init(skin.productId, isSkin, skin.characterId, _currentCharacterId);
        // Every character's outfits get a row, but only those of the character being edited are
        // shown.
        row.sceneObject.SetActive(skin.characterId == _currentCharacterId);
        return row;
    }

    private CharacterPopupItem AddAnimal(CharacterPopupItem template, ConfigMount mount, bool isPet)
    {
        var row = AddHiddenRow(template, mount);
        // A mount has no pet slot, so firstPet merely fills the argument there.
        row.Init(mount.productId, !isPet, isPet, isPet ? _currentPet : Pets.firstPet, _currentCharacterId);
        row.sceneObject.SetActive(true);
        return row;
    }

    /// <summary>Lets a row be chosen, and chooses it at once if its item is the one in the slot.</summary>
    private void Offer(CharacterPopupItem row, UIRect mark)
    {
        row.sceneObject.Listen(() => OnClickItem(mark, row));
        // This runs the full click handler, so the tutorial gate can refuse the selection just as
        // it can refuse a press.
        if (row.isEquipped)
            OnClickItem(mark, row);
    }
}
