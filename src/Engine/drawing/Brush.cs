namespace Thornwhirl.Engine;

/// <summary>How a sprite's pixels are coloured and blended.</summary>
public readonly record struct Brush(Color color, bool isAdditive = false, SpriteEffect? effect = null)
{
    public static implicit operator Brush(Color color) => new(color);
}
