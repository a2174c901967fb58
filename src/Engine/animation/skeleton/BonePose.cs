namespace Thornwhirl.Engine;

/// <summary>How a bone differs from the rest pose; the rotation is in degrees, anticlockwise.</summary>
public record struct BonePose(Vector2 offset, float rotation, Vector2 scale)
{
    public static readonly BonePose REST = new(Vector2.Zero, 0, Vector2.One);

    /// <summary>Blends two poses, turning the short way round.</summary>
    public static BonePose Lerp(in BonePose from, in BonePose to, float t) =>
        new(
            Vector2.Lerp(from.offset, to.offset, t),
            to.rotation + MathF.IEEERemainder(from.rotation - to.rotation, 360) * (1 - t),
            Vector2.Lerp(from.scale, to.scale, t)
        );
}
