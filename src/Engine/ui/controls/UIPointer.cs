/*
 * Searches the canvases for what lies under a screen point. HitAt ranks canvases by camera depth,
 * then sorting layer, then sorting order, and has HitIn walk down each candidate's tree; ControlOf
 * then climbs from the hit object to the nearest enabled control.
 */
namespace Thornwhirl.Engine;

/// <summary>Tells what a press at a screen position would meet.</summary>
public static class UIPointer
{
    /// <summary>The topmost object that stops the pointer there, or null.</summary>
    public static SceneObject? HitAt(Vector2 screenPoint)
    {
        SceneObject? top = null;
        var topOrder = (int.MinValue, int.MinValue, int.MinValue);
        foreach (var canvas in Runtime.System<UISystem>().canvases)
        {
            if (
                canvas.camera is not { isOffscreen: false } camera
                || !CanvasGroup.Over(canvas.sceneObject).blocksPointer
            )
                continue;

            var order = (camera.depth, canvas.sortingLayer, canvas.sortingOrder);
            // On equal order the later canvas wins. A canvas that is not hit leaves the top as it
            // was, so one further back can still answer.
            if (
                order.CompareTo(topOrder) >= 0
                && HitIn(canvas.sceneObject, camera.ScreenToWorld(screenPoint)) is { } hit
            )
                (top, topOrder) = (hit, order);
        }
        return top;
    }

    /// <summary>The control that would answer a press there, or null.</summary>
    public static Control? ControlAt(Vector2 screenPoint) => ControlOf(HitAt(screenPoint));

    /// <summary>
    /// The climb ends at the first enabled control: if that one is not usable the answer is null,
    /// even when a parent has a usable one.
    /// </summary>
    internal static Control? ControlOf(SceneObject? hit) =>
        hit is null ? null
        : hit.GetEnabled<Control>() is not { } control ? ControlOf(hit.parent)
        : control.isUsable ? control
        : null;

    private static SceneObject? HitIn(SceneObject node, Vector2 worldPoint)
    {
        if (node.GetEnabled<CanvasGroup>() is { blocksPointer: false })
            return null;

        // Children come before their parent and the last child first. Without a mask the
        // comparison with null passes; a mask that misses the point rules out the children only.
        if (node.GetEnabled<Mask>()?.rect.Contains(worldPoint) != false)
            for (int i = node.childCount - 1; i >= 0; i--)
                if (Canvas.IsOwn(node.children[i]) && HitIn(node.children[i], worldPoint) is { } hit)
                    return hit;
        return StopsPointer(node) && node.rect.Contains(worldPoint) ? node : null;
    }

    private static bool StopsPointer(SceneObject node)
    {
        for (int i = 0; i < node.components.Count; i++)
            if (node.components[i] is { enabled: true } and (Control or ScrollView or Graphic { blocksPointer: true }))
                return true;
        return false;
    }
}
