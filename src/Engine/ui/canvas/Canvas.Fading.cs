namespace Thornwhirl.Engine;

public sealed partial class Canvas
{
    // Letters may stand a little outside their rectangle, and an outline or a shadow further.
    private const float TEXT_REACH = 0.5f;

    // Screens open and close fading as a whole, and a layer as large as one made those frames far longer without a
    // graphics card; so did a layer for each of its sections.
    private const float LARGEST_SHARE_OF_VIEW_IN_A_LAYER = 0.5f;

    /// <summary>
    /// Starts a layer for a group that fades, by its own alpha, a tree of two or more parts, so that the tree fades as
    /// one picture and its parts are not seen through each other; says whether it did. The layer holds only what the
    /// tree draws. Within it the painter's alpha is 1, so a group below takes a layer of its own only when it fades by
    /// itself too. A tree that covers more than half the view, as a whole screen or a popup's shade does, takes none
    /// and multiplies its alpha down.
    /// </summary>
    private bool BeginLayer(SceneObject node, Painter painter, float opacity)
    {
        var drawn = new DrawnArea();
        Gather(node, painter, Matrix3x2.Identity, ref drawn);
        if (drawn.parts < 2 || !drawn.isBounded || !IsSmall(Within(drawn.area!.Value, painter.view), painter.view))
            return false;

        painter.SetTransform(Matrix3x2.Identity);
        return painter.BeginLayer(opacity, drawn.area);
    }

    private static bool IsSmall(Rect area, Rect view) =>
        area.width * area.height <= LARGEST_SHARE_OF_VIEW_IN_A_LAYER * view.width * view.height;

    // Follows DrawTree, in the world as pressed buttons below the group distort it.
    private void Gather(SceneObject node, Painter painter, in Matrix3x2 distortion, ref DrawnArea drawn)
    {
        if (node.GetEnabled<CanvasGroup>() is { alpha: <= 0 })
            return;

        var squashed = node.GetEnabled<Button>() is { } button ? button.squash * distortion : distortion;
        for (int i = 0; i < node.components.Count; i++)
        {
            switch (node.components[i])
            {
                case Graphic { enabled: true } graphic
                    when graphic.color.a > 0 && graphic.rect.worldBounds.Inflate(CULLING_MARGIN).Overlaps(painter.view):
                    var bounds = graphic.rect.worldBounds;
                    if (graphic is Text text)
                    {
                        float reach = text.fontSize * TEXT_REACH + text.outlineWidth + text.shadowOffset.Length();
                        bounds = bounds.Inflate(reach * MathF.Abs(node.worldScale.Y));
                        drawn.parts += text.outlineWidth > 0 || text.shadowOffset != Vector2.Zero ? 2 : 1;
                    }
                    else
                        drawn.parts++;
                    drawn.Add(bounds.Transform(squashed));
                    break;
                case SkeletonAnimation { enabled: true } rig when IsOnShownLayer(node):
                    drawn.parts += 2;
                    drawn.Add(rig.bounds.Transform(squashed));
                    break;
                case Renderer { enabled: true } renderer
                and not Canvas when IsOnShownLayer(node) && renderer.visibleArea?.Overlaps(painter.view) != false:
                    drawn.parts++;
                    if (renderer.visibleArea is { } shown)
                        drawn.Add(shown.Transform(squashed));
                    else
                        drawn.isBounded = false;
                    break;
            }
        }

        var below = new DrawnArea();
        for (int i = 0; i < node.childCount; i++)
            if (IsOwn(node.children[i]))
                Gather(node.children[i], painter, squashed, ref below);
        if (node.GetEnabled<Mask>() is { } mask && below.parts > 0)
        {
            var inside = mask.rect.worldBounds.Transform(squashed);
            (below.area, below.isBounded) = (below.isBounded ? Within(below.area!.Value, inside) : inside, true);
        }
        drawn.parts += below.parts;
        drawn.isBounded &= below.isBounded;
        if (below.area is { } area)
            drawn.Add(area);
    }

    private static Rect Within(Rect area, Rect bounds)
    {
        var min = Vector2.Max(area.min, bounds.min);
        return new Rect(min, Vector2.Max(Vector2.Zero, Vector2.Min(area.max, bounds.max) - min));
    }

    private struct DrawnArea()
    {
        public int parts;
        public Rect? area;
        public bool isBounded = true;

        public void Add(Rect part) => area = area is { } sofar ? sofar.Union(part) : part;
    }
}
