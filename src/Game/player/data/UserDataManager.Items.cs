/*
 * Records which skins and mounts the player has, their duplicates and the mounts' levels, as
 * integers in the core dictionary under the product id, with a suffix for the last two. The public
 * overloads take a product id, a config entry or a pair of numbers, find the ConfigCollectible and
 * hand it to GetStatus, SetStatus, GetDuplicates or AddDuplicate. An item that is not found
 * travels on as null: reads then give None or 0, and writes do nothing.
 */
using Thornwhirl.Protocol;

namespace Thornwhirl.Game;

// Ownership of skins and mounts. Giving an item takes both SetHasItem and AddItemDuplicateCount.
public partial class UserDataManager
{
    private const string DUPLICATE_SUFFIX = "_dup";
    private const string LEVEL_SUFFIX = "_level";

    /// <summary>
    /// Must stay above the two prefixes built on it, because static fields are initialised in the
    /// order of their text. IsSoundCoreValue also uses it, to demand a count from 0 up for product
    /// entries.
    /// </summary>
    private static readonly string PRODUCT_PREFIX = BuildSettings.applicationId + ".iap";
    private static readonly string SKIN_PREFIX = PRODUCT_PREFIX + ".character";
    private static readonly string MOUNT_PREFIX = PRODUCT_PREFIX + ".mountgroup";

    public ItemStatus GetHasItem(string productId) => GetStatus(FindItem(productId));

    public ItemStatus GetHasItem(ConfigSkin? skin) => GetStatus(skin);

    public ItemStatus GetHasItem(ConfigMount? mount) => GetStatus(mount);

    public ItemStatus GetHasSkin(int characterId, int skinIndex) => GetStatus(ConfigSkin.Find(characterId, skinIndex));

    public ItemStatus GetHasMount(int mountGroupId, int mountIndex) =>
        GetStatus(ConfigMount.Find(mountGroupId, mountIndex));

    /// <summary>
    /// The skin at index 0 stands for the character herself.
    /// </summary>
    public ItemStatus GetHasCharacter(int characterId) => GetHasSkin(characterId, 0);

    public void SetHasItem(string productId, ItemStatus status) => SetStatus(FindItem(productId), status);

    public void SetHasItem(ConfigSkin? skin, ItemStatus status) => SetStatus(skin, status);

    public void SetHasItem(ConfigMount? mount, ItemStatus status) => SetStatus(mount, status);

    public int GetItemDuplicateCount(string productId) => GetDuplicates(FindItem(productId));

    public int GetItemDuplicateCount(ConfigSkin? skin) => GetDuplicates(skin);

    public int GetItemDuplicateCount(ConfigMount? mount) => GetDuplicates(mount);

    public void AddItemDuplicateCount(string productId) => AddDuplicate(FindItem(productId));

    public void AddItemDuplicateCount(ConfigSkin? skin) => AddDuplicate(skin);

    public void AddItemDuplicateCount(ConfigMount? mount) => AddDuplicate(mount);

    /// <summary>
    /// A mount with no stored level is at level 1, whether owned or not.
    /// </summary>
    public int GetItemLevel(ConfigMount? mount) =>
        mount == null ? 0 : _GetCoreDataInt(mount.productId + LEVEL_SUFFIX, 1);

    private static ConfigCollectible? FindItem(string productId) =>
        productId.Contains(SKIN_PREFIX) ? ConfigSkin.Find(productId)
        : productId.Contains(MOUNT_PREFIX) ? ConfigMount.Find(productId)
        : null;

    private bool Owns(ConfigCollectible item) => GetStatus(item) != ItemStatus.None;

    private ItemStatus GetStatus(ConfigCollectible? item) =>
        item?.productId is { } id ? (ItemStatus)_GetCoreDataInt(id, (int)ItemStatus.None) : ItemStatus.None;

    private void SetStatus(ConfigCollectible? item, ItemStatus status)
    {
        if (item?.productId is { } id)
            _SetCoreData(id, (int)status);
    }

    /// <summary>
    /// With no count stored, an owned item counts as one. The order of giving a new item therefore
    /// matters: AddDuplicate before SetStatus stores 0 + 1 = 1, after it 1 + 1 = 2.
    /// </summary>
    private int GetDuplicates(ConfigCollectible? item) =>
        item == null ? 0 : _GetCoreDataInt(item.productId + DUPLICATE_SUFFIX, Owns(item) ? 1 : 0);

    private void AddDuplicate(ConfigCollectible? item)
    {
        if (item == null)
            return;

        _SetCoreData(item.productId + DUPLICATE_SUFFIX, GetDuplicates(item) + 1);
        // Told only after the count is stored, so that what is worked out from here on sees the
        // new count.
        Manager.stat.InvalidateStrength();
        if (Manager.stat.NeedUpdateSelectedSpecialAbilityList(item))
            Manager.stat.InitSelectedSpecialAbilityList();
    }
}
