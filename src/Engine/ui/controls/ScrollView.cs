namespace Thornwhirl.Engine;

/// <summary>Slides its content behind a viewport by drag, inertia and wheel; it springs back from beyond the ends.</summary>
public sealed partial class ScrollView : UIComponent
{
    private const float AT_END_PIXELS = 0.05f;
    private const float SHORTEST_THUMB = 0.12f;

    /// <summary>Any rectangle below the viewport.</summary>
    public UIRect content = null!;
    public UIRect viewport = null!;

    /// <summary>Whether the content slides sideways in place of up and down.</summary>
    public bool horizontal;

    /// <summary>Stretched within its parent to show which part is in view; hidden while all of it is.</summary>
    public UIRect? thumb;

    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right; only the scrolling axis counts.</summary>
    public Vector2 normalizedPosition
    {
        get => horizontal ? new Vector2(progress, 1) : new Vector2(0, 1 - progress);
        set
        {
            viewport.RebuildLayout();
            offset = range * Maths.Clamp01(horizontal ? value.X : 1 - value.Y);
        }
    }

    public float horizontalNormalizedPosition
    {
        get => normalizedPosition.X;
        set => normalizedPosition = normalizedPosition with { X = value };
    }

    public float verticalNormalizedPosition
    {
        get => normalizedPosition.Y;
        set => normalizedPosition = normalizedPosition with { Y = value };
    }

    /// <summary>The way in which the content moves as one reads on.</summary>
    private Vector2 forward => horizontal ? -Vector2.UnitX : Vector2.UnitY;

    private Rect contentInView
    {
        get
        {
            var bounds = content.bounds;
            for (var node = content.sceneObject; node is not null && node != viewport.sceneObject; node = node.parent)
                bounds = bounds.Transform(Maths.Placement(node.localPosition, 0, node.localScale));
            return bounds;
        }
    }

    private float viewLength => horizontal ? viewport.width : viewport.height;

    /// <summary>How much longer the content is than the view.</summary>
    private float range => MathF.Max(0, (horizontal ? contentInView.width : contentInView.height) - viewLength);

    /// <summary>How much of the content has gone by the view's left or top edge.</summary>
    private float offset
    {
        get => horizontal ? viewport.bounds.x - contentInView.x : contentInView.yMax - viewport.bounds.yMax;
        set => content.anchoredPosition += forward * (value - offset);
    }

    private float progress =>
        offset <= AT_END_PIXELS || range == 0 ? 0
        : offset >= range - AT_END_PIXELS ? 1
        : offset / range;

    /// <summary>Scrolls just far enough to show a rectangle of the content.</summary>
    public void Reveal(UIRect item)
    {
        viewport.RebuildLayout();
        StopMovement();
        var world = item.worldBounds;
        var seen = Rect.FromCorners(viewport.sceneObject.ToLocal(world.min), viewport.sceneObject.ToLocal(world.max));
        var view = viewport.bounds;
        var (before, beyond) = horizontal
            ? (view.x - seen.x, seen.xMax - view.xMax)
            : (seen.yMax - view.yMax, view.y - seen.y);
        offset = Maths.Clamp(offset + (before > 0 ? -before : MathF.Max(0, beyond)), 0, range);
    }

    private void PlaceThumb()
    {
        if (thumb is null)
            return;

        thumb.sceneObject.SetActive(range > 0);
        float share = MathF.Max(SHORTEST_THUMB, viewLength / (viewLength + range));
        float start = progress * (1 - share);
        thumb.anchorMin = horizontal ? new Vector2(start, 0) : new Vector2(0, 1 - start - share);
        thumb.anchorMax = horizontal ? new Vector2(start + share, 1) : new Vector2(1, 1 - start);
    }
}
