namespace Thornwhirl.Game;

/// <summary>A queue of inactive copies of one object. They wait under the scene's <see cref="ResourceManager"/>.</summary>
public class ObjectPool
{
    /// <summary>What a clear that is not forced destroys.</summary>
    public ClearType clearType = ClearType.copies;

    private readonly Queue<SceneObject> _copies = [];
    private readonly bool _hasAnimationController;
    private SceneObject? _original;

    /// <param name="copyOriginal">Whether the pool works from a copy, as it must for a dormant template.</param>
    public ObjectPool(SceneObject? original, bool copyOriginal = false, bool animationIsLoop = false)
    {
        if (original is null)
            return;

        _original = copyOriginal ? original.Copy(parking) : original;
        _original.SetActive(true);
        if (_original.Get<AnimationController>() is { } animation)
        {
            _hasAnimationController = true;
            animation.Initialize(animationIsLoop);
        }
        Deactivate(_original);
        _original.RefreshShaders();
        originalIsInitialized = true;
    }

    public enum ClearType
    {
        none,
        copies,
        all,
    }

    /// <summary>What copies are made from. A pool that was given none, or was wholly cleared, has none.</summary>
    public SceneObject original => _original!;

    public bool originalIsInitialized { get; }

    /// <summary>Copies handed out and not yet returned.</summary>
    public int numDispense { get; private set; }

    /// <summary>Copies waiting.</summary>
    public int count => _copies.Count;

    private static SceneObject parking => ResourceManager.instance.sceneObject;

    /// <summary>A pool that works from the object itself and starts with <paramref name="size"/> copies.</summary>
    public static ObjectPool Filled(SceneObject original, int size)
    {
        var pool = new ObjectPool(original);
        pool.SetSize(size);
        return pool;
    }

    /// <param name="verbose">Whether growing a pool that never had an original ends the game.</param>
    public void SetSize(int size, bool increaseOnly = false, bool verbose = true)
    {
        if (count < size && verbose && !originalIsInitialized)
            Application.Quit();

        while (count < size && _original.IsAlive())
        {
            var copy = _original.Copy();
            copy.parent = parking;
            Deactivate(copy);
            _copies.Enqueue(copy);
        }
        while (count > size && !increaseOnly)
            _copies.Dequeue().Destroy();
    }

    /// <summary>An active copy at the original's position; a new one when none is waiting.</summary>
    public virtual SceneObject GetObject(SceneObject? parent = null, bool allowInstantiation = true)
    {
        parent ??= original.parent;
        if (!_copies.TryDequeue(out var copy))
            copy = original.Copy(parent);
        copy.SetActive(true);
        copy.parent = parent;
        copy.position = original.position;
        numDispense++;
        return copy;
    }

    public T Get<T>(SceneObject? parent = null, bool allowInstantiation = true)
        where T : class => GetObject(parent, allowInstantiation).Require<T>();

    public virtual void ReturnObject(SceneObject obj)
    {
        Deactivate(obj);
        obj.SetActive(false);
        obj.parent = parking;
        if (_original.IsAlive())
            obj.localScale = _original.localScale;
        _copies.Enqueue(obj);
        numDispense--;
    }

    /// <summary>Copies that are out stay where they are and are no longer counted.</summary>
    public virtual void Clear(bool force = false)
    {
        if (numDispense > 0 && !StringHelper.IsEmpty(_original?.name))
            Debug.LogWarningFormat("{0} : 회수되지 않은 사본이 {1}개 존재함 !!", _original.name, numDispense);
        numDispense = 0;

        if (force || clearType != ClearType.none)
            SetSize(0);
        if (force || clearType == ClearType.all)
        {
            _original?.Destroy();
            _original = null;
        }
    }

    private void Deactivate(SceneObject obj)
    {
        if (_hasAnimationController)
            obj.Require<AnimationController>().Deactivate();
        else
            obj.SetActive(false);
    }
}
