/*
 * Moves the element each frame by the gap left between the two points, once Following has named a
 * target that is still alive.
 */
namespace Thornwhirl.Game;

/// <summary>Keeps a point of this screen element on a point of another. Points are fractions of the rectangles.</summary>
public class RectTransformFollower : Component
{
    private UIRect? _targetRectTransform;
    private Vector2 _targetPivot;
    private Vector2 _myPivot;
    private Vector2 _myOffset;
    private UIRect? _rt;

    public RectTransformFollower Following(UIRect target, Vector2 targetPivot, Vector2 myPivot, Vector2 offset)
    {
        (_targetRectTransform, _targetPivot, _myPivot, _myOffset) = (target, targetPivot, myPivot, offset);
        return this;
    }

    protected override void OnFrame()
    {
        _rt ??= Get<UIRect>();
        if (!_targetRectTransform.IsAlive() || _rt is null)
            return;
        // The gap is measured in world units and divided by the parent's scale for Translate, so a
        // missing parent or a zero scale skips the frame.
        if (sceneObject.parent?.worldScale is not { X: not 0, Y: not 0 } scale)
            return;

        var shift = PointOf(_targetRectTransform, _targetPivot) + _myOffset - PointOf(_rt, _myPivot);
        sceneObject.Translate(shift / scale);
    }

    private static Vector2 PointOf(UIRect rect, Vector2 pivot)
    {
        var bounds = rect.worldBounds;
        // A pivot of (0.5, 1) on a rectangle at (10, 20) sized (100, 40) gives (60, 60).
        return bounds.min + bounds.size * pivot;
    }
}
