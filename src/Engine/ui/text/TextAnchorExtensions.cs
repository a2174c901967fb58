namespace Thornwhirl.Engine;

/// <summary>Turns a <see cref="TextAnchor"/> into numbers.</summary>
public static class TextAnchorExtensions
{
    /// <summary>The place as fractions of the rectangle, from its bottom left.</summary>
    public static Vector2 ToFraction(this TextAnchor anchor) => new((int)anchor % 3 / 2f, 1 - (int)anchor / 3 / 2f);
}
