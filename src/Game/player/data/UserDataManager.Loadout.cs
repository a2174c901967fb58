/*
 * Keeps the selection as pairs of a character or mount group id and an index, and looks the config
 * entry up again at each read. The SetCurrent methods refuse an unowned item with false and leave
 * the selection as it was. A null mount or pet is a valid choice that empties its slot, while a
 * null skin is refused.
 */
namespace Thornwhirl.Game;

// The current selection: the played character with her skins, mount and pets. Only owned items can be selected.
public partial class UserDataManager
{
    public Character playerCharacter => (Character)playerCharacterId;

    public ConfigSkin? playerSkin => ConfigSkin.Find(playerCharacterId, playerSkinIndex);

    public ConfigSkin? playerSpecialAbilitySkin =>
        ConfigSkin.Find(playerSpecialAbilityCharacterId, playerSpecialAbilitySkinIndex);

    public ConfigMount? playerMount => ConfigMount.Find(playerMountGroupId, playerMountIndex);

    public ConfigMount? playerPet1 => ConfigMount.Find(playerPet1GroupId, playerPet1Index);

    public ConfigMount? playerPet2 => ConfigMount.Find(playerPet2GroupId, playerPet2Index);

    public ConfigMount? GetPlayerPet(Pets pet) =>
        pet switch
        {
            Pets.firstPet => playerPet1,
            Pets.secondPet => playerPet2,
            _ => null,
        };

    /// <summary>
    /// A null mount counts as used as soon as one of the three lookups gives null, as for an empty
    /// slot.
    /// </summary>
    public bool IsUsedMountOrPet(ConfigMount? mount) =>
        mount == playerPet1 || mount == playerPet2 || mount == playerMount;

    public bool SetCurrentSkinItem(ConfigSkin? skin)
    {
        if (skin == null || !Owns(skin))
            return false;
        playerCharacterId = skin.characterId;
        playerSkinIndex = skin.skinIndex;
        return true;
    }

    /// <summary>
    /// Makes the skin's character the played one too, so that the ability skin and the played
    /// character match after the call.
    /// </summary>
    public bool SetCurrentSkinSpecialAbility(ConfigSkin? skin)
    {
        if (skin == null || !Owns(skin))
            return false;
        playerCharacterId = skin.characterId;
        playerSpecialAbilityCharacterId = skin.characterId;
        playerSpecialAbilitySkinIndex = skin.skinIndex;
        return true;
    }

    public bool SetCurrentMountItem(ConfigMount? mount)
    {
        if (mount != null && !Owns(mount))
            return false;
        (playerMountGroupId, playerMountIndex) = SlotOf(mount);
        return true;
    }

    public bool SetCurrentPetItem(Pets index, ConfigMount? mount)
    {
        if (mount != null && !Owns(mount))
            return false;
        if (index == Pets.firstPet)
            (playerPet1GroupId, playerPet1Index) = SlotOf(mount);
        else if (index == Pets.secondPet)
            (playerPet2GroupId, playerPet2Index) = SlotOf(mount);
        return true;
    }

    /// <summary>
    /// An id without SKIN_PREFIX is taken for a mount's. A lookup that gives null is refused for a
    /// skin but empties the slot for a mount.
    /// </summary>
    public bool SetCurrentItem(string productId) =>
        productId.Contains(SKIN_PREFIX)
            ? SetCurrentSkinItem(ConfigSkin.Find(productId))
            : SetCurrentMountItem(ConfigMount.Find(productId));

    /// <summary>
    /// NONE in both numbers marks the empty slot, since 0 is a real index.
    /// </summary>
    private static (int groupId, int index) SlotOf(ConfigMount? mount) =>
        mount == null ? (NONE, NONE) : (mount.mountGroupId, mount.mountIndex);
}
