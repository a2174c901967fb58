namespace Thornwhirl.Game;

/// <summary>
/// Sizes a node and places it in its parent. Distances from an edge run inwards; shifts along an edge or from the centre
/// run right and up. A node that is given no place is centred.
/// </summary>
public static class Placement
{
    public static SceneObject Size(this SceneObject node, float width, float height) =>
        node.Width(width).Height(height);

    public static SceneObject Size(this SceneObject node, float side) => node.Size(side, side);

    public static SceneObject Width(this SceneObject node, float width)
    {
        node.Get<ContentFitter>()?.fitsWidth = false;
        node.Unstretch(Vector2.UnitX).width = width;
        return node;
    }

    public static SceneObject Height(this SceneObject node, float height)
    {
        node.Get<ContentFitter>()?.fitsHeight = false;
        node.Unstretch(Vector2.UnitY).height = height;
        return node;
    }

    public static SceneObject Center(this SceneObject node, float x = 0, float y = 0) => node.Anchor(0.5f, 0.5f, x, y);

    public static SceneObject Top(this SceneObject node, float top = 0, float x = 0) => node.Anchor(0.5f, 1, x, -top);

    public static SceneObject Bottom(this SceneObject node, float bottom = 0, float x = 0) =>
        node.Anchor(0.5f, 0, x, bottom);

    public static SceneObject Left(this SceneObject node, float left = 0, float y = 0) => node.Anchor(0, 0.5f, left, y);

    public static SceneObject Right(this SceneObject node, float right = 0, float y = 0) =>
        node.Anchor(1, 0.5f, -right, y);

    public static SceneObject TopLeft(this SceneObject node, float left = 0, float top = 0) =>
        node.Anchor(0, 1, left, -top);

    public static SceneObject TopRight(this SceneObject node, float right = 0, float top = 0) =>
        node.Anchor(1, 1, -right, -top);

    public static SceneObject BottomLeft(this SceneObject node, float left = 0, float bottom = 0) =>
        node.Anchor(0, 0, left, bottom);

    public static SceneObject BottomRight(this SceneObject node, float right = 0, float bottom = 0) =>
        node.Anchor(1, 0, -right, bottom);

    /// <summary>Lays the same point of the node and of its parent, in fractions from the bottom left, an offset apart.</summary>
    public static SceneObject Anchor(this SceneObject node, float across, float up, float x = 0, float y = 0)
    {
        var rect = node.rect;
        var size = Vector2.Max(rect.size, Vector2.Zero);
        rect.anchorMin = rect.anchorMax = rect.pivot = new Vector2(across, up);
        (rect.size, rect.anchoredPosition) = (size, new Vector2(x, y));
        return node;
    }

    /// <summary>After a placement, makes another point of the node the one that was placed, and about which it scales.</summary>
    public static SceneObject Pivot(this SceneObject node, float across, float up)
    {
        node.rect.pivot = new Vector2(across, up);
        return node;
    }

    public static SceneObject Stretch(this SceneObject node, float margin = 0) =>
        node.Stretch(margin, margin, margin, margin);

    public static SceneObject Stretch(this SceneObject node, float left, float top, float right, float bottom) =>
        node.Span(Vector2.UnitX, left, right).Span(Vector2.UnitY, bottom, top);

    /// <summary>After <see cref="Top"/>, <see cref="Bottom"/> or <see cref="Center"/>: as wide as the parent, less margins.</summary>
    public static SceneObject Wide(this SceneObject node, float left = 0, float? right = null) =>
        node.Span(Vector2.UnitX, left, right ?? left);

    /// <summary>After <see cref="Left"/>, <see cref="Right"/> or <see cref="Center"/>: as tall as the parent, less margins.</summary>
    public static SceneObject Tall(this SceneObject node, float top = 0, float? bottom = null) =>
        node.Span(Vector2.UnitY, bottom ?? top, top);

    private static UIRect Unstretch(this SceneObject node, Vector2 axis)
    {
        var rect = node.rect;
        var halfSpan = (rect.anchorMax - rect.anchorMin) * axis / 2;
        (rect.anchorMin, rect.anchorMax) = (rect.anchorMin + halfSpan, rect.anchorMax - halfSpan);
        return rect;
    }

    private static SceneObject Span(this SceneObject node, Vector2 axis, float before, float after)
    {
        _ = axis == Vector2.UnitX ? node.Width(0) : node.Height(0);
        var (rect, other) = (node.rect, Vector2.One - axis);
        rect.anchorMin *= other;
        rect.anchorMax = rect.anchorMax * other + axis;
        rect.pivot = rect.pivot * other + axis / 2;
        rect.sizeDelta = rect.sizeDelta * other - axis * (before + after);
        rect.anchoredPosition = rect.anchoredPosition * other + axis * (before - after) / 2;
        return node;
    }
}
