namespace Thornwhirl.Game;

/// <summary>A way of lettering. Outline and drop are shares of the size, so that a style can be set at any size.</summary>
public sealed record TextStyle(int size, Color color, TextFont font = TextFont.Display)
{
    public float outline { get; init; }
    public float drop { get; init; }
    public Color[]? gradient { get; init; }

    public TextStyle Sized(int newSize) => this with { size = newSize };

    public TextStyle In(Color newColor) => this with { color = newColor, gradient = null };

    public Text ApplyTo(Text text)
    {
        (text.fontSize, text.color, text.font, text.gradient) = (size, color, font, gradient);
        text.outlineWidth = outline * size;
        text.shadowOffset = new Vector2(0, -drop * size);
        text.outlineColor = text.shadowColor = Theme.INK;
        return text;
    }
}
