/*
 * Reads and writes plain preference entries, outside the core dictionary that holds the valuables.
 * The setters change the preference store only, so a caller that wants the value on disk at the
 * end of the frame calls Save afterwards, as AdvertiseManager does. Times are stored as ticks:
 * GetTicks turns a missing or impossible number into 0, which reads as DateTime.MinValue. The kind
 * of a time is not stored, so both sides of a comparison must come from the same clock.
 */
namespace Thornwhirl.Game;

// Progress and records that stay with this installation.
public partial class UserDataManager
{
    /// <summary>
    /// Made at the first read and then kept. A stored text that is no GUID is deleted in OnCreate,
    /// so the next read makes a new one.
    /// </summary>
    public string guid => GetOrMakeGuid(_guidKey);

    public int lastMissionIndex
    {
        get => Preferences.GetInt(_lastMissionIndexKey, 0);
        set => Preferences.SetInt(_lastMissionIndexKey, value);
    }

    public int lastMissionProgress
    {
        get => Preferences.GetInt(_lastMissionProgressKey, 0);
        set => Preferences.SetInt(_lastMissionProgressKey, value);
    }

    /// <summary>
    /// Falls back on stage 1, also after DropWhatLeadsNowhere has deleted a stage that the config
    /// does not have.
    /// </summary>
    public int lastStage
    {
        get => Preferences.GetInt(_lastStageKey, 1);
        set => Preferences.SetInt(_lastStageKey, value);
    }

    public int leagueScore
    {
        get => Preferences.GetInt(_leagueScoreKey, 0);
        set => Preferences.SetInt(_leagueScoreKey, value);
    }

    /// <summary>
    /// True with nothing stored, so a new installation has no score waiting to be sent.
    /// </summary>
    public bool leagueScoreSended
    {
        get => Preferences.GetBool(_leagueScoreSendedKey, true);
        set => Preferences.SetBool(_leagueScoreSendedKey, value);
    }

    public DateTime lastRewardedAdSeenDay
    {
        get => new(GetTicks(_lastRewardedAdSeenDayKey));
        set => Preferences.SetLong(_lastRewardedAdSeenDayKey, value.Ticks);
    }

    /// <summary>
    /// Holds the count itself, not a key. GoldAdVisibleCheck sets it back to 0 when a new ad day
    /// begins.
    /// </summary>
    public int todayRewardedAdSeenCountKey
    {
        get => Preferences.GetInt(_todayRewardedAdSeenCountKey, 0);
        set => Preferences.SetInt(_todayRewardedAdSeenCountKey, value);
    }

    public DateTime prevAdAppearedAt
    {
        get => new(GetTicks(_prevAdAppearedAtKey));
        set => Preferences.SetLong(_prevAdAppearedAtKey, value.Ticks);
    }

    public bool advertiseRewardStored
    {
        get => Preferences.GetBool(_advertiseRewardStoredKey, false);
        set => Preferences.SetBool(_advertiseRewardStoredKey, value);
    }

    public int recoveryGoldStored
    {
        get => Preferences.GetInt(_recoveryGoldStoredKey, 0);
        set => Preferences.SetInt(_recoveryGoldStoredKey, value);
    }

    public int recoveryGlintStored
    {
        get => Preferences.GetInt(_recoveryGlintStoredKey, 0);
        set => Preferences.SetInt(_recoveryGlintStoredKey, value);
    }

    public DateTime lastNoticeOpenedAt
    {
        get => new(GetTicks(_lastNoticeOpenedAtKey));
        set => Preferences.SetLong(_lastNoticeOpenedAtKey, value.Ticks);
    }

    public SocialLoginStatus socialLoginStatus
    {
        get => (SocialLoginStatus)Preferences.GetInt(_socialLoginStatusKey, 0);
        set => Preferences.SetInt(_socialLoginStatusKey, (int)value);
    }

    public bool cloudSyncEnabled
    {
        get => Preferences.GetBool(_cloudSyncEnabledKey, true);
        set => Preferences.SetBool(_cloudSyncEnabledKey, value);
    }

    public DateTime lastDataLoadedAt
    {
        get => new(GetTicks(_lastDataLoadedAtKey));
        set => Preferences.SetLong(_lastDataLoadedAtKey, value.Ticks);
    }
}
