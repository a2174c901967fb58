namespace Thornwhirl.Engine;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private SceneObject? _parent;

    /// <summary>The object above this one. Setting it keeps the world placement.</summary>
    public SceneObject? parent
    {
        get => _parent;
        set => SetParent(value);
    }

    public IReadOnlyList<SceneObject> children => _children;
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

            _parent._children.Remove(this);
            _parent._children.Insert(Math.Clamp(value, 0, _parent._children.Count), this);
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
            newParent._children.Add(this);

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
        if (_parent is not null)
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
            _localPosition = _localPosition,
            _localRotation = _localRotation,
            _localScale = _localScale,
            _parent = copyParent,
        };
        copyParent?._children.Add(copy);
        return copy;
    }
}
