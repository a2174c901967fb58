namespace Thornwhirl.Engine;

/// <summary>A named node of the scene's tree that has a place and carries <see cref="Component"/>s.</summary>
public sealed partial class SceneObject : IDestroyable
{
    private readonly List<Component> _components = [];

    /// <summary>Makes an empty object at the root of the running scene.</summary>
    public SceneObject(string name)
        : this(name, inScene: true) { }

    internal SceneObject(string name, bool inScene)
    {
        this.name = name;
        if (inScene)
            Scenes.Add(this);
    }

    public string name { get; set; }
    public string tag { get; set; } = "";

    /// <summary>The layer, 0 to 31, by which cameras and physics tell objects apart.</summary>
    public int layer { get; set; }

    /// <summary>Whether the object itself is switched on.</summary>
    public bool activeSelf { get; private set; } = true;

    /// <summary>Whether the object is in a scene, and it and all its ancestors are switched on.</summary>
    public bool activeInScene { get; private set; }

    public bool isDestroyed { get; private set; }

    public IReadOnlyList<Component> components => _components;

    public void SetActive(bool active)
    {
        if (activeSelf == active)
            return;

        activeSelf = active;
        RefreshActivity();
    }

    /// <summary>Moves the object and all its descendants to a layer.</summary>
    public void SetLayerRecursively(int newLayer)
    {
        layer = newLayer;
        foreach (var child in _children)
            child.SetLayerRecursively(newLayer);
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On an active object its creation hook has run when this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.SyncLifecycle();
        return component;
    }

    /// <summary>The first component of a type or interface, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>The first component of a type, which the object's template is known to give it.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{path} has no {typeof(T).Name}");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The nearest component of a type on this object or an ancestor.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? _parent?.GetInParents<T>();

    /// <summary>The first component of a type on this object or a descendant, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in _children)
            if (child.IsSearched(includeInactive) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    /// <summary>Every component of a type on this object and its descendants, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false, List<T>? appendTo = null)
        where T : class
    {
        appendTo ??= [];
        foreach (var component in _components)
            if (component is T match && !component.isDestroyed)
                appendTo.Add(match);
        foreach (var child in _children)
            if (child.IsSearched(includeInactive))
                child.GetAllInChildren(includeInactive, appendTo);
        return appendTo;
    }

    /// <summary>Copies the tree, with this object's local placement, under a parent or to the scene's root.</summary>
    public SceneObject Copy(SceneObject? parent = null)
    {
        var copy = TreeCopier.Copy(this);
        copy.SetParent(parent, keepWorldPlacement: false);
        if (parent is null)
            Scenes.Add(copy);
        return copy;
    }

    /// <summary>Switches the tree off and marks it destroyed at once; it leaves its parent at the end of the frame.</summary>
    public void Destroy()
    {
        if (isDestroyed)
            return;

        MarkDestroyed();
        RefreshActivity();
        Runtime.current.scenes.QueueRemoval(this);
    }

    /// <summary>Makes a root object survive scene loads.</summary>
    public void KeepAcrossScenes() => isPersistent = true;

    public override string ToString() => path;

    internal bool isPersistent { get; private set; }

    private bool IsSearched(bool includeInactive) => !isDestroyed && (includeInactive || activeSelf);

    private void MarkDestroyed()
    {
        isDestroyed = true;
        foreach (var child in _children)
            child.MarkDestroyed();
    }
}
