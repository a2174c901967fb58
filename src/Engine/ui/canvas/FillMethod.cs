namespace Thornwhirl.Engine;

/// <summary>How an <see cref="Image"/> shows a share of itself.</summary>
public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
