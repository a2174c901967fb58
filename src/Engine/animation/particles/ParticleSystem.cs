namespace Thornwhirl.Engine;

/// <summary>
/// Emits, moves and draws particles. It plays by itself until it is stopped or paused; <see cref="Simulate"/> steps it
/// by hand.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    public ParticleStyle style = new();

    /// <summary>Seconds in one cycle of emission.</summary>
    public float duration = 1;
    public bool loop;

    /// <summary>Whether a looping system starts as if it had run for a while.</summary>
    public bool prewarm;

    /// <summary>Whether particles stay behind when the emitter moves.</summary>
    public bool worldSpace;

    public bool emissionEnabled = true;

    /// <summary>Particles a second.</summary>
    public FloatRange emissionRate;

    /// <summary>Seconds.</summary>
    public FloatRange startLifetime = 1;

    /// <summary>Added to each new particle's rotation: radians, clockwise.</summary>
    public float startRotation;

    /// <summary>The size of the emitter.</summary>
    public Vector2 box;

    /// <summary>A wind that carries every live particle.</summary>
    public FloatRange velocityX;

    /// <inheritdoc cref="velocityX"/>
    public FloatRange velocityY;

    private bool _playsByItself = true;
    private bool _isEmitting = true;

    /// <summary>Whether a particle lives or one is still to come.</summary>
    public bool isAlive => _count > 0 || _isEmitting;

    /// <summary>The live particles, which may be moved.</summary>
    public Span<Particle> particles => _particles.AsSpan(0, _count);

    /// <summary>Ends emission and playing by itself.</summary>
    public void Stop(bool withChildren = true) =>
        ForEach(withChildren, 0, static (system, _) => system._isEmitting = system._playsByItself = false);

    public void Pause(bool withChildren = true) =>
        ForEach(withChildren, 0, static (system, _) => system._playsByItself = false);

    public void Clear(bool withChildren = true) => ForEach(withChildren, 0, static (system, _) => system._count = 0);

    /// <summary>Advances by hand, from the beginning when <paramref name="restart"/> is set, and leaves the system paused.</summary>
    public void Simulate(float seconds, bool withChildren = true, bool restart = false)
    {
        Pause(withChildren);
        if (restart)
            ForEach(withChildren, 0, static (system, _) => system.Rewind());
        ForEach(withChildren, seconds, static (system, step) => system.Advance(step));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_playsByItself)
            Rewind();
    }

    protected override void OnFrame()
    {
        if (_playsByItself)
            Advance(Time.deltaTime);
    }

    private void ForEach(bool withChildren, float argument, Action<ParticleSystem, float> action)
    {
        action(this, argument);
        if (withChildren)
            ForEachBelow(sceneObject, argument, action);
    }

    private static void ForEachBelow(SceneObject node, float argument, Action<ParticleSystem, float> action)
    {
        for (int i = 0; i < node.childCount; i++)
        {
            if (node.children[i].Get<ParticleSystem>() is { } system)
                action(system, argument);
            ForEachBelow(node.children[i], argument, action);
        }
    }
}
