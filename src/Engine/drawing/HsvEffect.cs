/*
 * Recolours a picture on its way to the canvas with a colour filter built from a small shader. The
 * shader is compiled once and shared, while an effect caches its own filter for the last values
 * used. Draw compares the fields with those values, and replaces the filter through Refresh when
 * they differ.
 */
using SkiaSharp;

namespace Thornwhirl.Engine;

/// <summary>Shifts a picture's hue and scales its saturation and brightness.</summary>
public sealed class HsvEffect : SpriteEffect
{
    /// <summary>
    /// Hue runs from 0 to 6 here: pure red is 0, and a change of 2 makes it green. Grey has no
    /// span, so no shift colours it. Colour is divided by alpha first and multiplied back last,
    /// with small floors against dividing by zero.
    /// </summary>
    private const string PROGRAM = """
        uniform float3 change;
        half4 main(half4 color) {
            float3 c = color.rgb / max(color.a, 0.0001);
            float high = max(c.r, max(c.g, c.b));
            float span = high - min(c.r, min(c.g, c.b));
            float3 d = (high - c) / max(span, 0.0001);
            float hue = high == c.r ? d.b - d.g : high == c.g ? 2 + d.r - d.b : 4 + d.g - d.r;
            float3 pure = saturate(abs(mod(hue + change.x + float3(0, 4, 2), 6) - 3) - 1);
            float3 rgb = high * change.z * mix(float3(1), pure, saturate(span / max(high, 0.0001) * change.y));
            return half4(saturate(rgb) * color.a, color.a);
        }
        """;

    private static readonly Lazy<SKRuntimeEffect> COMPILED = new(() =>
        SKRuntimeEffect.CreateColorFilter(PROGRAM, out string errors) ?? throw new InvalidOperationException(errors)
    );

    /// <summary>Degrees.</summary>
    public float hueShift;
    public float saturation = 1;
    public float brightness = 1;

    private SKColorFilter? _filter;
    private Vector3 _filterValues;

    public override void Refresh()
    {
        _filter?.Dispose();
        _filter = null;
    }

    internal override void Draw(
        SKCanvas canvas,
        SKImage image,
        SKRect source,
        SKRect target,
        SKRect whole,
        SKSamplingOptions shrinking,
        SKPaint paint
    )
    {
        // Degrees become sixths of a turn, as the shader counts hue: 120 gives 2.
        var values = new Vector3(Maths.Repeat(hueShift, 360) / 60, saturation, brightness);
        if (_filter is null || values != _filterValues)
        {
            Refresh();
            using var uniforms = new SKRuntimeEffectUniforms(COMPILED.Value)
            {
                ["change"] = new[] { values.X, values.Y, values.Z },
            };
            (_filter, _filterValues) = (COMPILED.Value.ToColorFilter(uniforms), values);
        }

        paint.ColorFilter = _filter;
        canvas.DrawImage(image, source, target, shrinking, paint);
        paint.ColorFilter = null;
    }
}
