namespace Thornwhirl.Engine;

/// <summary>The door to the running simulation. Its settings outlive scenes.</summary>
public static class Physics
{
    /// <summary>Pixels per second squared.</summary>
    public static Vector2 gravity
    {
        get => world.gravity;
        set => world.gravity = value;
    }

    /// <summary>
    /// Tells the simulation that the ground has moved by <paramref name="motion"/> pixels, for a world that scrolls
    /// past a still camera. What moves with the ground is then no work to keep track of. It changes no result.
    /// </summary>
    public static void FollowGround(Vector2 motion) => world.FollowGround(motion);

    internal static PhysicsWorld world => Runtime.System<PhysicsWorld>();

    /// <summary>Lets exactly these pairs of layers touch.</summary>
    public static void SetLayerContacts(params ReadOnlySpan<(int, int)> pairs)
    {
        world.layers.IgnoreAll();
        foreach (var (a, b) in pairs)
            world.layers.Ignore(a, b, false);
    }

    public static void IgnoreLayers(int a, int b, bool ignore = true) => world.layers.Ignore(a, b, ignore);

    /// <summary>Keeps two colliders from touching until told otherwise, even if they are switched off meanwhile.</summary>
    public static void IgnoreColliders(Collider a, Collider b, bool ignore = true)
    {
        a.SetIgnored(b, ignore);
        b.SetIgnored(a, ignore);
    }
}
