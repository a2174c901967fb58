namespace Thornwhirl.Engine;

public sealed partial class SceneObject
{
    /// <summary>Whether the object stands at the root of the scene. A template has no parent and is no root.</summary>
    internal bool isSceneRoot { get; set; }

    // The whole tree learns its new state before the first hook runs, so that hooks see a consistent scene.
    internal void RefreshActivity()
    {
        var changed = Runtime.ComponentQueue();
        int first = changed.Count;
        CollectActivityChanges(changed);
        RefreshFrom(changed, first);
    }

    internal static void RefreshFrom(List<Component> changed, int first)
    {
        int end = changed.Count;
        for (int i = first; i < end; i++)
            changed[i].SyncLifecycle();
        changed.RemoveRange(first, changed.Count - first);
    }

    internal void CollectActivityChanges(List<Component> changed)
    {
        bool active = activeSelf && !isDestroyed && (_parent?.activeInScene ?? isSceneRoot);
        if (active == activeInScene)
            return;

        activeInScene = active;
        foreach (var component in _components)
        {
            if (!active)
                component.StopAllRoutines();
            changed.Add(component);
        }
        foreach (var child in _children)
            child.CollectActivityChanges(changed);
    }

    internal void RunDestructionHooks()
    {
        for (int i = 0; i < _components.Count; i++)
            _components[i].RunDestructionHook();
        for (int i = _children.Count - 1; i >= 0; i--)
            if (i < _children.Count)
                _children[i].RunDestructionHooks();
    }
}
