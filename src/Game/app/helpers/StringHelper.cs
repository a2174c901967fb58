using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using Thornwhirl.Protocol;

namespace Thornwhirl.Game;

public static partial class StringHelper
{
    /// <summary>On failure the input comes back unchanged.</summary>
    [return: NotNullIfNotNull(nameof(str))]
    public static string? EncryptWithAES256(string? str)
    {
        if (str != null)
            return TextCipher.shared.Encrypt(str);
        Debug.LogError("[ERROR] AES-256 encrypt : ");
        return str;
    }

    /// <inheritdoc cref="EncryptWithAES256"/>
    /// <param name="origin">Where the text comes from, which the log names in its place.</param>
    [return: NotNullIfNotNull(nameof(str))]
    public static string? DecryptWithAES256(string? str, string origin = "a text")
    {
        if (TextCipher.shared.TryDecrypt(str, out var text))
            return text;
        ReportUndeciphered(origin, str);
        return str;
    }

    /// <summary>
    /// Logs that a text could not be deciphered by where it came from and its length, never by its content: even a
    /// cut cipher text gives up most of what it holds to anyone with the game, which holds the key.
    /// </summary>
    public static void ReportUndeciphered(string origin, string? str) =>
        Debug.LogError($"{origin}, {str?.Length ?? 0} characters, cannot be deciphered");

    /// <summary>-1, 0 or 1 as <paramref name="a"/> is older, the same or newer. "2.1.8.0" is newer than "2.1.8".</summary>
    public static int CompareVersion(string a, string b)
    {
        var partsOfA = a.Split('.');
        var partsOfB = b.Split('.');
        foreach (var (ofA, ofB) in partsOfA.Zip(partsOfB))
        {
            var order = StringToInt(ofA, 0).CompareTo(StringToInt(ofB, 0));
            if (order != 0)
                return order;
        }
        return partsOfA.Length.CompareTo(partsOfB.Length);
    }

    /// <summary>The whole number at the start of the text, spaces skipped.</summary>
    public static int StringToInt(string str, int defaultValue = 0)
    {
        var number = new StringBuilder();
        foreach (var c in str)
        {
            if (c == '-' || char.IsAsciiDigit(c))
                number.Append(c);
            else if (c != ' ')
                break;
        }
        return int.TryParse(number.ToString(), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;
    }

    public static bool IsEmpty([NotNullWhen(false)] string? str) => string.IsNullOrEmpty(str);

    public static bool IsAlphabet(char c) => char.IsAsciiLetter(c);

    public static string EscapeForFormatterString(string str) => str.Replace("\"", "\\\"");
}
