namespace Thornwhirl.Engine;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private SceneObject? _parent;

    // The place among the children of a parent whose order means nothing; checked before it is trusted.
    private int _slot;

    /// <summary>The object above this one. Setting it keeps the world placement.</summary>
    public SceneObject? parent
    {
        get => _parent;
        set => SetParent(value);
    }

    public IReadOnlyList<SceneObject> children => _children;

    /// <summary>
    /// Whether the order of the children means nothing, so that a child leaves by handing its place to the last one. A
    /// shelf that thousands of waiting copies come and go from needs this: otherwise each leaving shifts all the others.
    /// </summary>
    public bool hasUnorderedChildren { get; set; }
    public int childCount => _children.Count;

    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string path => _parent is null ? name : $"{_parent.path}/{name}";

    /// <summary>The place among the parent's children; later UI children are drawn over earlier ones.</summary>
    public int siblingIndex
    {
        get => _parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (_parent is null)
                return;

            var siblings = _parent._children;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            if (_parent.hasUnorderedChildren)
                for (int i = 0; i < siblings.Count; i++)
                    siblings[i]._slot = i;
        }
    }

    public void SetParent(SceneObject? newParent, bool keepWorldPlacement = true)
    {
        if (newParent == _parent)
            return;
        if (newParent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{path} cannot be put under itself");

        var (oldPosition, oldRotation, oldScale) = (position, rotation, worldScale);
        Detach();
        _parent = newParent;
        if (newParent is null)
            Runtime.current.scenes.AddRoot(this);
        else
            newParent.AddChild(this);

        Invalidate();
        if (keepWorldPlacement)
            (position, rotation, worldScale) = (oldPosition, oldRotation, oldScale);
        FollowAnchors(keepWorldPlacement);
        for (int i = 0; i < _components.Count; i++)
            _components[i].Run(Hook.ParentChanged);
        RefreshActivity();

        // Moving neither saves a destroyed object from removal nor leaves a live one under a destroyed parent.
        if (isDestroyed)
            Runtime.current.scenes.QueueRemoval(this);
        else if (newParent is { isDestroyed: true })
            Destroy();
    }

    /// <summary>Whether this is the given object or one of its descendants.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || _parent?.IsWithin(ancestor) == true;

    /// <summary>The descendant, active or not, at a path such as "HpGage/Bar"; null when there is none.</summary>
    public SceneObject? Find(ReadOnlySpan<char> childPath)
    {
        int slash = childPath.IndexOf('/');
        var first = slash < 0 ? childPath : childPath[..slash];
        foreach (var child in _children)
        {
            if (child.isDestroyed != isDestroyed || !first.SequenceEqual(child.name))
                continue;
            if ((slash < 0 ? child : child.Find(childPath[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The descendant at a path that the object's template is known to have.</summary>
    public SceneObject Child(string childPath) =>
        Find(childPath) ?? throw new InvalidOperationException($"{path} has no child '{childPath}'");

    internal void Detach()
    {
        if (_parent is { hasUnorderedChildren: true })
            _parent.RemoveUnorderedChild(this);
        else if (_parent is not null)
            _parent._children.RemoveAt(_parent._children.LastIndexOf(this));
        else if (isSceneRoot)
            Runtime.current.scenes.RemoveRoot(this);
        _parent = null;
    }

    /// <summary>An object without components or children that is otherwise like this one.</summary>
    internal SceneObject CopyBare(SceneObject? copyParent)
    {
        var copy = new SceneObject(name, inScene: false)
        {
            tag = tag,
            layer = layer,
            activeSelf = activeSelf,
            hasUnorderedChildren = hasUnorderedChildren,
            _localPosition = _localPosition,
            _localRotation = _localRotation,
            _localScale = _localScale,
            _parent = copyParent,
        };
        copyParent?.AddChild(copy);
        return copy;
    }

    private void AddChild(SceneObject child)
    {
        child._slot = _children.Count;
        _children.Add(child);
    }

    private void RemoveUnorderedChild(SceneObject child)
    {
        int slot = child._slot;
        if (slot >= _children.Count || _children[slot] != child)
            slot = _children.LastIndexOf(child);
        var last = _children[^1];
        _children[slot] = last;
        last._slot = slot;
        _children.RemoveAt(_children.Count - 1);
    }
}
