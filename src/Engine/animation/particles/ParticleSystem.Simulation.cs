/*
 * Runs the particles' lives: Rewind resets the emitter, and Advance first emits what is due and
 * then moves everything, newborns included. The live particles fill the first _count places of
 * _particles, which Add extends and Move compacts. Emission can end while those already born live
 * on.
 */
namespace Thornwhirl.Engine;

public sealed partial class ParticleSystem
{
    private const int MOST_PARTICLES = 1000;
    private const float PREWARM_STEP = 0.1f;

    private Particle[] _particles = [];
    private int _count;
    private float _cycleTime;
    private bool _hasBurst;
    private float _owedParticles;

    // Particles draw from a source of their own, so that showing fewer of them never changes a run.
    private static float chance => Runtime.System<Dice>().Next();

    private void Rewind()
    {
        (_count, _cycleTime, _hasBurst, _owedParticles, _isEmitting) = (0, -style.delay, false, 0, true);
        // Prewarming simulates one longest lifetime in short steps, so that a loop begins already
        // populated.
        if (prewarm && loop)
            for (float left = startLifetime.max; left > 0; left -= PREWARM_STEP)
                Advance(PREWARM_STEP);
    }

    private void Advance(float seconds)
    {
        if (seconds <= 0)
            return;

        if (_isEmitting)
            Emit(seconds);
        Move(seconds);
    }

    private void Emit(float seconds)
    {
        _cycleTime += seconds;
        if (_cycleTime < 0)
            return;

        // Fractions carry over: 10 a second for 0.25 seconds owes 2.5, so two are born and 0.5 is
        // kept.
        _owedParticles += emissionRate.At(chance) * seconds + (_hasBurst ? 0 : style.burst);
        _hasBurst = true;
        // The debt shrinks even when nothing may be born, so particles missed while disabled or
        // full are dropped, not saved for a later rush.
        for (; _owedParticles >= 1; _owedParticles--)
            if (emissionEnabled && _count < MOST_PARTICLES)
                Add(NewParticle());

        // The next cycle starts at 0, so the delay is not repeated, and its burst is due again.
        // Without looping, emission stops here.
        if (_cycleTime >= duration)
            (_cycleTime, _hasBurst, _isEmitting) = (0, false, loop);
    }

    /// <summary>
    /// Each reading of chance is a new draw, so adding or reordering them changes every later
    /// particle. In world space the emitter's matrix is applied once, at birth, and later movement
    /// of the emitter leaves the particle behind.
    /// </summary>
    private Particle NewParticle()
    {
        var heading = Maths.Rotate(Vector2.UnitX, style.direction.At(chance));
        var place = new Vector2(chance - 0.5f, chance - 0.5f) * box + heading * style.radius.At(chance);
        var velocity = heading * style.speed.At(chance);
        var space = worldSpace ? sceneObject.worldMatrix : Matrix3x2.Identity;
        return new Particle
        {
            position = Vector2.Transform(place, space),
            velocity = Vector2.TransformNormal(velocity, space),
            lifetime = startLifetime.At(chance),
            size = style.width.At(chance) * MathF.Sqrt(MathF.Abs(space.GetDeterminant())),

            // In local space the object's own rotation turns the particles already.
            rotation = style.rotation.At(chance) - (worldSpace ? startRotation * Maths.RAD_TO_DEG : 0),
            spin = style.spin.At(chance),
            color = style.colors[(int)(chance * style.colors.Count)],
            spriteIndex = (int)(chance * style.sprites.Count),
            share = chance,
        };
    }

    private void Add(in Particle particle)
    {
        if (_count == _particles.Length)
            Array.Resize(ref _particles, Math.Max(16, _count * 2));
        _particles[_count++] = particle;
    }

    private void Move(float seconds)
    {
        // Exponential decay makes the drag the same however time is cut into steps.
        float kept = MathF.Exp(-style.drag * seconds);
        int alive = 0;
        foreach (ref var particle in particles)
        {
            particle.age += seconds;
            if (particle.age >= particle.lifetime)
                continue;

            particle.velocity = particle.velocity * kept - new Vector2(0, style.gravity * seconds);
            // Wind shifts the position but never enters the velocity, so drag does not slow it and
            // facesMotion ignores it.
            var wind = new Vector2(velocityX.At(particle.share), velocityY.At(particle.share));
            particle.position += (particle.velocity + wind) * seconds;
            particle.rotation += particle.spin * seconds;
            // Survivors slide down over the dead in their old order; alive never passes the place
            // being read.
            _particles[alive++] = particle;
        }
        _count = alive;
    }

    private sealed class Dice : EngineSystem
    {
        /// <summary>
        /// The fixed seed makes a new source repeat the same sequence.
        /// </summary>
        private readonly Random _random = new(0);

        public float Next() => _random.NextSingle();
    }
}
