/*
 * Turns tables and records into JSON texts and back, some kept in the core dictionary and others
 * as plain preferences. A change to a table that a getter returned is stored only when the table
 * goes back through its setter, so callers read, change and write. The stats of character 0 are
 * also kept in the older single-character values, which the per-character setters update first.
 */
using System.Globalization;

namespace Thornwhirl.Game;

// The tables and records that are stored as JSON texts.
public partial class UserDataManager
{
    // The single-character layout knew no later stat.
    private const int LAST_OLD_STAT_KIND = (int)StatKind.VehicleBuff;

    /// <summary>
    /// Starts equal to the text for nothing stored, so that case gives the null record below
    /// without any parsing.
    /// </summary>
    private string _rankByLeagueRawCache = StoredJson.EMPTY;
    private RankingManager.RankByLeague? _rankByLeagueCache;

    public string rankByLeagueRaw => Preferences.GetString(_rankByLeagueKey, StoredJson.EMPTY);

    /// <summary>
    /// Parses only when the stored text differs from the last one read, and until then hands out
    /// the same object. The setter leaves the cache alone, because the next read notices the new
    /// text by itself.
    /// </summary>
    public RankingManager.RankByLeague? rankByLeague
    {
        get
        {
            var text = rankByLeagueRaw;
            if (text != _rankByLeagueRawCache)
            {
                _rankByLeagueRawCache = text;
                _rankByLeagueCache = ReadRecord<RankingManager.RankByLeague>(text);
            }
            return _rankByLeagueCache;
        }
        set => Preferences.SetString(_rankByLeagueKey, StoredJson.Write(value));
    }

    public RequestLeagueRegister? leagueScoreRequest
    {
        get => ReadRecord<RequestLeagueRegister>(GetJson(_leagueScoreRequestKey));
        set => Preferences.SetString(_leagueScoreRequestKey, StoredJson.Write(value));
    }

    /// <summary>The stage scores that the server has not yet accepted, by stage.</summary>
    public Dictionary<int, RequestRankingRegister> rankingScoreRequests
    {
        get => StoredJson.ReadMap<int, RequestRankingRegister>(GetJson(_rankingScoreRequestsKey));
        set => Preferences.SetString(_rankingScoreRequestsKey, StoredJson.Write(value));
    }

    public Dictionary<int, Dictionary<int, int>> GetStatLevelDict() =>
        StoredJson.ReadMap<int, Dictionary<int, int>>(GetCoreJson(_statLevelDictKey));

    /// <summary>
    /// Writes the levels twice: all of them by character, and those of character 0 in the old
    /// layout as well, without the stats that layout did not know. A level of character 2 thus
    /// reaches only the per-character table. A missing or null entry for character 0 empties the
    /// old table.
    /// </summary>
    public void SetStatLevelDict(Dictionary<int, Dictionary<int, int>> value)
    {
        statLevels = StoredJson.Write(
            (value.GetValueOrDefault(0) ?? [])
                .Where(entry => entry.Key <= LAST_OLD_STAT_KIND)
                .ToDictionary(entry => (StatKind)entry.Key, entry => entry.Value)
        );
        _SetCoreData(_statLevelDictKey, StoredJson.Write(value));
    }

    /// <summary>
    /// A character without an entry gets the StatKind whose number is 0.
    /// </summary>
    public StatKind GetLearningStat(int characterId) =>
        StoredJson.ReadMap<int, StatKind>(GetCoreJson(_learningStatDictKey)).GetValueOrDefault(characterId);

    public void SetLearningStat(int characterId, StatKind statKind)
    {
        if (characterId == 0)
            learningStat = statKind;
        // When the stored text gives no table, it is left as it is rather than replaced by one
        // with a single entry.
        if (StoredJson.Read<Dictionary<int, StatKind>>(GetCoreJson(_learningStatDictKey)) is not { } learning)
            return;
        learning[characterId] = statKind;
        _SetCoreData(_learningStatDictKey, StoredJson.Write(learning));
    }

    public DateTime GetLearningStatFinishTime(int characterId) =>
        GetLearningFinishTimes().GetValueOrDefault(characterId, Manager.time.zero);

    public void SetLearningStatFinishTime(int characterId, DateTime finishTime)
    {
        if (characterId == 0)
            learningStatFinishTime = finishTime;
        var finishTimes = GetLearningFinishTimes();
        finishTimes[characterId] = finishTime;
        _SetCoreData(_learningStatFinishTimeDictKey, StoredJson.Write(finishTimes));
    }

    public Dictionary<int, int> GetMountLevelDict() => StoredJson.ReadMap<int, int>(mountLevels);

    public void SetMountLevelDict(Dictionary<int, int> value) => mountLevels = StoredJson.Write(value);

    public Dictionary<int, DateTime> GetMountTrainingDict() =>
        StoredJson
            .ReadMap<int, long>(mountTrainings)
            .ToDictionary(entry => entry.Key, entry => new DateTime(entry.Value, DateTimeKind.Utc));

    /// <summary>
    /// Only the ticks are stored and they are read back as UTC, so the times passed in must be UTC
    /// already.
    /// </summary>
    public void SetMountTrainingDict(Dictionary<int, DateTime> value) =>
        mountTrainings = StoredJson.Write(value.ToDictionary(entry => entry.Key, entry => entry.Value.Ticks));

    public Dictionary<int, int> GetMountTrainingSlotSettingDict() =>
        StoredJson.ReadMap<int, int>(mountTrainingSlotSetting);

    public void SetMountTrainingSlotSettingDict(Dictionary<int, int> value) =>
        mountTrainingSlotSetting = StoredJson.Write(value);

    public Dictionary<int, List<int>> GetCharacterItemKeyDict() => StoredJson.ReadMap<int, List<int>>(characterItem);

    public void SetCharacterItemDict(Dictionary<int, List<int>> value) => characterItem = StoredJson.Write(value);

    public int GetCharacterSkinIndex(int characterId) => TakeOldIndex(_playerSkinIndexKey, characterId);

    public int GetCharacterSpecialAbilitySkinIndex(int characterId) =>
        TakeOldIndex(_playerSpecialAbilitySkinIndexKey, characterId);

    private Dictionary<int, DateTime> GetLearningFinishTimes() =>
        StoredJson.ReadMap<int, DateTime>(GetCoreJson(_learningStatFinishTimeDictKey));

    /// <summary>
    /// Tells nothing stored, which is null, from a record that was really written.
    /// </summary>
    private static T? ReadRecord<T>(string text)
        where T : class => text == StoredJson.EMPTY ? null : StoredJson.Read<T>(text);

    /// <summary>
    /// Reads an index once and deletes it, so a second call for the same character gives 0. The key
    /// is the prefix followed by the character's number, as in prefix + 3, written the same way in
    /// any language setting.
    /// </summary>
    private static int TakeOldIndex(string keyPrefix, int characterId)
    {
        var key = keyPrefix + characterId.ToString(CultureInfo.InvariantCulture);
        var index = Preferences.GetInt(key, 0);
        Preferences.DeleteKey(key);
        return index;
    }
}
