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
            if (IsOwn(node.children[i]))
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
