namespace Thornwhirl.Engine;

/// <summary>Fades everything in and below its object, or keeps it from being used.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Whether controls answer. Those that do not still look the same and still stop the pointer.</summary>
    public bool interactable = true;

    /// <summary>When false, the pointer passes through to whatever is behind.</summary>
    public bool blocksPointer = true;

    public float alpha
    {
        get => _alpha;
        set => _alpha = Maths.Clamp01(value);
    }

    [Templated]
    private float _alpha = 1;

    /// <summary>What the groups on an object and its ancestors come to together.</summary>
    internal static (float alpha, bool interactable, bool blocksPointer) Over(SceneObject? node)
    {
        if (node is null)
            return (1, true, true);

        var above = Over(node.parent);
        return node.GetEnabled<CanvasGroup>() is { } group
            ? (
                above.alpha * group.alpha,
                above.interactable && group.interactable,
                above.blocksPointer && group.blocksPointer
            )
            : above;
    }
}
