namespace Thornwhirl.Engine;

public sealed partial class SceneObject
{
    private UIRect? _rect;

    /// <summary>The object's UI rectangle, which it is given when first asked for one.</summary>
    public UIRect rect => _rect ??= GetOrAdd<UIRect>();

    /// <summary>The rectangle in which the children are anchored. An object without one passes on its parent's.</summary>
    internal Rect anchorBounds => Get<UIRect>()?.bounds ?? _parent?.anchorBounds ?? default;

    /// <summary>The component of a type if it is switched on, whether or not the object is.</summary>
    internal T? GetEnabled<T>()
        where T : Component => Get<T>() is { enabled: true } component ? component : null;

    /// <summary>Lets the nearest rectangles at or below this object catch up with the one that they are anchored in.</summary>
    internal void FollowAnchors(bool keepPosition = false)
    {
        if (Get<UIRect>() is { } own)
            own.Place(keepPosition);
        else
            foreach (var child in _children)
                child.FollowAnchors(keepPosition);
    }
}
