using SkiaSharp;

namespace Thornwhirl.Engine;

/// <summary>A character's picture in the first face that has one; <c>advance</c> is its width in font sizes.</summary>
internal readonly record struct Glyph(SKTypeface face, ushort id, float advance)
{
    private const float MEASURING_SIZE = 256;
    private const int NO_BREAK_SPACE = 0xA0;

    // The Japanese face comes before the Korean one, whose Latin letters and punctuation are unlike the others'.
    private static readonly string[] DISPLAY_FACES = ["LilitaOne", "MPlusRounded", "Jua"];
    private static readonly string[] BODY_FACES = ["MPlusRounded", "Jua"];

    private static readonly Dictionary<string, SKTypeface?> FACES = [];
    private static readonly Dictionary<(int, TextFont), Glyph> KNOWN = [];

    public static Glyph Of(int character, TextFont font)
    {
        if (!KNOWN.TryGetValue((character, font), out var glyph))
            KNOWN[(character, font)] = glyph = Find(character is < ' ' or NO_BREAK_SPACE ? ' ' : character, font);
        return glyph;
    }

    public static SKFont FontOf(SKTypeface face, float size) =>
        new(face, size)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
            BaselineSnap = false,
        };

    private static Glyph Find(int character, TextFont font)
    {
        foreach (string name in font == TextFont.Display ? DISPLAY_FACES : BODY_FACES)
            if (PackedFace(name) is { } face && Measure(face, character) is { id: not 0 } glyph)
                return glyph;
        return Measure(SKFontManager.Default.MatchCharacter(character) ?? SKTypeface.Default, character);
    }

    private static Glyph Measure(SKTypeface face, int character)
    {
        using var font = FontOf(face, MEASURING_SIZE);
        ushort id = font.GetGlyph(character);
        return new Glyph(face, id, font.GetGlyphWidths([id])[0] / MEASURING_SIZE);
    }

    private static SKTypeface? PackedFace(string name)
    {
        if (!FACES.TryGetValue(name, out var face))
            FACES[name] = face = Assets.Font(name) is { } bytes ? SKTypeface.FromData(SKData.CreateCopy(bytes)) : null;
        return face;
    }
}
