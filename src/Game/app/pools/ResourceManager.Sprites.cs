/*
 * Loads the commonly used sprites ahead of time and serves them by name. PreloadCommons waits for
 * the asset manager, starts one load for each entry of CommonSprites, and ends once the shared
 * counter is back to zero. Until a sprite's load has answered, GetSprite returns null for it.
 */
using System.Collections;

namespace Thornwhirl.Game;

public partial class ResourceManager
{
    private readonly Dictionary<string, Sprite?> _sprites = [];
    /// <summary>
    /// Loads started and not yet answered; Preload raises it and Store lowers it.
    /// </summary>
    private int _numPreloadCommonTasks;

    /// <summary>Every sprite that the cache holds while a character is played, with its bundle.</summary>
    public static IEnumerable<(string bundle, string name)> CommonSprites(int characterId)
    {
        var config = Manager.config;
        // Only the endings depend on the character; the other entries cover whole tables or fixed
        // names. A character without endings adds nothing.
        var endings = ConfigCharacterDeadType.GetForCharacterId(characterId) ?? [];
        return
        [
            .. In("ui", Rows(config.purchaseGlint).Select(pack => pack.imageObject)),
            .. In("ui", Rows(config.purchaseGold).Select(pack => pack.imageObject)),
            .. In("ui", "Icon_WatchAds_disabled", "Icon_WatchAds_enabled"),
            .. Rows(config.playerCharacter)
                .SelectMany(row => In("ui", $"MainCharacterInfo{row.id}", $"CharacterBackground{row.id}")),
            .. In("icon", "icon_gold_reward", "icon_glint_reward"),
            .. In("thumbnail", "default_icon_add", "default_icon_disabled"),
            .. In("thumbnail", Rows(config.skin).Select(skin => skin.thumbnail)),
            .. Rows(config.mount)
                .Where(mount => !StringHelper.IsEmpty(mount.thumbnail))
                .SelectMany(mount => In("thumbnail", mount.thumbnail, mount.petThumbnail)),
            .. In("icon", Rows(config.achievementRewardType).Select(reward => reward.icon)),
            .. In("icon", Rows(config.statKind).Select(stat => stat.icon)),
            .. In("result", endings.Select(ending => ending.spriteName)),
            .. In("result", endings.Select(ending => ending.gameoverItem)),
            .. In("icon", "Stage_Region_Icon_3", "Stage_Region_Icon_2", "Stage_Region_Icon_1"),
            .. In("icon", "Character_Icon_Ability", "Character_Icon_Skin", "Character_Icon_Mount"),
            .. In("icon", "Character_Icon_Pet1", "Character_Icon_Pet2", "icon_wing", "icon_attackpower"),
        ];
    }

    /// <summary>A sprite of the cache; null for a name that was never loaded or that its bundle lacks.</summary>
    public Sprite? GetSprite(string? filename) =>
        StringHelper.IsEmpty(filename) ? null : _sprites.GetValueOrDefault(filename);

    /// <summary>Fills the cache, and ends when every load has answered.</summary>
    public IEnumerator PreloadCommons()
    {
        _numPreloadCommonTasks = 0;
        yield return Wait.Until(() => Manager.asset.isInitialized);
        // There is no yield inside this loop, so all loads are counted before the wait below first
        // looks at the counter.
        foreach (var (bundle, name) in CommonSprites(Manager.userData.playerCharacterId))
            Preload(bundle, name);
        yield return Wait.While(() => _numPreloadCommonTasks > 0);
    }

    /// <summary>
    /// A table that is missing counts as empty, so its sprites are skipped instead of stopping the
    /// preload.
    /// </summary>
    private static IEnumerable<T> Rows<T>(ModelSet<T>? table)
        where T : ModelBase => table?.Values ?? [];

    /// <summary>
    /// Drops null and empty names, so optional columns can be passed unchecked: "a" and null in
    /// "icon" give just ("icon", "a").
    /// </summary>
    private static IEnumerable<(string, string)> In(string bundle, params IEnumerable<string?> names) =>
        names.Where(name => !StringHelper.IsEmpty(name)).Select(name => (bundle, name!));

    private void Preload(string bundle, string name)
    {
        _numPreloadCommonTasks++;
        StartRoutine(Manager.asset.LoadAssetBundleAssetAsync<Sprite>(bundle, name, Store));

        void Store(Sprite? sprite)
        {
            // The key is the name without its bundle, so names must differ across bundles. A null
            // answer is stored and counted too, which lets the preload finish when a sprite is
            // missing.
            _sprites[name] = sprite;
            _numPreloadCommonTasks--;
        }
    }
}
