namespace Thornwhirl.Engine;

/// <summary>
/// A rectangle anchored in its parent's. The object's position is the rectangle's pivot, so either can be moved, and
/// sprites, skeletons and effects can hang below it.
/// </summary>
public sealed class UIRect : Component
{
    private static readonly Vector2 MIDDLE = new(0.5f);

    /// <summary>Whether a row, column or grid leaves this child where it is.</summary>
    public bool ignoresLayout;

    [Templated]
    private Vector2 _anchorMin = MIDDLE,
        _anchorMax = MIDDLE,
        _pivot = MIDDLE,
        _sizeDelta,
        _anchorPoint;

    /// <summary>The lower left anchor, as fractions of the parent. Anchors that differ make the rectangle stretch.</summary>
    public Vector2 anchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 anchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    /// <summary>The point of the rectangle, in fractions of it, that lies at the object's position.</summary>
    public Vector2 pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 sizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 anchoredPosition
    {
        get => sceneObject.localPosition - _anchorPoint;
        set
        {
            if (sceneObject.localPosition != _anchorPoint + value)
                sceneObject.localPosition = _anchorPoint + value;
        }
    }

    public Vector2 size
    {
        get => bounds.size;
        set => sizeDelta = value - parentBounds.size * (_anchorMax - _anchorMin);
    }

    public float width
    {
        get => bounds.width;
        set => size = size with { X = value };
    }

    public float height
    {
        get => bounds.height;
        set => size = size with { Y = value };
    }

    /// <summary>The rectangle in the object's own space.</summary>
    [field: Templated]
    public Rect bounds { get; private set; }

    public Rect worldBounds => bounds.Transform(sceneObject.worldMatrix);

    /// <summary>Where the rectangle appears on the screen.</summary>
    public Rect screenBounds
    {
        get
        {
            var world = worldBounds;
            return sceneObject.GetInParents<Canvas>()?.camera is { } camera
                ? Rect.FromCorners(camera.WorldToScreen(world.min), camera.WorldToScreen(world.max))
                : world;
        }
    }

    private Rect parentBounds => sceneObject?.parent?.anchorBounds ?? default;

    /// <summary>Runs the layouts and content fitters in and below this rectangle now, not at the end of the frame.</summary>
    public void RebuildLayout() => LayoutGroup.Rebuild(sceneObject);

    internal bool Contains(Vector2 worldPoint) => bounds.Contains(sceneObject.ToLocal(worldPoint));

    internal void Place(bool keepPosition = false)
    {
        var parent = parentBounds;
        var span = _anchorMax - _anchorMin;
        var anchorPoint = parent.min + parent.size * (_anchorMin + span * _pivot);
        if (anchorPoint != _anchorPoint && !keepPosition)
            sceneObject.localPosition = anchoredPosition + anchorPoint;
        _anchorPoint = anchorPoint;

        var newSize = parent.size * span + _sizeDelta;
        var newBounds = new Rect(-_pivot * newSize, newSize);
        if (newBounds == bounds)
            return;

        bounds = newBounds;
        for (int i = 0; i < sceneObject.childCount; i++)
            sceneObject.children[i].FollowAnchors();
    }

    protected override void OnCreate() => Place();

    private void Change(ref Vector2 setting, Vector2 value)
    {
        setting = value;
        if (sceneObject is not null)
            Place();
    }
}
