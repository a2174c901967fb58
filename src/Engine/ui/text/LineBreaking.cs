namespace Thornwhirl.Engine;

/// <summary>
/// Where a line may end: between words in English and Korean, between most characters in Japanese, and never before a
/// closing mark or small kana nor after an opening one. It also tells which Japanese breaks fall inside a word.
/// </summary>
internal static class LineBreaking
{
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

    /// <summary>
    /// Whether an allowed break falls between words or inside what a Japanese reader takes for one word: a compound, a
    /// verb and its endings, a number and its counter. <paramref name="previous"/> is the character before
    /// <paramref name="before"/>.
    /// </summary>
    public static WordBreak BreakBetween(int previous, int before, int after)
    {
        bool endsAPhrase = before <= char.MaxValue && char.IsPunctuation((char)before) && !IsAmong(before, UNITS);
        if (IsSpace(before) || endsAPhrase || IsAmong(after, NEVER_LAST))
            return WordBreak.Between;
        return (ScriptOf(before), ScriptOf(after)) switch
        {
            (not Script.Hiragana, Script.Hiragana) => WordBreak.BeforeEnding,
            (Script.Other, _) => WordBreak.Within,
            (_, Script.Other) => WordBreak.Between,
            (Script.Hiragana, Script.Ideograph) => EndsAWord(previous, before) ? WordBreak.Between : WordBreak.Within,
            (Script.Hiragana, Script.Katakana) or (Script.Katakana, Script.Ideograph) => WordBreak.Between,
            (Script.Ideograph, Script.Katakana) => WordBreak.Between,
            _ => WordBreak.Within,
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
