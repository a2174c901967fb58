namespace Thornwhirl.Engine;

/// <summary>Something that the canvas above it draws in its object's rectangle.</summary>
public abstract class Graphic : UIComponent, ITinted
{
    [field: Templated]
    public Color color { get; set; } = Color.WHITE;

    /// <summary>Whether a press on the rectangle is kept from whatever lies behind it.</summary>
    public bool blocksPointer;

    public abstract float preferredWidth { get; }
    public abstract float preferredHeight { get; }

    /// <summary>Draws in the object's own space, to which the painter is already set.</summary>
    internal abstract void Draw(Painter painter, Color tint);
}
