/*
 * Builds a material from a short text of colours and hands out its tones by name. Missing tones
 * are worked out in HSV: the shade is darker, more saturated and turned toward a violet hue, the
 * light is brighter, paler and turned toward a yellow one.
 */
using SkiaSharp;

namespace Thornwhirl.Baker;

/// <summary>The three colours in which one stuff is painted.</summary>
public sealed record Material(string baseColor, string shade, string light)
{
    private const float SHADOW_HUE = 265;
    private const float SUNLIGHT_HUE = 55;

    /// <summary>Reads one, two or three colours; those left out are derived from the first.</summary>
    public static Material FromColors(string text)
    {
        SKColor[] colors = [.. Parse.Words(text).Select(Parse.Color)];
        if (colors.Length is 0 or > 3)
            throw new FormatException($"\"{text}\" should be one to three colours");
        colors[0].ToHsv(out var hue, out var saturation, out var value);
        // A near-grey has no meaningful hue to turn, so its shade takes the fixed hue 240.
        var isGrey = saturation < 4;
        var shade = SKColor.FromHsv(
            isGrey ? SHADOW_HUE - 25 : Turn(hue, SHADOW_HUE, 10),
            Math.Min(100, saturation + 14),
            value * (0.9f - 0.0018f * saturation)
        );
        var light = SKColor.FromHsv(Turn(hue, SUNLIGHT_HUE, 8), saturation * 0.6f, Math.Min(100, value + 24));
        return new(
            Hex(colors[0]),
            Hex(colors.Length > 1 ? colors[1] : shade),
            Hex(colors.Length > 2 ? colors[2] : light)
        );
    }

    public string Tone(string tone) =>
        tone switch
        {
            "base" => baseColor,
            "shade" => shade,
            "light" => light,
            _ => throw new FormatException($"a material has base, shade and light, but no \"{tone}\""),
        };

    /// <summary>
    /// The remainder gives the shorter way round the circle, from -180 to 180, before the clamp.
    /// Hue 5 toward 265 differs by 260, which becomes -100, then -10, and ends at 355 after the
    /// wrap.
    /// </summary>
    private static float Turn(float hue, float toward, float most) =>
        (hue + Math.Clamp(MathF.IEEERemainder(toward - hue, 360), -most, most) + 360) % 360;

    private static string Hex(SKColor color) => $"#{color.Red:X2}{color.Green:X2}{color.Blue:X2}";
}
