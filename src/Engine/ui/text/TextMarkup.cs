/*
 * Walks a text from front to back, taking a whole tag or one Unicode character at each step. Two
 * stacks, one for colours and one for sizes, keep what the open tags have set, and each added
 * letter takes the current value of both. They nest independently, so a colour tag and a size tag
 * may overlap.
 */
using System.Globalization;
using System.Text;

namespace Thornwhirl.Engine;

/// <summary>
/// Turns a text into letters, obeying <c>&lt;color=…&gt;</c> and <c>&lt;size=…&gt;</c> tags. Anything else between angle
/// brackets is ordinary text.
/// </summary>
internal static class TextMarkup
{
    private const string COLOR_TAG = "color=";
    private const string SIZE_TAG = "size=";

    private static readonly Dictionary<string, string> NAMED_COLORS = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = "FFFFFF",
        ["black"] = "000000",
        ["grey"] = "808080",
        ["red"] = "E6382F",
        ["orange"] = "E8892A",
        ["yellow"] = "FFD84F",
        ["green"] = "4F8226",
        ["lime"] = "B4DC2C",
        ["cyan"] = "6FF2EC",
        ["blue"] = "3F8FE6",
        ["purple"] = "9B52C9",
    };

    public static void Read(ReadOnlySpan<char> text, TextFont font, float size, bool obeyTags, List<Letter> letters)
    {
        var colors = new TagStack<Color?>(null);
        var sizes = new TagStack<float>(size);
        while (!text.IsEmpty)
        {
            // Only the nearest '>' is tried. In "< b <size=20>" the first '<' pairs with the final
            // '>', is refused and becomes a letter; the size tag is obeyed once the loop reaches
            // it.
            int end = obeyTags && text[0] == '<' ? text.IndexOf('>') : -1;
            if (end > 0 && Obey(text[1..end], ref colors, ref sizes))
            {
                text = text[(end + 1)..];
                continue;
            }
            // An unpaired surrogate yields the replacement character and a length of one, so the
            // loop still advances.
            Rune.DecodeFromUtf16(text, out var rune, out int length);
            text = text[length..];
            if (rune.Value != '\r')
                letters.Add(new Letter(rune.Value, Glyph.Of(rune.Value, font), sizes.current, colors.current));
        }
    }

    /// <summary>
    /// Returning false leaves both stacks untouched, so "size=big" is shown as typed, brackets
    /// included.
    /// </summary>
    private static bool Obey(ReadOnlySpan<char> tag, ref TagStack<Color?> colors, ref TagStack<float> sizes)
    {
        if (tag is "/color")
            colors.Close();
        else if (tag is "/size")
            sizes.Close();
        else if (tag.StartsWith(COLOR_TAG) && ParseColor(tag[COLOR_TAG.Length..]) is { } color)
            colors.Open(color);
        else if (
            tag.StartsWith(SIZE_TAG)
            && ushort.TryParse(tag[SIZE_TAG.Length..], CultureInfo.InvariantCulture, out ushort size)
        )
            sizes.Open(size);
        else
            return false;
        return true;
    }

    private static Color? ParseColor(ReadOnlySpan<char> value)
    {
        bool isNamed = NAMED_COLORS.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(value, out string? digits);
        return Color.TryParse(isNamed ? digits : value, out var color) ? color : null;
    }

    /// <summary>
    /// A mutable struct, hence passed by ref: changes to a copy's current value would be lost.
    /// </summary>
    private struct TagStack<T>(T initial)
    {
        private Stack<T>? _outer;

        public T current { get; private set; } = initial;

        public void Open(T value)
        {
            (_outer ??= []).Push(current);
            current = value;
        }

        /// <summary>
        /// With nothing open, the initial value stays, though the tag is still swallowed.
        /// </summary>
        public void Close()
        {
            if (_outer is { Count: > 0 })
                current = _outer.Pop();
        }
    }
}
