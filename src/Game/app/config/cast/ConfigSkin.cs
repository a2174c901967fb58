/*
 * Describes one skin of a character and finds skins by character and index, by combined key or by
 * product id. The index and key lookups share one cache, while the others search the table and
 * leave hidden skins out.
 */
namespace Thornwhirl.Game;

[ConfigModel("Skin")]
public class ConfigSkin : ConfigCollectible
{
    private static readonly RowCache<ConfigSkin> _byIndex = new(skin => (skin.characterId, skin.skinIndex));

    public int skinIndex;

    /// <summary>Listed before the other skins.</summary>
    public bool isNew;
    public Anim skeleton = new();

    /// <summary>
    /// Runs before a row's values are filled in, so a row that leaves these two out can be summoned
    /// and bought.
    /// </summary>
    public ConfigSkin()
    {
        summonable = true;
        purchasable = true;
    }

    [ConfigLink(typeof(ConfigPlayerCharacter))]
    public int characterId { get; set; }

    public ConfigPlayerCharacter character => Manager.config.Get<ConfigPlayerCharacter>(characterId)!;

    /// <summary>Finds hidden skins too.</summary>
    public static ConfigSkin? Find(int characterId, int skinIndex) => _byIndex.Find(characterId, skinIndex);

    /// <summary>A character and a skin index as the one number by which they are stored.</summary>
    public static int KeyOf(int characterId, int skinIndex) => characterId * KEYS_PER_GROUP + skinIndex;

    /// <summary>
    /// Undoes KeyOf: 12003 gives character 12, skin 3. This holds only for indexes from 0 to 999,
    /// since skin 1005 of character 7 would read as skin 5 of character 8.
    /// </summary>
    public static ConfigSkin? FindByKey(int key) => Find(key / KEYS_PER_GROUP, key % KEYS_PER_GROUP);

    public static ConfigSkin? Find(string productId) =>
        Manager.config.skin.Find(skin => skin.productId == productId && !skin.isHidden);

    /// <summary>
    /// The sort is stable, so new skins come first and each half keeps the table's order.
    /// </summary>
    public static List<ConfigSkin> GetSkins() =>
        [.. Manager.config.skin.FindAll(skin => !skin.isHidden).OrderByDescending(skin => skin.isNew)];

    public static List<ConfigSkin> GetSummonableSkins() =>
        Manager.config.skin.FindAll(skin =>
            skin.isInSummonPool && Manager.userData.GetHasCharacter(skin.characterId) != ItemStatus.None
        );

    public class Anim : SkeletonReference
    {
        public string skinName = "";

        protected override string folder => "Hero/Skeleton/";
    }
}
