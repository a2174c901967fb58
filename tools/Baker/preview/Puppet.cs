/*
 * Draws a posed rig as vectors on a canvas. The constructor prepares a picture and bounds for
 * those of the skin's parts that the skeleton uses; Measure and Draw then both walk the pose
 * through Shown, so what is measured is also what is drawn. A pose must have its bone matrices up
 * to date beforehand, as Rig.Pose leaves them.
 */
using SkiaSharp;
using Thornwhirl.Engine;

namespace Thornwhirl.Baker;

/// <summary>A rig in one skin, drawn from its vector parts.</summary>
public sealed class Puppet
{
    private readonly Dictionary<string, (Picture picture, SKRect bounds)> _parts;

    public Puppet(Rig rig, string skin)
    {
        this.rig = rig;
        var look = rig.Look(skin);
        _parts = look
            .parts.Where(part => rig.data.partNames.Contains(part.Key))
            .Map(part =>
            {
                var picture = new Picture(part.Value, look.library);
                // The quarter-scale raster serves just to find the trimmed box and is then
                // disposed. A part that yields no raster gets empty bounds, which Shown skips.
                using var raster = picture.RasteriseTrimmed(0.25f);
                return (part.Key, (picture, raster?.box ?? SKRect.Empty));
            })
            .ToDictionary();
    }

    public Rig rig { get; }

    /// <summary>The extent of a pose and its origin, with y down.</summary>
    public SKRect Measure(Skeleton pose) =>
        Shown(pose).Select(part => part.placement.MapRect(part.bounds)).Aggregate(SKRect.Create(1, 1), SKRect.Union);

    public void Draw(SKCanvas canvas, Skeleton pose)
    {
        foreach (var (slot, picture, _, placement) in Shown(pose))
        {
            using var paint = PaintFor(slot);
            canvas.Save();
            canvas.Concat(placement);
            picture.Draw(canvas, paint);
            canvas.Restore();
        }
    }

    private IEnumerable<(Slot slot, Picture picture, SKRect bounds, SKMatrix placement)> Shown(Skeleton pose)
    {
        foreach (var slot in pose.slots)
        {
            if (slot.partName == null || !_parts.TryGetValue(slot.partName, out var part) || part.bounds.IsEmpty)
                continue;
            var m = rig.Placement(slot);
            // Matrix3x2 multiplies row vectors, so x comes from M11, M21 and M31; SKMatrix takes
            // those three as its first row.
            yield return (slot, part.picture, part.bounds, new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        }
    }

    private static SKPaint? PaintFor(Slot slot)
    {
        var color = slot.drawnColor;
        // White changes nothing under Modulate, so no paint is needed, but an additive slot still
        // needs one for its blend mode.
        if (color == Color.WHITE && !slot.data.isAdditive)
            return null;
        var tint = (SKColor)new SKColorF(color.r, color.g, color.b, color.a);
        return new()
        {
            ColorFilter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate),
            BlendMode = slot.data.isAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver,
        };
    }
}
