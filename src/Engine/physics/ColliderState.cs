namespace Thornwhirl.Engine;

/// <summary>A collider as the simulation last measured it, so that pair tests need not ask the scene again.</summary>
internal sealed class ColliderState(Collider collider)
{
    public readonly Collider collider = collider;

    /// <summary>New each time the collider is switched on, which makes its contacts begin anew; 0 while it is off.</summary>
    public long serial;
    public Body? body;
    public int layer;
    public RoundedBox shape;
    public Vector2 min;
    public Vector2 max;
    public SolverShape? solverShape;

    public void Measure()
    {
        body = collider.body;
        layer = collider.sceneObject.layer;
        shape = collider.CurrentShape();
        var extents = shape.extents;
        min = shape.center - extents;
        max = shape.center + extents;
    }
}
