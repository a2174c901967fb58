/*
 * Holds the levels of stats per character and of mounts in memory, and writes them back to the
 * user data. Load empties every dictionary and rebuilds them from storage, so it can be run again
 * at any time to pick up new data. After that the getters read from memory alone, while
 * SetStatLevel and SetMountLevel change one entry, drop the cached strength and save at once. Stat
 * methods pass the character id through Resolve, which turns a negative id into the played
 * character.
 */
namespace Thornwhirl.Game;

/// <summary>
/// How strong the player is: stat levels, abilities, mounts and loadouts, and the timers that raise them.
/// A negative character id means the played character.
/// </summary>
public partial class StatManager : Component
{
    public const int PLAYED = -1;

    private readonly Dictionary<int, Dictionary<StatKind, int>> _levelDict = [];
    private readonly Dictionary<int, int> _mountLevelDict = [];

    private static UserDataManager userData => Manager.userData;

    protected override void OnCreate() => Load();

    public void Load()
    {
        Clear();
        LoadStatLevels();
        LoadMountLevels();
        LoadTrainings();
        _characterItemDict = userData.GetCharacterItemKeyDict();
    }

    public void Clear()
    {
        _levelDict.Clear();
        _mountLevelDict.Clear();
        _mountTrainingDict.Clear();
        _mountTrainingSlotSettingDict.Clear();
        _characterItemDict.Clear();
        InvalidateStats();
        InvalidateStrength();
    }

    /// <summary>
    /// Enum keys are stored as their integer values. The levels of character 0 are also written
    /// separately as JSON, as an empty dictionary when that character has none.
    /// </summary>
    public void Save()
    {
        userData.SetStatLevelDict(
            _levelDict.ToDictionary(
                character => character.Key,
                character => character.Value.ToDictionary(stat => (int)stat.Key, stat => stat.Value)
            )
        );
        userData.statLevels = StoredJson.Write(_levelDict.GetValueOrDefault(0) ?? []);
    }

    public void SaveMountLevel() => userData.SetMountLevelDict(_mountLevelDict);

    public int GetStatLevel(StatKind statKind, int characterId = PLAYED) =>
        _levelDict.TryGetValue(Resolve(characterId), out var levels) ? levels.GetValueOrDefault(statKind) : 0;

    public void SetStatLevel(StatKind statKind, int level, int characterId = PLAYED)
    {
        LevelsOf(Resolve(characterId))[statKind] = level;
        InvalidateStrength();
        Save();
    }

    /// <summary>
    /// No mount gives -1, which tells it apart from a mount without an entry, which counts as level
    /// 1.
    /// </summary>
    public int GetMountLevel(ConfigMount? config) =>
        config == null ? -1 : _mountLevelDict.GetValueOrDefault(GetConvertedKey(config), 1);

    public void SetMountLevel(ConfigMount config, int level)
    {
        _mountLevelDict[GetConvertedKey(config)] = level;
        InvalidateStrength();
        SaveMountLevel();
    }

    private static int Resolve(int characterId) => characterId < 0 ? userData.playerCharacterId : characterId;

    /// <summary>
    /// Adds an empty entry for an unknown character, so it serves the writers; GetStatLevel looks
    /// the id up itself and leaves the dictionary unchanged.
    /// </summary>
    private Dictionary<StatKind, int> LevelsOf(int characterId)
    {
        if (!_levelDict.TryGetValue(characterId, out var levels))
            _levelDict[characterId] = levels = new(StatKindComparer.instance);
        return levels;
    }

    private void LoadStatLevels()
    {
        // Gives each stored character an entry for every stat kind: a missing kind, a null
        // dictionary or a negative level becomes 0.
        foreach (var (characterId, stored) in userData.GetStatLevelDict())
        foreach (var kind in Enum.GetValues<StatKind>())
            LevelsOf(characterId)[kind] = Math.Max(0, stored?.GetValueOrDefault((int)kind) ?? 0);
    }

    private void LoadMountLevels()
    {
        var stored = userData.GetMountLevelDict();
        foreach (var mount in Manager.config.mount.Values)
        {
            var key = GetConvertedKey(mount);
            // Goes by the configured mounts, not the stored ones; a mount with no stored level, or
            // one below 1, starts at 1.
            _mountLevelDict[key] = Math.Max(1, stored.GetValueOrDefault(key));
        }
    }
}
