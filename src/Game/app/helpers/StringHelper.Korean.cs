/*
 * Fits Korean particles to the words before them in formatted text. FormatKorean fills in the
 * arguments first, splits the result at backquotes, and swaps each piece that is a known particle
 * for the form Josa.FormAfter picks from the preceding piece. Hangul is judged by the syllable's
 * code point, Latin by the letter itself.
 */
using System.Globalization;
using System.Text;

namespace Thornwhirl.Game;

public static partial class StringHelper
{
    private const char FIRST_SYLLABLE = '\uAC00';
    private const char LAST_SYLLABLE = '\uD7A3';
    private const char PARTICLE_MARK = '`';

    private static readonly Josa[] josas =
    [
        new("는", "은", "은"),
        new("가", "이", "이"),
        new("를", "을", "을"),
        new("와", "과", "과"),
        new("로", "로", "으로"),
    ];

    public static bool IsHangul(char c) => c is >= FIRST_SYLLABLE and <= LAST_SYLLABLE;

    /// <summary>Formats a text and gives each particle between backquotes the form that suits the word before it.</summary>
    public static string FormatKorean(string format, params object?[] args)
    {
        var text = string.Format(CultureInfo.InvariantCulture, format, args);
        if (!text.Contains(PARTICLE_MARK))
            return text;

        var result = new StringBuilder();
        var previous = "";
        foreach (var piece in text.Split(PARTICLE_MARK))
        {
            // A piece that matches no particle form is kept and only loses its backquotes: "검`는`"
            // splits into "검", "는" and "", and comes out as "검은".
            result.Append(Array.Find(josas, josa => josa.HasForm(piece))?.FormAfter(previous) ?? piece);
            previous = piece;
        }
        return result.ToString();
    }

    /// <summary>A Korean particle as it is written after a vowel, after ㄹ and after any other final consonant.</summary>
    public sealed record Josa(string JongLess, string ReulJong, string HasJong)
    {
        private const string JongLessAlphabet = "aeiou";
        private const string ReulJongAlphabet = "rl";
        private const int FINAL_CONSONANTS = 28;
        private const int REUL = 8;

        public bool HasForm(string text) => text == JongLess || text == ReulJong || text == HasJong;

        public string FormAfter(string text)
        {
            // Trailing digits and punctuation are passed over. With no letter at all this is '\0',
            // which ends up as HasJong.
            var last = text.LastOrDefault(c => IsHangul(c) || IsAlphabet(c));
            if (!IsHangul(last))
                return JongLessAlphabet.Contains(last) ? JongLess
                    : ReulJongAlphabet.Contains(last) ? ReulJong
                    : HasJong;

            // Syllables run in groups of 28 by final consonant, the first having none: 칼 lies 8828
            // past FIRST_SYLLABLE, remainder 8, hence ReulJong.
            return ((last - FIRST_SYLLABLE) % FINAL_CONSONANTS) switch
            {
                0 => JongLess,
                REUL => ReulJong,
                _ => HasJong,
            };
        }
    }
}
