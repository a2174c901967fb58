namespace Thornwhirl.Engine;

/// <summary>How a sprite fills its area. Background models store these numbers.</summary>
public enum DrawMode
{
    Simple = 0,
    Sliced = 1,
    Tiled = 2,
}
