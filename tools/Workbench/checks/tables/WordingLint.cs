/*
 * Compares each translation's placeholders and colour tags with those of the English text, and
 * yields at most one reason per language: a missing text first, then differing marks, then a stray
 * brace.
 */
using System.Text.RegularExpressions;

namespace Thornwhirl.Workbench;

/// <summary>Finds missing languages, and placeholders or colour tags that a translation lost or gained.</summary>
public static partial class WordingLint
{
    public static IEnumerable<Fault> Run(IEnumerable<AuthoredText> wordings) =>
        wordings.SelectMany(wording => Reasons(wording).Select(wording.FaultOf));

    private static IEnumerable<string> Reasons(AuthoredText wording)
    {
        // A wholly empty text is how a tutorial step says nothing.
        if (wording.translations.All(translation => translation.text == ""))
            yield break;

        // Without an English text this is empty, so a mark in another language counts as a
        // difference.
        string english = MarksOf(wording.message.en_US ?? "");
        foreach (var (language, text) in wording.translations)
        {
            if (text == "")
                yield return $"there is no {language} text";
            else if (MarksOf(text) is var marks && marks != english)
                yield return $"the {language} text has [{marks}] where the English has [{english}]";
            else if (Marks().Replace(text, "").AsSpan().ContainsAny('{', '}'))
                yield return $"the {language} text has a stray brace";
        }
    }

    /// <summary>
    /// Sorted, so that word order may differ between languages: "{1} of {0}" and "{0} of {1}" both
    /// give "{0} {1}". Repeats still count.
    /// </summary>
    private static string MarksOf(string text) =>
        string.Join(' ', Marks().Matches(text).Select(mark => mark.Value).Order(StringComparer.Ordinal));

    [GeneratedRegex(@"\{\d+(:[^{}]*)?\}|</?color[^>]*>")]
    private static partial Regex Marks();
}
