/*
 * Keeps a list of five item keys for each character and converts between those keys and the config
 * rows. The getters and setters go through GetItemKey and SetItemKey, which first let SetIfNull
 * create a missing list, so even a read can store and save a loadout. Setting an item also drops
 * the cached strengths. UseThisCharacter copies a stored loadout into the player's current
 * selection.
 */
namespace Thornwhirl.Game;

// What each character wears and brings, remembered while the other one is played.
public partial class StatManager
{
    /// <summary>
    /// Must equal the number of positions in the item enum; a list of another length is replaced by
    /// SetIfNull.
    /// </summary>
    private const int LOADOUT_SIZE = 5;

    private Dictionary<int, List<int>> _characterItemDict = [];

    /// <summary>The positions in a loadout. Clothe is the skin whose abilities apply, Skin the one that shows.</summary>
    public enum @item
    {
        Clothe,
        Skin,
        Mount,
        Pet1,
        Pet2,
    }

    public ConfigSkin? GetCharacterSkin(int characterId, bool isClothe = false) =>
        FindSkinByKey(GetItemKey(characterId, isClothe ? item.Clothe : item.Skin));

    public ConfigMount? GetCharacterMount(int characterId) => FindMountByKey(GetItemKey(characterId, item.Mount));

    public ConfigMount? GetCharacterPet(int characterId, Pets petIndex = Pets.firstPet) =>
        FindMountByKey(GetItemKey(characterId, PositionOf(petIndex)));

    public void SetCharacterSkin(int characterId, ConfigSkin? skin, bool isClothe = false) =>
        SetItemKey(characterId, isClothe ? item.Clothe : item.Skin, GetConvertedKey(skin, characterId));

    public void SetCharacterMount(int characterId, ConfigMount? mount) =>
        SetItemKey(characterId, item.Mount, GetConvertedKey(mount));

    public void SetCharacterPet(int characterId, ConfigMount? mount, Pets petIndex = Pets.firstPet) =>
        SetItemKey(characterId, PositionOf(petIndex), GetConvertedKey(mount));

    /// <summary>
    /// A null pet matches a position that holds nothing, so it can return true for null.
    /// </summary>
    public bool IsUsedMountOrPet(int characterId, ConfigMount? pet) =>
        pet == GetCharacterPet(characterId, Pets.firstPet)
        || pet == GetCharacterPet(characterId, Pets.secondPet)
        || pet == GetCharacterMount(characterId);

    /// <summary>
    /// The shown skin and the skin whose abilities apply are set separately, as they may differ.
    /// InitSelectedSpecialAbilityList is what brings the ability list in line with the new
    /// selection.
    /// </summary>
    public void UseThisCharacter(int id)
    {
        userData.SetCurrentSkinItem(GetCharacterSkin(id));
        userData.SetCurrentSkinSpecialAbility(GetCharacterSkin(id, isClothe: true));
        userData.SetCurrentMountItem(GetCharacterMount(id));
        userData.SetCurrentPetItem(Pets.firstPet, GetCharacterPet(id, Pets.firstPet));
        userData.SetCurrentPetItem(Pets.secondPet, GetCharacterPet(id, Pets.secondPet));
    }

    public void SaveCharacterItem() => userData.SetCharacterItemDict(_characterItemDict);

    private static item? PositionOf(Pets pet) =>
        pet switch
        {
            Pets.firstPet => item.Pet1,
            Pets.secondPet => item.Pet2,
            _ => null,
        };

    /// <summary>
    /// An unknown pet index has no position and reads as NONE.
    /// </summary>
    private int GetItemKey(int characterId, item? position)
    {
        SetIfNull(characterId);
        return position == null ? UserDataManager.NONE : _characterItemDict[characterId][(int)position];
    }

    private void SetItemKey(int characterId, item? position, int key)
    {
        SetIfNull(characterId);
        if (position != null)
            _characterItemDict[characterId][(int)position] = key;
        InvalidateStrength();
        SaveCharacterItem();
    }

    /// <summary>
    /// Returns true when it had to create the loadout. The played character starts from what is
    /// selected now, another one from its own skin 0 with no mount or pets.
    /// </summary>
    private bool SetIfNull(int characterId)
    {
        if (_characterItemDict.GetValueOrDefault(characterId) is { Count: LOADOUT_SIZE })
            return false;

        // The second argument selects the skin overload, so null means the character's first skin
        // here, not NONE.
        var firstSkin = GetConvertedKey(null, characterId);
        _characterItemDict[characterId] =
            characterId == userData.playerCharacterId
                ? CurrentSelection()
                : [firstSkin, firstSkin, UserDataManager.NONE, UserDataManager.NONE, UserDataManager.NONE];
        SaveCharacterItem();
        return true;
    }

    /// <summary>
    /// The order must follow the item enum.
    /// </summary>
    private static List<int> CurrentSelection() =>
        [
            GetConvertedKey(userData.playerSpecialAbilitySkin),
            GetConvertedKey(userData.playerSkin),
            GetConvertedKey(userData.playerMount),
            GetConvertedKey(userData.playerPet1),
            GetConvertedKey(userData.playerPet2),
        ];

    /// <summary>
    /// The characterId matters only when config is null. Without either, the -1 is raised to 0 and
    /// the key is that of character 0's skin 0.
    /// </summary>
    private static int GetConvertedKey(ConfigSkin? config, int characterId = -1) =>
        ConfigSkin.KeyOf(config?.characterId ?? Math.Max(0, characterId), config?.skinIndex ?? 0);

    private static int GetConvertedKey(ConfigMount? config) => config == null ? UserDataManager.NONE : config.GetKey();

    private static ConfigSkin? FindSkinByKey(int key) => key == UserDataManager.NONE ? null : ConfigSkin.FindByKey(key);

    private static ConfigMount? FindMountByKey(int key) =>
        key == UserDataManager.NONE ? null : ConfigMount.FindByKey(key);
}
