/*
 * Maps each equipment slot to the item worn in it, the condition that opens it and the kind of
 * change it asks for. A tap runs through OnSlotClick, which records the kind, and for pets which
 * one, before it shows CharacterPopupCanvas. GetCurrentItem and GetCurrentPetItemIndex hand that
 * record out, so it must be set before the popup appears.
 */
using Slot = Thornwhirl.Game.StatManager.item;

namespace Thornwhirl.Game;

public abstract partial class CharacterScreen
{
    private ChangeItem _ciSelectedItem;
    private Pets _selectedPet;

    public enum ChangeItem
    {
        /// <summary>The outfit whose abilities apply.</summary>
        Cloth,

        /// <summary>The outfit that shows.</summary>
        Skin,
        Mount,
        Pet,
    }

    /// <summary>
    /// Both outfit slots share one lookup and differ in isClothe alone. Whatever is not an outfit
    /// or the mount falls to the pet arm. The result is null when the slot holds nothing.
    /// </summary>
    public static ConfigCollectible? ItemIn(Slot slot, int characterId) =>
        slot switch
        {
            Slot.Clothe or Slot.Skin => stat.GetCharacterSkin(characterId, isClothe: slot == Slot.Clothe),
            Slot.Mount => stat.GetCharacterMount(characterId),
            _ => stat.GetCharacterPet(characterId, PetOf(slot)),
        };

    public ChangeItem GetCurrentItem() => _ciSelectedItem;

    public Pets GetCurrentPetItemIndex() => _selectedPet;

    /// <summary>Whether the player has enough mounts to fill a slot.</summary>
    protected static bool IsOpen(Slot slot) =>
        slot switch
        {
            Slot.Mount or Slot.Pet1 => Collectibles.ownedMountCount >= 1,
            Slot.Pet2 => Collectibles.ownedMountCount >= 2,
            _ => true,
        };

    protected static ChangeItem KindOf(Slot slot) =>
        slot switch
        {
            Slot.Clothe => ChangeItem.Cloth,
            Slot.Skin => ChangeItem.Skin,
            Slot.Mount => ChangeItem.Mount,
            _ => ChangeItem.Pet,
        };

    protected ConfigCollectible? ItemIn(Slot slot) => ItemIn(slot, shownId);

    /// <summary>
    /// The mount slot asks the gate about its own tutorial event, while the other slots open
    /// outside the tutorial. A refused tap leaves the last selection as it was.
    /// </summary>
    protected void OnSlotClick(Slot slot)
    {
        bool mayOpen =
            slot == Slot.Mount
                ? TutorialGate.StrictEvent(TutorialManager.ON_CHANGE_MOUNT_LIST)
                : TutorialGate.OutsideTutorial();
        if (!mayOpen)
            return;

        OnButtonClick();
        _ciSelectedItem = KindOf(slot);
        // For other kinds _selectedPet keeps its old value, so it means something only while the
        // kind is Pet.
        if (_ciSelectedItem == ChangeItem.Pet)
            _selectedPet = PetOf(slot);
        Show<CharacterPopupCanvas>();
    }

    private static Pets PetOf(Slot slot) => slot == Slot.Pet1 ? Pets.firstPet : Pets.secondPet;
}
