/*
 * Maps each carried value to its storage: some have a Preferences key of their own, others are
 * entries of the core dictionary, reached through the _GetCoreData and _SetCoreData methods.
 * SerializeServerProperties reads the getters by reflection, so a default is written into the text
 * like a stored value, and Apply calls the setters. ListServerProperties throws unless the names
 * marked Server equal SERVER_PROPERTY_ORDER, so a property must be added or removed in both
 * places. The setters check nothing themselves; CanBeAppliedWholly judges the members before Apply
 * runs.
 */
namespace Thornwhirl.Game;

// The values that the cloud-save text carries, in the order of SERVER_PROPERTY_ORDER. The core text comes first:
// the setters after it write into the core dictionary that it brings.
public partial class UserDataManager
{
    [Server]
    public string coreDictStr
    {
        get => Preferences.GetString(_coreDictKey, "");
        set
        {
            SetAndSave(_coreDictKey, value);
            // The next use of coreData must parse the new text. With the old dictionary still
            // cached, the next _SetCoreData would write it back whole and undo this assignment.
            _cachedCoreData = null;
        }
    }

    /// <summary>
    /// Separate from guid, which the text carries under CloudText.GUID and which
    /// ApplySerializedData compares. Apply sets this value, not guid.
    /// </summary>
    [Server]
    public string guidForServer
    {
        get => GetOrMakeGuid(_guidForServerKey);
        set => Preferences.SetString(_guidForServerKey, value);
    }

    [Server]
    public int userId
    {
        get => Preferences.GetInt(_userIdKey, 0);
        set => Preferences.SetInt(_userIdKey, value);
    }

    /// <summary>
    /// Reading a core value can write: if the entry is missing, ReadCore stores the plain key's
    /// value or the default and saves. SerializeServerProperties has read coreDictStr by then, so
    /// that text carries the new entry only as this property's own member.
    /// </summary>
    [Server]
    public int boostTicket
    {
        get => _GetCoreDataInt(_boostTicketKey, 0);
        set => _SetCoreData(_boostTicketKey, value);
    }

    [Server]
    public int bestScore
    {
        get => Preferences.GetInt(_bestScoreKey, 0);
        set => Preferences.SetInt(_bestScoreKey, value);
    }

    [Server]
    public string bestScoreByStage
    {
        get => GetJson(_bestScoreByStageKey);
        set => Preferences.SetString(_bestScoreByStageKey, value);
    }

    /// <summary>
    /// Part of progressMark, as are playTime and summonCount: once one of them changes, the state
    /// counts as played and is kept before the next text replaces it.
    /// </summary>
    [Server]
    public int playCount
    {
        get => Preferences.GetInt(_playCountKey, 0);
        set => Preferences.SetInt(_playCountKey, value);
    }

    [Server]
    public int playTime
    {
        get => Preferences.GetInt(_playTimeKey, 0);
        set => Preferences.SetInt(_playTimeKey, value);
    }

    [Server]
    public int summonCount
    {
        get => Preferences.GetInt(_summonCountKey, 0);
        set => Preferences.SetInt(_summonCountKey, value);
    }

    /// <summary>
    /// Stored as a number, but CloudValue writes the member's name. A name it cannot parse reads as
    /// none, and Apply then leaves the local value alone.
    /// </summary>
    [Server]
    public ReviewStatus reviewStatus
    {
        get => (ReviewStatus)Preferences.GetInt(_reviewStatusKey, 0);
        set => Preferences.SetInt(_reviewStatusKey, (int)value);
    }

    /// <summary>
    /// Apply takes the version from the text's member, not from here, when it decides whether to
    /// run ConvertSingleCharacterData.
    /// </summary>
    [Server]
    public string dataVersion
    {
        get => Preferences.GetString(_dataVersionKey, UNSTAMPED_DATA_VERSION);
        set => Preferences.SetString(_dataVersionKey, value);
    }

    /// <summary>
    /// Only the ticks are stored, so the DateTimeKind is lost and reads back as Unspecified.
    /// CloudValue writes times in whole seconds, so 12:00:00.750 arrives on another installation as
    /// 12:00:00.
    /// </summary>
    [Server]
    public DateTime prevGiftAppearedAt
    {
        get => new(GetTicks(_prevGiftAppearedAtKey));
        set => Preferences.SetLong(_prevGiftAppearedAtKey, value.Ticks);
    }

    [Server]
    public int playerCharacterId
    {
        get => Preferences.GetInt(_playerCharacterIdKey, 0);
        set => Preferences.SetInt(_playerCharacterIdKey, value);
    }

    [Server]
    public int playerSkinIndex
    {
        get => Preferences.GetInt(_playerSkinIndexKey, 0);
        set => Preferences.SetInt(_playerSkinIndexKey, value);
    }

    [Server]
    public int playerSpecialAbilityCharacterId
    {
        get => Preferences.GetInt(_playerSpecialAbilityCharacterIdKey, 0);
        set => Preferences.SetInt(_playerSpecialAbilityCharacterIdKey, value);
    }

    [Server]
    public int playerSpecialAbilitySkinIndex
    {
        get => Preferences.GetInt(_playerSpecialAbilitySkinIndexKey, 0);
        set => Preferences.SetInt(_playerSpecialAbilitySkinIndexKey, value);
    }

    [Server]
    public int playerMountGroupId
    {
        get => Preferences.GetInt(_playerMountGroupIdKey, 0);
        set => Preferences.SetInt(_playerMountGroupIdKey, value);
    }

    /// <summary>
    /// The index tells that nothing is stored, by reading as NONE; the group id reads as 0 then.
    /// The two pets work the same way.
    /// </summary>
    [Server]
    public int playerMountIndex
    {
        get => Preferences.GetInt(_playerMountIndexKey, NONE);
        set => Preferences.SetInt(_playerMountIndexKey, value);
    }

    [Server]
    public int playerPet1GroupId
    {
        get => Preferences.GetInt(_playerPet1GroupIdKey, 0);
        set => Preferences.SetInt(_playerPet1GroupIdKey, value);
    }

    [Server]
    public int playerPet1Index
    {
        get => Preferences.GetInt(_playerPet1IndexKey, NONE);
        set => Preferences.SetInt(_playerPet1IndexKey, value);
    }

    [Server]
    public int playerPet2GroupId
    {
        get => Preferences.GetInt(_playerPet2GroupIdKey, 0);
        set => Preferences.SetInt(_playerPet2GroupIdKey, value);
    }

    [Server]
    public int playerPet2Index
    {
        get => Preferences.GetInt(_playerPet2IndexKey, NONE);
        set => Preferences.SetInt(_playerPet2IndexKey, value);
    }

    /// <summary>
    /// Until a name is set, the text carries the default message, and the installation that takes
    /// it over stores it as a set name.
    /// </summary>
    [Server]
    public string princeName
    {
        get => Preferences.GetString(_princeNameKey, Messages.Settings.Input.princeName.ToString());
        set => Preferences.SetString(_princeNameKey, value);
    }

    /// <summary>
    /// Travels twice, inside coreDictStr and as its own member. The member is applied later and
    /// wins, so AsCoreEntry has it checked as a core value too.
    /// </summary>
    [Server]
    public string mountLevels
    {
        get => GetCoreJson(_mountLevelsKey);
        set => _SetCoreData(_mountLevelsKey, value);
    }

    [Server]
    public string mountTrainingSlotSetting
    {
        get => GetJson(_mountTrainingSlotSettingKey);
        set => SetAndSave(_mountTrainingSlotSettingKey, value);
    }

    [Server]
    public string characterItem
    {
        get => GetJson(_characterItemKey);
        set => SetAndSave(_characterItemKey, value);
    }

    [Server]
    public string statLevels
    {
        get => GetCoreJson(_statLevelsKey);
        set => _SetCoreData(_statLevelsKey, value);
    }

    /// <summary>
    /// AsCoreEntry repeats this conversion to check the value beforehand, as it does for
    /// learningStatFinishTime, so a change to the stored form must be made in both places.
    /// </summary>
    [Server]
    public StatKind learningStat
    {
        get => (StatKind)_GetCoreDataInt(_learningStatKey, 0);
        set => _SetCoreData(_learningStatKey, (int)value);
    }

    [Server]
    public DateTime learningStatFinishTime
    {
        get => new(_GetCoreDataLong(_learningStatFinishTimeKey, 0));
        set => _SetCoreData(_learningStatFinishTimeKey, value.Ticks);
    }

    /// <summary>
    /// The setter changes only the stored text; ReloadDerivedState has Manager.visit load it again
    /// after a take-over.
    /// </summary>
    [Server]
    public string visitDict
    {
        get => GetJson(_visitDictKey);
        set => SetAndSave(_visitDictKey, value);
    }

    [Server]
    public bool isIntroPlayed
    {
        get => Preferences.GetBool(_isIntroPlayedKey, false);
        set => Preferences.SetBool(_isIntroPlayedKey, value);
    }

    [Server]
    public bool tutorialCompleteOrSkip
    {
        get => Preferences.GetBool(_tutorialCompleteOrSkipKey, false);
        set => Preferences.SetBool(_tutorialCompleteOrSkipKey, value);
    }

    [Server]
    public int tutorialEntryIndex
    {
        get => Preferences.GetInt(_tutorialEntryIndexKey, NONE);
        set => Preferences.SetInt(_tutorialEntryIndexKey, value);
    }

    [Server]
    public string playerNickName
    {
        // The default is built even when a name is stored, so guid needs at least 13 characters.
        // In the hyphenated form these four are the second group: 3f2a91c0-7b4e-... gives
        // Player7b4e.
        get => Preferences.GetString(_playerNickNameKey, "Player" + guid.Substring(9, 4));
        set => Preferences.SetString(_playerNickNameKey, value);
    }

    [Server]
    public int accessRewardRound
    {
        get => Preferences.GetInt(_accessRewardRoundKey, 0);
        set => Preferences.SetInt(_accessRewardRoundKey, value);
    }

    /// <summary>
    /// Raw ticks, unlike the DateTime properties around it. Changing the type would make Apply skip
    /// the Int64 value in existing texts.
    /// </summary>
    [Server]
    public long lastAccessRewardDate
    {
        get => GetTicks(_lastAccessRewardDateKey);
        set => Preferences.SetLong(_lastAccessRewardDateKey, value);
    }

    [Server]
    public DateTime leagueRewardReceivedAt
    {
        get => new(GetTicks(_leagueRewardReceivedAtKey));
        set => Preferences.SetLong(_leagueRewardReceivedAtKey, value.Ticks);
    }

    [Server]
    public DateTime lastDataSavedAt
    {
        get => new(GetTicks(_lastDataSavedAtKey));
        set => Preferences.SetLong(_lastDataSavedAtKey, value.Ticks);
    }
}
