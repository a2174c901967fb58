using SkiaSharp;

namespace Thornwhirl.Engine;

/// <summary>Recolours the sprite or UI image on the same object while it is switched on.</summary>
public abstract class SpriteEffect : Component
{
    /// <summary>The first effect on an object that is switched on, or null.</summary>
    public static SpriteEffect? ActiveOn(SceneObject owner)
    {
        var components = owner.components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is SpriteEffect { enabled: true } effect)
                return effect;
        return null;
    }

    /// <summary>Drops what was prepared for drawing, so that the next frame starts from the current values.</summary>
    public abstract void Refresh();

    protected override void OnDestroy() => Refresh();

    /// <summary>
    /// Draws a part of an image; <paramref name="whole"/> is what the entire sprite covers, and
    /// <paramref name="shrinking"/> is how to sample it where it is drawn small.
    /// </summary>
    internal abstract void Draw(
        SKCanvas canvas,
        SKImage image,
        SKRect source,
        SKRect target,
        SKRect whole,
        SKSamplingOptions shrinking,
        SKPaint paint
    );
}
