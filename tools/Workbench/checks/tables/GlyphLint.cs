/*
 * Reports each character of the wordings that no packed typeface has a glyph for; one face that
 * has it is enough.
 */
using System.Text;
using SkiaSharp;

namespace Thornwhirl.Workbench;

/// <summary>Finds characters that none of the packed typefaces can draw.</summary>
public static class GlyphLint
{
    private static readonly string[] FACES = ["LilitaOne", "Jua", "MPlusRounded"];

    public static IEnumerable<Fault> Run(IEnumerable<AuthoredText> wordings)
    {
        // OfType drops the fonts that were not found, so a shorter list gives one fault in place
        // of many misleading ones about letters.
        var faces = FACES.Select(Assets.Font).OfType<SKTypeface>().ToList();
        if (faces.Count < FACES.Length)
            return [new Fault("content/package.json", "the fonts are not installed, so glyphs cannot be checked")];

        var fonts = faces.ConvertAll(face => new SKFont(face));
        return from wording in wordings
            from translation in wording.translations
            from letter in translation.text.EnumerateRunes()
            where !Rune.IsControl(letter) && !fonts.Any(font => font.ContainsGlyph(letter.Value))
            select wording.FaultOf($"the fonts lack \"{letter}\" (U+{letter.Value:X4})");
    }
}
