using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Metres = nkast.Aether.Physics2D.Common.Vector2;

namespace Thornwhirl.Engine;

/// <summary>
/// Resolves solid contacts with Aether. The scene stays the truth: each step the solid colliders and their bodies are
/// copied in, and only the motion is read back. A body without a solid collider never enters it.
/// </summary>
internal sealed class Solver
{
    /// <summary>Aether moves a body at most 2 m in a step, which at this scale is 24,000 px/s; it rests within 1 px.</summary>
    public const float PIXELS_PER_METRE = 200;

    /// <summary>How far the solver's origin may stray from the scene's before the solver's world is shifted back.</summary>
    private const float FARTHEST_ORIGIN = 10_000;
    private const float RISING_SPEED = 0.05f;
    private const float LEAST_FLOOR_NORMAL = 0.5f;

    private readonly World _world = new(Metres.Zero);
    private readonly LayerMatrix _layers;

    /// <summary>
    /// Where the solver's origin stands in the scene. It moves with the ground, so that the ground and what rides on it
    /// stay where they were to the solver and its broadphase need not sort them again each step.
    /// </summary>
    private Vector2 _origin;

    public Solver(LayerMatrix layers)
    {
        _layers = layers;
        _world.ContactManager.PreSolve = Admit;
    }

    public static Metres ToMetres(Vector2 pixels) => new(pixels.X / PIXELS_PER_METRE, pixels.Y / PIXELS_PER_METRE);

    public static Vector2 ToPixels(Metres metres) => new Vector2(metres.X, metres.Y) * PIXELS_PER_METRE;

    /// <summary>Lets the solver's frame move with the ground. Only speed depends on it: any motion gives the same result.</summary>
    public void FollowGround(Vector2 motion) => _origin += motion;

    /// <summary>Brings the solver's origin back to the scene's once it has strayed far enough to cost precision.</summary>
    public void KeepOriginNear()
    {
        if (Math.Abs(_origin.X) < FARTHEST_ORIGIN && Math.Abs(_origin.Y) < FARTHEST_ORIGIN)
            return;
        // Shifting moves every body and proxy by the same amount, without sorting anything again.
        _world.ShiftOrigin(ToMetres(-_origin));
        _origin = Vector2.Zero;
    }

    /// <summary>Brings a freshly measured collider into the solver, or out of it when it is not solid.</summary>
    public void Place(ColliderState collider)
    {
        if (collider.collider.isTrigger || collider.min == collider.max)
        {
            collider.solverShape?.Detach();
            return;
        }

        var shape = collider.solverShape ??= new SolverShape(collider);
        if (collider.body is { } body)
        {
            shape.Fit(body.solverBody ??= new SolverBody(_world, BodyType.Dynamic), body.sceneObject.position);
            return;
        }

        // Ground is teleported as a static body: a moving one would drag and bump whatever stands on it.
        var anchor = shape.anchor ??= new SolverBody(_world, BodyType.Static);
        shape.Fit(anchor, collider.shape.center);
        anchor.Teleport(collider.shape.center - _origin);
    }

    public void Launch(Body body)
    {
        if (body.solverBody is { isSimulated: true } simulated)
            simulated.Launch(body.sceneObject.position - _origin, body.velocity, body.mass);
    }

    public void Step(float seconds)
    {
        if (_world.BodyList.Count > 0)
            _world.Step(seconds);
    }

    /// <summary>How far the step has moved a body, whose velocity is brought up to date.</summary>
    public static Vector2 TakeMotion(Body body, float seconds)
    {
        if (body.solverBody is not { isSimulated: true } simulated)
            return body.velocity * seconds;
        body.velocity = body.Constrain(simulated.velocity);
        return body.Constrain(simulated.travelled);
    }

    public void ReportContacts(ContactTracker tracker)
    {
        var head = _world.ContactList;
        for (var contact = head.Next; contact != head; contact = contact.Next)
            if (contact.IsTouching && contact.Enabled)
                tracker.Report(Owner(contact.FixtureA), Owner(contact.FixtureB), isTrigger: false);
    }

    private static ColliderState Owner(Fixture fixture) => (ColliderState)fixture.Tag;

    // Filtering here, and not when a contact is made, lets a change of layer or of an ignored pair act at once.
    private void Admit(Contact contact, ref Manifold oldManifold)
    {
        var a = Owner(contact.FixtureA);
        var b = Owner(contact.FixtureB);
        if (!_layers.Allows(a, b))
            contact.Enabled = false;
        else if (a.collider is BoxCollider { isOneWay: true })
            contact.Enabled = RestsOn(contact, contact.FixtureB, a, normalSign: 1);
        else if (b.collider is BoxCollider { isOneWay: true })
            contact.Enabled = RestsOn(contact, contact.FixtureA, b, normalSign: -1);
    }

    private static bool RestsOn(Contact contact, Fixture visitor, ColliderState floor, float normalSign)
    {
        contact.GetWorldManifold(out var normal, out _);
        return normal.Y * normalSign >= LEAST_FLOOR_NORMAL
            && visitor.Body.LinearVelocity.Y <= RISING_SPEED
            && Owner(visitor).min.Y >= floor.min.Y;
    }
}
