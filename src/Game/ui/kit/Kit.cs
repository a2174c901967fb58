namespace Thornwhirl.Game;

/// <summary>The widgets of which layouts are written; docs/ui.md shows them. Each takes its object's name first.</summary>
public static partial class Kit
{
    /// <summary>An empty node as large as its parent.</summary>
    public static SceneObject Area(string name) => Node(name).Stretch();

    /// <summary>A text that is as large as its words until it is given a width (it wraps) or a size (it shrinks too).</summary>
    public static SceneObject Label(string name, TextStyle style, string? wording = null) =>
        Node(name)
            .Center()
            .With(style.ApplyTo(new Text { text = wording ?? "", shrinksToFit = true }))
            .FitWidth()
            .FitHeight();

    /// <summary>A sprite at its own size, which keeps its shape in any other. Without a sprite it is blank until given one.</summary>
    public static SceneObject Picture(string name, string? sprite = null) =>
        Drawn(name, sprite, new Image { preserveAspect = true, blocksPointer = false });

    /// <summary>A <see cref="Picture"/> in a square.</summary>
    public static SceneObject Icon(string name, string? sprite, float size) => Picture(name, sprite).Size(size);

    /// <summary>A sprite that stretches, by its slices if it has any, and stops the pointer.</summary>
    public static SceneObject Panel(string name, string sprite) => Drawn(name, sprite, new Image());

    /// <summary>A <see cref="Panel"/> that lets the pointer through.</summary>
    public static SceneObject Decal(string name, string sprite) =>
        Drawn(name, sprite, new Image { blocksPointer = false });

    /// <summary>A plain colour over the parent that stops the pointer.</summary>
    public static SceneObject Fill(string name, Color color) => Area(name).With(new Image { color = color });

    /// <summary>An invisible sheet over the parent that stops the pointer.</summary>
    public static SceneObject Blocker(string name) => Fill(name, Color.CLEAR);

    /// <summary>The sprite of a painted family: "button", "round", "ribbon", "burst" or "fill".</summary>
    public static string Painted(string family, Hue hue) => $"kit_{family}_{hue.ToString().ToLowerInvariant()}";

    private static SceneObject Drawn(string name, string? sprite, Image image)
    {
        var node = Node(name).Center().With(image);
        image.sprite = sprite is null ? null : Assets.Sprite(sprite);
        image.SetNativeSize();
        return node;
    }

    /// <summary>A picture whose sprite's own pivot lies at a point of the parent.</summary>
    public static SceneObject Pinned(string sprite, float across, float up, float x = 0, float y = 0)
    {
        var pivot = Assets.Sprite(sprite).pivot;
        return Picture(sprite, sprite).Anchor(across, up, x, y).Pivot(pivot.X, pivot.Y);
    }
}
