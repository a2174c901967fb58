using nkast.Aether.Physics2D.Dynamics;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
using Metres = nkast.Aether.Physics2D.Common.Vector2;

namespace Thornwhirl.Engine;

/// <summary>A body of the solver, in pixels. It is in the solver's world only while it carries a fixture.</summary>
internal sealed class SolverBody(World world, BodyType type)
{
    private readonly AetherBody _body = new()
    {
        BodyType = type,
        FixedRotation = true,
        SleepingAllowed = false,
        // Its sweeps allocate. Only floors are thin enough to be missed, and PhysicsWorld catches those.
        IgnoreCCD = true,
    };
    private Metres _start;

    public bool isSimulated => _body.World != null;
    public Vector2 velocity => Solver.ToPixels(_body.LinearVelocity);
    public Vector2 travelled => Solver.ToPixels(_body.Position - _start);

    public void Add(Fixture fixture)
    {
        if (!isSimulated)
            world.Add(_body);
        _body.Add(fixture);
    }

    public void Remove(Fixture fixture)
    {
        _body.Remove(fixture);
        if (_body.FixtureList.Count == 0)
            world.Remove(_body);
    }

    public void Teleport(Vector2 position)
    {
        _start = Solver.ToMetres(position);
        _body.SetTransform(_start, 0);
    }

    public void Launch(Vector2 position, Vector2 velocity, float mass)
    {
        Teleport(position);
        _body.Mass = mass;
        _body.LinearVelocity = Solver.ToMetres(velocity);
    }
}
