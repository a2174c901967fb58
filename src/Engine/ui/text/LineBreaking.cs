namespace Thornwhirl.Engine;

/// <summary>Where a line may end: between words in English and Korean, between most characters in Japanese.</summary>
internal static class LineBreaking
{
    private const string NEVER_FIRST =
        "、。，．・：；？！ー〜～…‥々ゝゞヽヾ）］｝」』】〉》％ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ!?,.:;)]%";
    private const string NEVER_LAST = "（［｛「『【〈《([";

    public static bool IsSpace(int character) => character is ' ' or '\t' or '\u3000';

    public static bool IsAllowedBetween(int before, int after)
    {
        if (IsSpace(after))
            return false;
        if (IsSpace(before))
            return true;
        if (IsAmong(after, NEVER_FIRST) || IsAmong(before, NEVER_LAST))
            return false;
        if (before == '-')
            return after is not (>= '0' and <= '9');
        return IsJapanese(before) || IsJapanese(after);
    }

    private static bool IsAmong(int character, string set) =>
        character <= char.MaxValue && set.Contains((char)character);

    private static bool IsJapanese(int character) =>
        character is (>= 0x3001 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xFF01 and <= 0xFF9F);
}
