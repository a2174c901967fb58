/*
 * Finds which face can draw a character, and how wide it is there. Of answers from KNOWN when it
 * can; otherwise Find tries the packed faces in order and then the system's, with Measure building
 * each candidate. Advances are kept as fractions of the font size, so one entry serves text of any
 * size.
 */
using SkiaSharp;

namespace Thornwhirl.Engine;

/// <summary>A character's picture in the first face that has one; <c>advance</c> and <c>scale</c> are in font sizes.</summary>
internal readonly record struct Glyph(SKTypeface face, ushort id, float advance, float scale)
{
    private const float MEASURING_SIZE = 256;
    private const int NO_BREAK_SPACE = 0xA0;
    private const float NARROWEST_SPACE = 0.27f;

    // Tuned so that the three look of one size, and outlines do not clog. The Korean face comes last because its Latin
    // letters and punctuation are unlike the others'.
    private static readonly Face[] DISPLAY_FACES =
    [
        new("LilitaOne", scale: 1, tracking: 0.025f),
        new("MPlusRounded", scale: 0.96f, tracking: 0),
        new("Jua", scale: 1.1f, tracking: 0.015f),
    ];
    private static readonly Face[] BODY_FACES = DISPLAY_FACES[1..];

    private static readonly Dictionary<string, SKTypeface?> FACES = [];
    private static readonly Dictionary<(int, TextFont), Glyph> KNOWN = [];

    public static Glyph Of(int character, TextFont font)
    {
        // Control characters and the no-break space borrow the plain space's glyph, but are stored
        // under their own codes.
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
        // Glyph id 0 means that the face lacks the character, so the next one is tried.
        foreach (var (name, scale, tracking) in font == TextFont.Display ? DISPLAY_FACES : BODY_FACES)
            if (PackedFace(name) is { } face && Measure(face, character, scale, tracking) is { id: not 0 } glyph)
                return glyph;
        return Measure(SKFontManager.Default.MatchCharacter(character) ?? SKTypeface.Default, character, 1, 0);
    }

    private static Glyph Measure(SKTypeface face, int character, float scale, float tracking)
    {
        // Measuring at the scaled size but dividing by the plain one leaves the scale in the
        // advance: a width of 0.5 at scale 1.1 becomes 0.55, plus tracking.
        using var font = FontOf(face, MEASURING_SIZE * scale);
        ushort id = font.GetGlyph(character);
        float advance = font.GetGlyphWidths([id])[0] / MEASURING_SIZE + tracking;
        return new Glyph(face, id, character == ' ' ? MathF.Max(advance, NARROWEST_SPACE) : advance, scale);
    }

    private static SKTypeface? PackedFace(string name)
    {
        // A null is stored too, so a face that was not found is not asked for again.
        if (!FACES.TryGetValue(name, out var face))
            FACES[name] = face = Assets.Font(name);
        return face;
    }

    private readonly record struct Face(string name, float scale, float tracking);
}
