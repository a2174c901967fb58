using System.Globalization;

namespace Thornwhirl.Game;

/// <summary>How screens write numbers, whatever the system's culture.</summary>
public static class Figures
{
    /// <summary>"12,480".</summary>
    public static string Grouped(long value) => value.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>"12480".</summary>
    public static string Plain(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>"3 / 10".</summary>
    public static string Fraction(int part, int whole) => $"{Plain(part)} / {Plain(whole)}";

    /// <summary>A share from 0 to 1, rounded down: "42%".</summary>
    public static string Percent(float share) => Plain((int)MathF.Floor(share * 100)) + "%";

    /// <summary>Stores a counter's value and tells whether its text must be written again.</summary>
    public static bool Changes(ref int shown, int value)
    {
        bool differs = shown != value;
        shown = value;
        return differs;
    }
}
