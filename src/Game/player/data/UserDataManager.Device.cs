/*
 * Keeps each setting in Preferences under its own key, with a default for as long as nothing is
 * stored. No property here is marked Server, so the cloud text does not carry them. The locale is
 * also cached in memory, and the original screen size is recorded at its first reading.
 */
namespace Thornwhirl.Game;

// The device's settings.
public partial class UserDataManager
{
    public float bgmVolume
    {
        get => Preferences.GetFloat(_bgmVolumeKey, 1);
        set => Preferences.SetFloat(_bgmVolumeKey, value);
    }

    public float sfxVolume
    {
        get => Preferences.GetFloat(_sfxVolumeKey, 1);
        set => Preferences.SetFloat(_sfxVolumeKey, value);
    }

    public bool soundEnabled
    {
        get => Preferences.GetBool(_soundEnabledKey, true);
        set => Preferences.SetBool(_soundEnabledKey, value);
    }

    public bool rightHanded
    {
        get => Preferences.GetBool(_rightHandedKey, true);
        set => Preferences.SetBool(_rightHandedKey, value);
    }

    public bool pushNotificationEnabled
    {
        get => Preferences.GetBool(_pushNotificationEnabledKey, true);
        set
        {
            Preferences.SetBool(_pushNotificationEnabledKey, value);
            // Only switching off does more than store the flag; switching on schedules nothing
            // here.
            if (!value)
                Manager.push.CancelAll();
        }
    }

    public string locale
    {
        get
        {
            // An empty cache means not read yet. The assignment below runs the setter, so a locale
            // taken from the system is stored at once, and a later change of the system language
            // has no effect.
            if (_cachedLocale.Length == 0)
            {
                var stored = Preferences.GetString(_localeKey, "");
                locale = stored.Length > 0 ? stored : SystemLocale();
            }
            return _cachedLocale;
        }
        set
        {
            Preferences.SetString(_localeKey, value);
            _cachedLocale = value;
        }
    }

    public GraphicQuality graphicQuality
    {
        get => (GraphicQuality)Preferences.GetInt(_graphicQualityKey, 0);
        set => Preferences.SetInt(_graphicQualityKey, (int)value);
    }

    public int lowQualityResolutionHeight
    {
        // The default is evaluated on each read, so reading this also records the original height.
        get => Preferences.GetInt(_lowQualityResolutionHeightKey, originalScreenResolutionHeight);
        set => Preferences.SetInt(_lowQualityResolutionHeightKey, value);
    }

    public int originalScreenResolutionWidth => GetOrRecord(_originalScreenResolutionWidthKey, Screen.resolution.width);

    public int originalScreenResolutionHeight =>
        GetOrRecord(_originalScreenResolutionHeightKey, Screen.resolution.height);

    private static string SystemLocale() =>
        Application.systemLanguage switch
        {
            "ja" => "ja-JP",
            "ko" => "ko-KR",
            _ => "en-US",
        };

    /// <summary>
    /// The first value wins: recorded at 1080, it stays 1080 when the screen later reports 720. The
    /// first read must therefore come before anything changes the resolution.
    /// </summary>
    private static int GetOrRecord(string key, int current)
    {
        if (!Preferences.HasKey(key))
            Preferences.SetInt(key, current);
        return Preferences.GetInt(key, current);
    }
}
