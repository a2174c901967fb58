namespace Thornwhirl.Game;

/// <summary>Chooses among entries that were set up for different locales.</summary>
internal static class Locales
{
    /// <summary>The interface locale. Asking for it makes sure that the managers exist.</summary>
    public static string current
    {
        get
        {
            _ = Manager.instance;
            return Manager.userData.locale;
        }
    }

    /// <summary>The entry of the interface locale, else the American English one, else any English one.</summary>
    public static T? Choose<T>(List<T> entries, Func<T, string> localeOf)
        where T : class
    {
        string locale = current.Replace('_', '-');
        return entries.Find(entry => AreSame(localeOf(entry), locale))
            ?? entries.Find(entry => AreSame(localeOf(entry), "en-US"))
            ?? entries.Find(entry => IsEnglish(localeOf(entry)));
    }

    public static bool AreSame(string a, string b) => a.Equals(b, StringComparison.OrdinalIgnoreCase);

    public static bool IsEnglish(string locale) => locale.StartsWith("en", StringComparison.OrdinalIgnoreCase);
}
