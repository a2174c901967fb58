namespace Thornwhirl.Game;

/// <summary>The paints that buttons, ribbons, sunbursts and gauges come in.</summary>
public enum Hue
{
    Green,
    Orange,
    Red,
    Blue,
    Purple,
    Wood,
    Grey,
}
