namespace Thornwhirl.Game;

public static class GameHelper
{
    public const float PIXEL_PER_METER = 200;

    public static float PixelToMeter(float pixel) => pixel / PIXEL_PER_METER;

    public static float MeterToPixel(float meter) => meter * PIXEL_PER_METER;

    /// <summary>How far a throw at <paramref name="angle"/> degrees carries over flat ground.</summary>
    public static float RangeOfProjectile(float speed, float angle) =>
        speed * speed * MathF.Sin(float.DegreesToRadians(2 * angle)) / Physics.gravity.Length();

    public static float RangeOfProjectile(Vector2 velocity) => 2 * velocity.X * velocity.Y / Physics.gravity.Length();
}
