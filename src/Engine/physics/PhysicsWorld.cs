/*
 * Each fixed step measures the colliders, lets the solver move the bodies, catches those that fell
 * through one-way floors, then gathers contacts and delivers them. Colliders and bodies sign
 * themselves on and off through Add and Remove. Between steps each ColliderState holds old
 * measurements, so GetOverlaps asks the scene for present shapes instead.
 */
namespace Thornwhirl.Engine;

/// <summary>
/// The simulation of one runtime. It knows only what is switched on. Solid contacts are the <see cref="Solver"/>'s;
/// triggers are found here, since they must also see each other and colliders without a body.
/// </summary>
internal sealed class PhysicsWorld : EngineSystem
{
    /// <summary>
    /// How deep, in pixels, a caught body is left in the floor, so that the two still overlap.
    /// </summary>
    private const float RESTING_DEPTH = 0.5f;

    public readonly LayerMatrix layers = new();
    public Vector2 gravity = new(0, -5000);

    private readonly List<Body> _bodies = [];
    private readonly List<ColliderState> _colliders = [];
    private readonly List<ColliderState> _floors = [];
    private readonly ContactTracker _contacts = new();
    private readonly Solver _solver;
    private long _lastSerial;

    public PhysicsWorld() => _solver = new Solver(layers);

    public void FollowGround(Vector2 motion) => _solver.FollowGround(motion);

    public void Add(Body body) => _bodies.Add(body);

    public void Remove(Body body) => _bodies.Remove(body);

    public void Add(ColliderState collider)
    {
        // Counts up before use, so a live serial is at least 1 and cannot be confused with the 0
        // of a collider that is off.
        collider.serial = ++_lastSerial;
        _colliders.Add(collider);
    }

    public void Remove(ColliderState collider)
    {
        collider.serial = 0;
        collider.solverShape?.Detach();
        _colliders.Remove(collider);
    }

    protected internal override void OnFixedStep()
    {
        const float seconds = Time.FIXED_STEP;
        // Gathered anew each step, as a box may have been switched off or changed its settings.
        _floors.Clear();
        _solver.KeepOriginNear();
        foreach (var collider in _colliders)
        {
            // Placing, and later the catching on floors, work from this measurement.
            collider.Measure();
            _solver.Place(collider);
            if (collider.collider is BoxCollider { isOneWay: true, isTrigger: false })
                _floors.Add(collider);
        }
        foreach (var body in _bodies)
        {
            body.Accelerate(gravity, seconds);
            _solver.Launch(body);
        }

        _solver.Step(seconds);

        foreach (var body in _bodies)
            body.Move(Solver.TakeMotion(body, seconds), seconds);
        // Must run before the colliders are measured again: the state still tells where each one
        // was when the step began.
        foreach (var collider in _colliders)
            if (collider.body != null && !collider.collider.isTrigger)
                CatchOnFloors(collider, collider.body);
        // Only colliders with a body are measured again, so that triggers are tested where the
        // step left them.
        foreach (var collider in _colliders)
            if (collider.body != null)
                collider.Measure();

        FindTriggerContacts();
        _solver.ReportContacts(_contacts);
        // Comes last, because listeners may switch colliders and bodies on or off, which changes
        // the lists walked above.
        _contacts.Deliver();
    }

    public int GetOverlaps(Collider collider, Collider[] results)
    {
        var shape = collider.CurrentShape();
        var layer = collider.sceneObject.layer;
        var count = 0;
        foreach (var candidate in _colliders)
        {
            var other = candidate.collider;
            // A full array ends the search, so the count is at most its length. Entries beyond the
            // count keep what they held.
            if (count == results.Length)
                break;
            if (other == collider || !layers.Touch(layer, other.sceneObject.layer) || collider.Ignores(other))
                continue;
            if (shape.DistanceTo(other.CurrentShape()) <= 0)
                results[count++] = other;
        }
        return count;
    }

    /// <summary>Puts a body that fell into or through a floor in this step back on top, where the next step holds it.</summary>
    private void CatchOnFloors(ColliderState before, Body body)
    {
        var now = before.collider.bounds;
        foreach (var floor in _floors)
        {
            var restY = floor.max.Y - RESTING_DEPTH;
            // Only a collider that began wholly above the floor is caught. With the top at 100, a
            // lower edge that went from 104 to 97 is raised by 2.5 to 99.5.
            var crossed = before.min.Y > floor.max.Y && now.yMin < restY;
            // The collider's centre must be over the floor, so one that has mostly slipped past
            // the edge falls on.
            if (!crossed || now.center.X < floor.min.X || now.center.X > floor.max.X || !layers.Allows(before, floor))
                continue;
            body.sceneObject.y += restY - now.yMin;
            // The next floor has to judge the new place.
            now = before.collider.bounds;
        }
    }

    private void FindTriggerContacts()
    {
        SortFromLeftToRight();
        for (var i = 0; i < _colliders.Count; i++)
        {
            var a = _colliders[i];
            // With the list sorted by left edges, the first collider that starts beyond a's right
            // edge ends the search, as those after it start no further left.
            for (var j = i + 1; j < _colliders.Count && _colliders[j].min.X <= a.max.X; j++)
            {
                var b = _colliders[j];
                // Cheap tests come first; the exact distance is worked out only for pairs whose
                // rectangles meet.
                if (a.min.Y > b.max.Y || b.min.Y > a.max.Y || !(a.collider.isTrigger || b.collider.isTrigger))
                    continue;
                if (layers.Allows(a, b) && a.shape.DistanceTo(b.shape) <= 0)
                    _contacts.Report(a, b, isTrigger: true);
            }
        }
    }

    // An insertion sort: stable, and next to free on a list that was sorted a step ago.
    private void SortFromLeftToRight()
    {
        for (var i = 1; i < _colliders.Count; i++)
        {
            var moved = _colliders[i];
            var place = i;
            // Only greater values move over, so equal ones keep their order.
            for (; place > 0 && _colliders[place - 1].min.X > moved.min.X; place--)
                _colliders[place] = _colliders[place - 1];
            _colliders[place] = moved;
        }
    }
}
