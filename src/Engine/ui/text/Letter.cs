namespace Thornwhirl.Engine;

/// <summary>One character of a text with its glyph, and the size and colour (if any) that its tags gave it.</summary>
internal readonly record struct Letter(int character, Glyph glyph, float size, Color? color)
{
    public float advance => glyph.advance * size;
}
