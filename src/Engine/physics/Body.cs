namespace Thornwhirl.Engine;

/// <summary>
/// Makes its object move by velocity, gravity and contacts. It owns the colliders on its object and on descendants
/// that have no body of their own. Contacts never turn a body: only <see cref="angularVelocity"/> does.
/// </summary>
public sealed class Body : Component
{
    public float mass = 1;
    public float gravityScale = 1;
    public BodyConstraints constraints = BodyConstraints.FreezeRotation;

    /// <summary>Pixels per second.</summary>
    public Vector2 velocity { get; set; }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float angularVelocity { get; set; }

    internal SolverBody? solverBody { get; set; }

    public void AddImpulse(Vector2 impulse) => velocity += impulse / mass;

    /// <summary>The part of a motion that the constraints allow.</summary>
    internal Vector2 Constrain(Vector2 motion) =>
        new(
            (constraints & BodyConstraints.FreezeX) != 0 ? 0 : motion.X,
            (constraints & BodyConstraints.FreezeY) != 0 ? 0 : motion.Y
        );

    internal void Accelerate(Vector2 gravity, float seconds)
    {
        velocity = Constrain(velocity + gravity * (gravityScale * seconds));
        if ((constraints & BodyConstraints.FreezeRotation) != 0)
            angularVelocity = 0;
    }

    internal void Move(Vector2 distance, float seconds)
    {
        if (distance != Vector2.Zero)
            sceneObject.position += distance;
        if (angularVelocity != 0)
            sceneObject.rotation += angularVelocity * seconds;
    }

    protected override void OnEnable() => Physics.world.Add(this);

    protected override void OnDisable() => Physics.world.Remove(this);
}
