namespace Thornwhirl.Engine;

public sealed partial class Canvas
{
    // Outlines and overlong texts reach a little way out of their rectangles.
    private const float CULLING_MARGIN = 64;

    public override void Draw(Painter painter)
    {
        CoverScreen();
        float alpha = painter.alpha;
        painter.alpha *= CanvasGroup.Over(sceneObject.parent).alpha;
        DrawTree(sceneObject, painter, Color.WHITE);
        painter.alpha = alpha;
    }

    /// <summary>
    /// The shade that this screen lays over the whole of a view, when the screen stands at full alpha and the shade is
    /// the first thing that it draws; null otherwise. What the camera draws before the shade, and the shade itself,
    /// then change on screen only when something else does.
    /// </summary>
    internal SceneObject? StandingShade(Rect view)
    {
        if (worldSpace || outer is not null || !isActiveAndEnabled)
            return null;
        for (int i = 0; i < sceneObject.components.Count; i++)
            if (sceneObject.components[i] is Graphic { enabled: true } or Renderer { enabled: true } and not Canvas)
                return null;

        var root = sceneObject;
        for (int i = 0; i < root.childCount; i++)
        {
            var first = root.children[i];
            if (!IsOwn(first))
                continue;
            return
                first.GetEnabled<Shade>() is not null
                && AreaOfShade(first) is { } area
                && Holds(area, view)
                && ColorOfShade(first).a > 0
                && CanvasGroup.Over(first).alpha >= 1
                && first.GetEnabled<Button>() is null or { isStill: true, disabledSprite: null }
                ? first
                : null;
        }
        return null;
    }

    // A shade is a picture of the screen's own, or a sprite laid over the world as the result's dark is.
    private static Rect? AreaOfShade(SceneObject shade) =>
        shade.GetEnabled<Graphic>() is { } picture ? picture.rect.worldBounds
        : shade.GetEnabled<SpriteRenderer>() is { } sprite ? sprite.visibleArea
        : null;

    /// <summary>The colour of a shade that <see cref="StandingShade"/> found.</summary>
    internal static Color ColorOfShade(SceneObject shade) =>
        shade.GetEnabled<Graphic>()?.color ?? shade.GetEnabled<SpriteRenderer>()?.color ?? Color.WHITE;

    private static bool Holds(Rect outside, Rect inside) =>
        outside.x <= inside.x && outside.y <= inside.y && outside.xMax >= inside.xMax && outside.yMax >= inside.yMax;

    /// <summary>Draws only the shade that <see cref="StandingShade"/> found.</summary>
    internal void DrawShade(Painter painter, SceneObject shade)
    {
        CoverScreen();
        DrawTree(shade, painter, Color.WHITE);
    }

    private void DrawTree(SceneObject node, Painter painter, Color tint)
    {
        var (alpha, distortion) = (painter.alpha, painter.distortion);
        float opacity = node.GetEnabled<CanvasGroup>()?.alpha ?? 1;
        bool isLayered = opacity < 1 && painter.IsFading(opacity) && BeginLayer(node, painter, opacity);
        if (!isLayered)
            painter.alpha *= opacity;
        if (painter.alpha > 0)
        {
            if (node.GetEnabled<Button>() is { } button)
            {
                tint *= button.tint;
                painter.distortion = button.squash * distortion;
            }
            DrawComponents(node, painter, tint);
            DrawChildren(node, painter, tint);
        }
        painter.distortion = distortion;
        if (isLayered)
            painter.EndLayer();
        painter.alpha = alpha;
    }

    private void DrawComponents(SceneObject node, Painter painter, Color tint)
    {
        for (int i = 0; i < node.components.Count; i++)
        {
            switch (node.components[i])
            {
                case Graphic { enabled: true } graphic
                    when graphic.rect.worldBounds.Inflate(CULLING_MARGIN).Overlaps(painter.view):
                    painter.SetTransform(node.worldMatrix);
                    graphic.Draw(painter, tint);
                    break;
                case Renderer { enabled: true } renderer
                and not Canvas when IsOnShownLayer(node) && renderer.visibleArea?.Overlaps(painter.view) != false:
                    renderer.Draw(painter);
                    break;
            }
        }
    }

    private void DrawChildren(SceneObject node, Painter painter, Color tint)
    {
        var mask = node.GetEnabled<Mask>();
        if (mask is not null)
        {
            painter.SetTransform(node.worldMatrix);
            painter.PushClip(mask.rect.bounds);
        }
        for (int i = 0; i < node.childCount; i++)
            if (IsOwn(node.children[i]) && node.children[i] != painter.drawnAhead)
                DrawTree(node.children[i], painter, tint);
        if (mask is not null)
            painter.PopClip();
    }

    /// <summary>Whether a child is shown by the canvas that shows its parent.</summary>
    internal static bool IsOwn(SceneObject child) => child.activeInScene && child.Get<Canvas>() is null;

    // Effects are hidden by moving them to a layer that no camera sees.
    private bool IsOnShownLayer(SceneObject node) =>
        node.layer == 0
        || node.layer == sceneObject.layer
        || Runtime.System<RenderSystem>().TopCameraOf(node.layer) is not null;
}
