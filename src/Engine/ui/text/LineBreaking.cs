using System.Runtime.InteropServices;

namespace Thornwhirl.Engine;

/// <summary>
/// Where a line may end: between words in English and Korean, between most characters in Japanese, and never before a
/// closing mark or small kana nor after an opening one. It also tells which Japanese breaks fall where a phrase begins:
/// by the packed phrase table, or by a guess from the scripts when the game was built without it.
/// </summary>
internal static class LineBreaking
{
    // A bracketed or quoted group of up to so many letters, such as "(Glint +3)" or 「すぐ戻る」, is kept on one line in a
    // Japanese text.
    private const int SHORT_GROUP_LETTERS = 12;
    private const string GROUP_OPENINGS = "(（「『";

    // What closes each of the openings, in their order.
    private static readonly string[] GROUP_CLOSINGS = [")）", ")）", "」", "』"];

    private const string NEVER_FIRST =
        "、。，．・：；？！‼⁇⁈⁉ー〜～…‥々ゝゞヽヾ）〕］｝」』】〉》”’％"
        + "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ"
        + "｡｣､･ｧｨｩｪｫｬｭｮｯｰﾞﾟ!?,.:;)]}%";
    private const string NEVER_LAST = "（〔［｛「『【〈《“‘｢([{";

    // Particles that end a phrase even when an ideograph stands on either side of them, unlike the kana of a word such
    // as 受け取る.
    private const string PARTICLES = "をはがにでとのもへや";

    // Polite prefixes, which belong to the ideograph after them, as in お茶.
    private const string PREFIXES = "おご";

    // Units that belong to the number before them, as a counter does.
    private const string UNITS = "%％";

    private enum Script
    {
        Other,
        Hiragana,
        Katakana,
        Ideograph,
    }

    private static readonly List<char> CHARACTERS = [];
    private static readonly List<bool> STARTS = [];

    /// <summary>Fills, for each letter, whether a line may begin with it and what a break before it would part.</summary>
    public static void FindChances(List<Letter> letters, List<BreakChance> chances)
    {
        chances.Clear();
        CHARACTERS.Clear();
        bool isJapanese = letters.Exists(letter => ScriptOf(letter.character) is Script.Hiragana or Script.Katakana);
        var model = isJapanese ? PhraseModel.packed : null;
        if (model is not null)
        {
            foreach (var letter in letters)
                CHARACTERS.Add(letter.character <= char.MaxValue ? (char)letter.character : '\uFFFD');
            CollectionsMarshal.SetCount(STARTS, letters.Count);
            model.FindStarts(
                CollectionsMarshal.AsSpan(CHARACTERS),
                0,
                letters.Count,
                CollectionsMarshal.AsSpan(STARTS)
            );
        }
        for (int i = 0; i < letters.Count; i++)
            chances.Add(i == 0 ? BreakChance.None : ChanceAt(letters, i, model is null ? null : STARTS[i]));
        if (isJapanese)
            KeepShortGroupsWhole(letters, chances);
    }

    // What the table says of the gap, if there is a table, decides whether a phrase begins there.
    private static BreakChance ChanceAt(List<Letter> letters, int i, bool? startsPhrase)
    {
        int before = letters[i - 1].character;
        int after = letters[i].character;
        if (before == '\n' || !IsAllowedBetween(before, after))
            return BreakChance.None;
        if (IsSpace(before))
            return BreakChance.BetweenPhrases;
        // A number stays with what it counts: 10回, 2個, 12000ゴールド.
        if (before is >= '0' and <= '9' or >= '０' and <= '９')
            return BreakChance.None;
        bool startsWord = GuessStartsWord(i >= 2 ? letters[i - 2].character : ' ', before, after);
        // A mark such as ： or ・ ends a phrase, whatever the table has learnt of it.
        if ((startsPhrase ?? startsWord) || EndsWithMark(before))
            return BreakChance.BetweenPhrases;
        return startsWord ? BreakChance.WithinPhrase : BreakChance.WithinWord;
    }

    private static void KeepShortGroupsWhole(List<Letter> letters, List<BreakChance> chances)
    {
        for (int open = 0; open < letters.Count; open++)
        {
            int kind =
                letters[open].character <= char.MaxValue ? GROUP_OPENINGS.IndexOf((char)letters[open].character) : -1;
            if (kind < 0)
                continue;
            int last = Math.Min(letters.Count - 1, open + SHORT_GROUP_LETTERS + 1);
            for (int close = open + 1; close <= last && letters[close].character != '\n'; close++)
            {
                if (IsAmong(letters[close].character, GROUP_OPENINGS))
                    break;
                if (!IsAmong(letters[close].character, GROUP_CLOSINGS[kind]))
                    continue;
                for (int inside = open + 1; inside <= close; inside++)
                    chances[inside] = BreakChance.None;
                break;
            }
        }
    }

    public static bool IsSpace(int character) => character is ' ' or '\t' or '\u3000';

    public static bool IsAllowedBetween(int before, int after)
    {
        if (IsSpace(after))
            return false;
        if (IsSpace(before))
            return true;
        if (!MayMeetAtBreak(before, after))
            return false;
        if (before == '-')
            return after is not (>= '0' and <= '9');
        return IsJapanese(before) || IsJapanese(after);
    }

    /// <summary>Whether a line may end with <paramref name="before"/> and the next begin with <paramref name="after"/>.</summary>
    public static bool MayMeetAtBreak(int before, int after) =>
        !IsAmong(after, NEVER_FIRST) && !IsAmong(before, NEVER_LAST);

    private static bool EndsWithMark(int before) =>
        before <= char.MaxValue && char.IsPunctuation((char)before) && !IsAmong(before, UNITS);

    // A guess, from the scripts, of whether an allowed break falls between words or inside what a Japanese reader takes
    // for one word: a compound, a verb and its endings, a number and its counter. Previous is the character before the
    // one before the break.
    private static bool GuessStartsWord(int previous, int before, int after)
    {
        if (IsSpace(before) || EndsWithMark(before) || IsAmong(after, NEVER_LAST))
            return true;
        return (ScriptOf(before), ScriptOf(after)) switch
        {
            (not Script.Hiragana, Script.Hiragana) => false,
            (Script.Other, _) => false,
            (_, Script.Other) => true,
            (Script.Hiragana, Script.Ideograph) => EndsAWord(previous, before),
            (Script.Hiragana, Script.Katakana) or (Script.Katakana, Script.Ideograph) => true,
            (Script.Ideograph, Script.Katakana) => true,
            _ => false,
        };
    }

    /// <summary>Whether a character is a Japanese or Korean letter, one of which is too little for a last line.</summary>
    public static bool IsEastAsianLetter(int character) =>
        ScriptOf(character) != Script.Other || character is (>= 0xAC00 and <= 0xD7A3) or (>= 0x1100 and <= 0x11FF);

    /// <summary>Whether a character is a mark that does not count as a letter of a line.</summary>
    public static bool IsMark(int character) =>
        IsSpace(character) || character <= char.MaxValue && char.IsPunctuation((char)character);

    private static bool IsAmong(int character, string set) =>
        character <= char.MaxValue && set.Contains((char)character);

    private static bool IsJapanese(int character) =>
        character is (>= 0x3001 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xFF01 and <= 0xFF9F);

    // Whether a kana before an ideograph ends its word: not when it is the inner ending of a word between two
    // ideographs (受け取る), unless it is a particle, nor when it is a polite prefix.
    private static bool EndsAWord(int previous, int kana) =>
        !IsAmong(kana, PREFIXES) && (ScriptOf(previous) != Script.Ideograph || IsAmong(kana, PARTICLES));

    private static Script ScriptOf(int character) =>
        character switch
        {
            >= 0x3041 and <= 0x309F => Script.Hiragana,
            (>= 0x30A1 and <= 0x30FF) or (>= 0xFF66 and <= 0xFF9F) => Script.Katakana,
            0x3005 or (>= 0x3400 and <= 0x9FFF) => Script.Ideograph,
            _ => Script.Other,
        };
}
