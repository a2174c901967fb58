namespace Thornwhirl.Engine;

/// <summary>
/// A shape that follows its object. A solid collider stops the bodies that run into it; a trigger only reports what
/// overlaps it (see <see cref="IContactListener"/>). Queries always use the object's present place.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>The shape's centre in the object's own space.</summary>
    public Vector2 offset;
    public bool isTrigger;
    public float friction = 0.4f;

    [Transient]
    private List<Collider>? _ignored;

    /// <summary>The upright world rectangle around the shape, also while the collider is switched off.</summary>
    public Rect bounds
    {
        get
        {
            var shape = CurrentShape();
            var extents = shape.extents;
            return new Rect(shape.center - extents, extents * 2);
        }
    }

    /// <summary>The nearest body on this object or above it.</summary>
    public Body? body
    {
        get
        {
            for (var holder = sceneObject; holder != null; holder = holder.parent)
                if (holder.Get<Body>() is { enabled: true } found)
                    return found;
            return null;
        }
    }

    /// <summary>What the simulation knows of this collider; made when it is first switched on.</summary>
    internal ColliderState? state { get; private set; }

    public bool Contains(Vector2 point) => CurrentShape().Contains(point);

    /// <summary>The gap between the two shapes in pixels; zero or less when they touch.</summary>
    public float DistanceTo(Collider other) => CurrentShape().DistanceTo(other.CurrentShape());

    /// <summary>
    /// Fills <paramref name="results"/> with the switched-on colliders, triggers included, that overlap this one and
    /// may touch it, and returns how many it holds.
    /// </summary>
    public int GetOverlaps(Collider[] results) => Physics.world.GetOverlaps(this, results);

    internal bool Ignores(Collider other) => _ignored != null && _ignored.Contains(other);

    internal void SetIgnored(Collider other, bool ignore)
    {
        _ignored?.Remove(other);
        if (ignore)
            (_ignored ??= []).Add(other);
    }

    internal RoundedBox CurrentShape()
    {
        var toWorld = sceneObject.worldMatrix;
        var axisX = new Vector2(toWorld.M11, toWorld.M12);
        var scale = new Vector2(axisX.Length(), new Vector2(toWorld.M21, toWorld.M22).Length());
        var (halfSize, radius) = Measure(scale);
        return new RoundedBox(
            Vector2.Transform(offset, toWorld),
            scale.X > 0 ? axisX / scale.X : Vector2.UnitX,
            halfSize,
            radius
        );
    }

    /// <summary>The shape at a world scale, as a box and the radius by which it is grown.</summary>
    private protected abstract (Vector2 halfSize, float radius) Measure(Vector2 scale);

    protected override void OnEnable() => Physics.world.Add(state ??= new ColliderState(this));

    protected override void OnDisable() => Physics.world.Remove(state!);
}
