/*
 * Holds the root objects, the scene builders and the queue of destroyed objects. A requested load
 * waits until AdvanceLoad finds it allowed, then Load unloads the old roots, builds the new ones
 * and wakes them. Destruction is split: objects are marked first, and RemoveDestroyed later runs
 * their hooks and detaches them.
 */
namespace Thornwhirl.Engine;

/// <summary>Owns the root objects, replaces the scene and removes what was destroyed.</summary>
internal sealed class SceneGraph
{
    private readonly Dictionary<string, Func<IEnumerable<SceneObject>>> _builders = [];
    private readonly List<SceneObject> _roots = [];
    private readonly Queue<SceneObject> _removals = [];
    private SceneLoad? _pendingLoad;

    public string activeName { get; private set; } = "";

    public bool isUnloading { get; private set; }

    public IReadOnlyList<SceneObject> roots => _roots;

    public void Register(string name, Func<IEnumerable<SceneObject>> build) => _builders[name] = build;

    public void AddRoot(SceneObject root)
    {
        if (root.isSceneRoot)
            return;

        root.isSceneRoot = true;
        _roots.Add(root);
    }

    public void RemoveRoot(SceneObject root)
    {
        root.isSceneRoot = false;
        _roots.Remove(root);
    }

    public void QueueRemoval(SceneObject destroyed) => _removals.Enqueue(destroyed);

    public void RemoveDestroyed()
    {
        while (_removals.TryDequeue(out var destroyed))
        {
            // The hooks run while the object still has its parent, which Detach clears.
            destroyed.RunDestructionHooks();
            destroyed.Detach();
        }
    }

    public SceneLoad LoadAsync(string name) => _pendingLoad = new SceneLoad(name);

    public void AdvanceLoad()
    {
        if (_pendingLoad is not { } load)
            return;

        load.progress = SceneLoad.READY;
        if (!load.allowActivation)
            return;

        // Cleared before loading, so that a load requested by a hook or builder during Load stays
        // pending.
        _pendingLoad = null;
        Load(load.name);
        load.progress = 1;
    }

    public void Load(string name)
    {
        Unload(includePersistent: false);
        activeName = name;

        // The builder runs to its end here, after the old scene is gone and before any new root is
        // added.
        SceneObject[] built = [.. _builders[name]()];
        // Activity is settled for all new roots before RefreshFrom runs the first hook, so hooks
        // see the whole scene.
        var changed = Runtime.ComponentQueue();
        int first = changed.Count;
        foreach (var root in built)
        {
            AddRoot(root);
            root.CollectActivityChanges(changed);
        }
        SceneObject.RefreshFrom(changed, first);
    }

    public void Unload(bool includePersistent)
    {
        isUnloading = true;
        // Iterates over a copy, because hooks run by Destroy may add or remove roots.
        foreach (var root in _roots.ToArray())
            if (includePersistent || !root.isPersistent)
                root.Destroy();
        RemoveDestroyed();
        isUnloading = false;
    }
}
