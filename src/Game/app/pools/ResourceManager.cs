namespace Thornwhirl.Game;

/// <summary>The scene's sprite cache and effect pools. Its object is where every pooled copy waits.</summary>
public partial class ResourceManager : SingletonWithinScene<ResourceManager>
{
    private readonly Dictionary<AnimationController, ObjectPool> _animationPools = [];

    /// <summary>The pool of an effect, made on first call and grown to at least <paramref name="size"/>.</summary>
    public ObjectPool PreloadAnimation(
        AnimationController original,
        int size,
        bool originalIsTemplate = false,
        bool isLoop = false
    )
    {
        if (!_animationPools.TryGetValue(original, out var pool))
        {
            pool = new ObjectPool(original.sceneObject, originalIsTemplate, isLoop);
            // Callers know it by what they passed in, or by the pool's own copy of that.
            _animationPools[original] = _animationPools[pool.original.Require<AnimationController>()] = pool;
        }
        pool.SetSize(size, increaseOnly: true);
        return pool;
    }

    public ObjectPool? GetAnimationPool(AnimationController? original) =>
        original is null ? null : _animationPools.GetValueOrDefault(original);

    public void Clear()
    {
        foreach (var pool in _animationPools.Values)
            pool.Clear();
    }
}
