namespace Thornwhirl.Game;

/// <summary>
/// The only owner of the player's saved state. Setters change the preference store at once; the store reaches the
/// disk at the end of a frame in which <see cref="Save"/> was called, and when the game closes.
/// </summary>
public partial class UserDataManager : Component
{
    /// <summary>The index or key of an empty mount or pet slot.</summary>
    public const int NONE = -1;

    private bool _saveNeededThisFrame;
    private string _cachedLocale = "";

    public void Save() => _saveNeededThisFrame = true;

    public void SaveImmediately() => Preferences.Save();

    public void Reset()
    {
        Preferences.DeleteAll();
        // Written at once with the rest, so that a reset whose next save never comes reads as a new player, not as damage.
        Preferences.SetString(_coreDictKey, StoredJson.EMPTY);
        _cachedCoreData = null;
        _cachedLocale = "";
        SaveImmediately();
    }

    protected override void OnCreate()
    {
        try
        {
            Preferences.EnsureReadable(IsSoundSave);
        }
        catch (DataFolderException fault)
        {
            Application.Fail(fault.Message);
            return;
        }
        DropWhatLeadsNowhere();
    }

    protected override void OnStart() => Migrate();

    protected override void OnAfterFrame()
    {
        if (!_saveNeededThisFrame)
            return;
        _saveNeededThisFrame = false;
        SaveImmediately();
    }

    private static string OrEmptyJson(string text) => text.Length == 0 ? StoredJson.EMPTY : text;

    private static string GetJson(string key) => OrEmptyJson(Preferences.GetString(key, ""));

    private void SetAndSave(string key, string text)
    {
        Preferences.SetString(key, text);
        Save();
    }

    private string GetOrMakeGuid(string key)
    {
        var text = Preferences.GetString(key, "");
        if (text.Length == 0)
        {
            text = Rng.NewGuid().ToString("D");
            Preferences.SetString(key, text);
        }
        Save();
        return text;
    }
}
