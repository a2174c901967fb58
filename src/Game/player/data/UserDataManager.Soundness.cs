namespace Thornwhirl.Game;

// What is loaded or comes from the cloud may be damaged and still parse. A core text with a value that the game cannot
// have written is refused whole, so that a good copy can take its place; a plain value merely falls back on its default.
public partial class UserDataManager
{
    private const int LOWEST_SCREEN_SIDE = 180;
    private const int HIGHEST_SCREEN_SIDE = 16384;

    private static long GetTicks(string key) => Preferences.GetLong(key, 0) is var ticks && IsTime(ticks) ? ticks : 0;

    // What is added to a stored time is held at the calendar's end (TimeHelper.AddClamped), so any time can be kept.
    private static bool IsTime(long ticks) => ticks >= 0 && ticks <= DateTime.MaxValue.Ticks;

    // The valuables live in the core alone: a saved game whose core is missing, empty or no text has lost them, and is
    // damaged like one whose core does not parse. A new installation stores nothing and is not judged.
    private static bool IsSoundSave(PreferenceStore stored) =>
        stored.GetString(_coreDictKey, "") is { Length: > 0 } core && IsSoundCore(core);

    private static bool IsSoundCore(string text) =>
        ParseCore(text)?.All(entry => IsSoundCoreValue(entry.Key, entry.Value)) ?? false;

    private static bool IsSoundCoreValue(string key, object? value) =>
        key switch
        {
            _goldKey or _glintKey or _expKey or _boostTicketKey or _subscriptionValueKey => IsCount(value),
            _levelKey or _learningStatKey or _mountTrainingSlotCountKey => IsCount(value),
            _learningStatFinishTimeKey
            or _subscriptionLastReceivedDateKey
            or _subscriptionRegisterDateKey
            or _subscriptionLastDateKey => value is long ticks && IsTime(ticks),
            _achievementsProgressKey or _achievementsCompleteKey => IsTable<int, AchievementProgressResultModel?>(
                value,
                record => record != null
            ),
            _statLevelDictKey => IsTable<int, Dictionary<int, int>?>(value, levels => levels != null),
            _statLevelsKey => IsTable<StatKind, int>(value, _ => true),
            _mountLevelsKey => IsTable<int, int>(value, _ => true),
            _mountTrainingsKey => IsTable<int, long>(value, IsTime),
            _learningStatDictKey => IsTable<int, StatKind>(value, Enum.IsDefined),
            _learningStatFinishTimeDictKey => IsTable<int, DateTime>(value, time => IsTime(time.Ticks)),
            _ => !key.Contains(PRODUCT_PREFIX) || IsCount(value),
        };

    private static bool IsCount(object? value) => value is int and >= 0 or long and >= 0 and <= int.MaxValue;

    private static bool IsTable<TKey, TValue>(object? value, Func<TValue, bool> isSound)
        where TKey : notnull =>
        value is string text
        && StoredJson.Read<Dictionary<TKey, TValue>>(OrEmptyJson(text))?.Values.All(isSound) == true;

    private void DropWhatLeadsNowhere()
    {
        DropUnless(ConfigStage.Get(lastStage) != null, _lastStageKey);
        DropUnless(playerSkin != null, _playerCharacterIdKey, _playerSkinIndexKey);
        DropUnless(
            playerSpecialAbilitySkin != null,
            _playerSpecialAbilityCharacterIdKey,
            _playerSpecialAbilitySkinIndexKey
        );
        string[] counts =
        [
            _playCountKey,
            _playTimeKey,
            _summonCountKey,
            _accessRewardRoundKey,
            _lastMissionIndexKey,
            _lastMissionProgressKey,
            _todayRewardedAdSeenCountKey,
        ];
        foreach (var key in counts)
            DropUnless(Preferences.GetInt(key) >= 0, key);
        string[] sides =
        [
            _originalScreenResolutionWidthKey,
            _originalScreenResolutionHeightKey,
            _lowQualityResolutionHeightKey,
        ];
        foreach (var key in sides)
            DropUnless(Preferences.GetInt(key) is >= LOWEST_SCREEN_SIDE and <= HIGHEST_SCREEN_SIDE, key);
        foreach (var key in new[] { _bgmVolumeKey, _sfxVolumeKey })
            DropUnless(Preferences.GetFloat(key) is >= 0 and <= 1, key);
        DropUnless(Guid.TryParse(Preferences.GetString(_guidKey), out _), _guidKey);
    }

    private static void DropUnless(bool isSound, params ReadOnlySpan<string> keys)
    {
        if (isSound)
            return;
        foreach (var key in keys)
            Preferences.DeleteKey(key);
    }
}
