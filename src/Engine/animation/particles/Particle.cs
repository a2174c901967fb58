namespace Thornwhirl.Engine;

/// <summary>One live particle, in its system's simulation space.</summary>
public struct Particle
{
    public Vector2 position;

    internal Vector2 velocity;
    internal float age;
    internal float lifetime;
    internal float size;
    internal float rotation;
    internal float spin;
    internal Color color;
    internal int spriteIndex;

    /// <summary>The particle's own pick, from 0 to 1, within the ranges that may change while it lives.</summary>
    internal float share;
}
