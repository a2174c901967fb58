namespace Thornwhirl.Game;

/// <summary>Keeps a point of this screen element on a point of another. Points are fractions of the rectangles.</summary>
public class RectTransformFollower : Component
{
    public UIRect? targetRectTransform;
    public Vector2 targetPivot;
    public Vector2 myPivot;
    public Vector2 myOffset;

    protected override void OnFrame()
    {
        if (!targetRectTransform.IsAlive() || Get<UIRect>() is not { } own)
            return;
        if (sceneObject.parent?.worldScale is not { X: not 0, Y: not 0 } scale)
            return;
        sceneObject.Translate((PointOf(targetRectTransform, targetPivot) + myOffset - PointOf(own, myPivot)) / scale);
    }

    private static Vector2 PointOf(UIRect rect, Vector2 pivot)
    {
        var bounds = rect.worldBounds;
        return bounds.min + bounds.size * pivot;
    }
}
