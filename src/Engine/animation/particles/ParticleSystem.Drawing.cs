/*
 * Draws the live particles in one batch per sprite, with size, opacity and sway worked out from
 * each particle's age at that moment. Draw fills a shared buffer through StampOf, which leaves the
 * simulated state untouched.
 */
namespace Thornwhirl.Engine;

public sealed partial class ParticleSystem
{
    private const float SWAY_SPEED = 3;

    /// <summary>
    /// Shared by all systems and refilled for each sprite, so a batch must be used up before the
    /// next is stamped. Its length matches the limit in Emit.
    /// </summary>
    private static readonly Stamp[] STAMPS = new Stamp[MOST_PARTICLES];

    public override void Draw(Painter painter)
    {
        if (_count == 0)
            return;

        painter.SetTransform(worldSpace ? Matrix3x2.Identity : sceneObject.worldMatrix);
        for (int index = 0; index < style.sprites.Count; index++)
        {
            int stamped = 0;
            foreach (ref var particle in particles)
                if (particle.spriteIndex == index)
                    STAMPS[stamped++] = StampOf(particle);
            painter.DrawStamps(style.sprites[index], STAMPS.AsSpan(0, stamped), style.isAdditive);
        }
    }

    private Stamp StampOf(in Particle particle)
    {
        float progress = particle.age / particle.lifetime;
        // The particle's share shifts the phase, so that neighbours do not sway in step.
        float phase = particle.age * SWAY_SPEED + particle.share * MathF.Tau;
        var wander =
            style.sway == 0 ? Vector2.Zero : style.sway * new Vector2(MathF.Sin(phase), MathF.Cos(phase * 0.7f) / 2);
        float heading = style.facesMotion
            ? MathF.Atan2(particle.velocity.Y, particle.velocity.X) * Maths.RAD_TO_DEG
            : 0;
        return new Stamp(
            particle.position + wander,
            particle.size * Sample(style.growth, progress),
            particle.rotation + heading,
            particle.color.WithAlpha(particle.color.a * Sample(style.fade, progress))
        );
    }

    /// <summary>
    /// With fade 1, 1, 0 at progress 0.75, place is 1.5, halfway between the last two values: 0.5.
    /// The Min keeps a single value in bounds.
    /// </summary>
    private static float Sample(float[] values, float progress)
    {
        float place = progress * (values.Length - 1);
        int before = (int)place;
        return Maths.Lerp(values[before], values[Math.Min(before + 1, values.Length - 1)], place - before);
    }
}
