namespace Thornwhirl.Engine;

/// <summary>One of the nine places in a rectangle where text, or the children of a layout, can gather.</summary>
public enum TextAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

public static class TextAnchorExtensions
{
    /// <summary>The place as fractions of the rectangle, from its bottom left.</summary>
    public static Vector2 ToFraction(this TextAnchor anchor) => new((int)anchor % 3 / 2f, 1 - (int)anchor / 3 / 2f);
}
