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
