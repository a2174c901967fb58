using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Thornwhirl.Engine;

/// <summary>The fixtures of one solid collider. They are made once and reshaped in place, since shapes change every frame.</summary>
internal sealed class SolverShape
{
    /// <summary>Aether wraps polygons in a skin; they are shrunk by it so that surfaces lie where they are drawn.</summary>
    private const float SKIN = Settings.PolygonRadius * Solver.PIXELS_PER_METRE;
    private const float LEAST_HALF_SIZE = 1;

    private readonly ColliderState _owner;
    private readonly PolygonShape? _box;
    private readonly CircleShape[] _ends;
    private readonly List<Fixture> _fixtures = [];
    private SolverBody? _host;

    public SolverShape(ColliderState owner)
    {
        _owner = owner;
        _box = owner.collider is CircleCollider ? null : new PolygonShape(PolygonTools.CreateRectangle(1, 1), 0);
        _ends = owner.collider switch
        {
            CircleCollider => [new CircleShape(1, 0)],
            CapsuleCollider => [new CircleShape(1, 0), new CircleShape(1, 0)],
            _ => [],
        };

        // A fixture keeps a copy of the shape it is given.
        if (_box != null)
            _box = AddFixture(_box);
        for (var i = 0; i < _ends.Length; i++)
            _ends[i] = AddFixture(_ends[i]);
    }

    /// <summary>The static body that carries the shape while its collider has no body.</summary>
    public SolverBody? anchor { get; set; }

    /// <summary>Gives the fixtures the collider's measured shape, on a host that stands at <paramref name="origin"/>.</summary>
    public void Fit(SolverBody host, Vector2 origin)
    {
        var shape = _owner.shape with { center = _owner.shape.center - origin };
        for (var i = 0; i < _ends.Length; i++)
        {
            _ends[i].Radius = shape.radius / Solver.PIXELS_PER_METRE;
            _ends[i].Position = Solver.ToMetres(shape.Corner(i * 2));
        }
        if (_box != null)
            FitBox(_box, shape);

        if (host == _host)
            return;
        Detach();
        _host = host;
        foreach (var fixture in _fixtures)
        {
            (fixture.Friction, fixture.Tag) = (_owner.collider.friction, _owner);
            host.Add(fixture);
        }
    }

    /// <summary>
    /// Takes the fixtures out of the solver's world. Its broadphase keeps a freed node's fixture until the node is used
    /// again, so a fixture out of the world lets go of its collider, which would keep the whole scene of a destroyed one.
    /// </summary>
    public void Detach()
    {
        if (_host == null)
            return;
        foreach (var fixture in _fixtures)
        {
            _host.Remove(fixture);
            fixture.Tag = null;
        }
        _host = null;
    }

    private T AddFixture<T>(T shape)
        where T : Shape
    {
        var fixture = new Fixture(shape);
        _fixtures.Add(fixture);
        return (T)fixture.Shape;
    }

    private static void FitBox(PolygonShape polygon, RoundedBox shape)
    {
        // A capsule's shaft is as thick as its ends and reaches to their centres.
        var growth = shape.halfSize.X > shape.halfSize.Y ? Vector2.UnitY : Vector2.UnitX;
        var halfSize = shape.halfSize + growth * shape.radius - new Vector2(SKIN);
        var box = shape with { halfSize = Vector2.Max(halfSize, new Vector2(LEAST_HALF_SIZE)) };
        var normal = -box.axisY;
        for (var i = 0; i < 4; i++)
        {
            polygon.Vertices[i] = Solver.ToMetres(box.Corner(i));
            polygon.Normals[i] = new(normal.X, normal.Y);
            normal = new Vector2(-normal.Y, normal.X);
        }
    }
}
