namespace Thornwhirl.Game;

/// <summary>Shows the run's effects, scrolls those that belong to the ground, and retires them.</summary>
public class VfxManager : SingletonWithinScene<VfxManager>
{
    public const float SCREEN_MARGIN_X = 500;

    private readonly List<VfxModel> _createdVfxs = [];
    private GameManager _gameManager = null!;
    private ResourceManager _resourceManager = null!;

    protected override void OnCreate()
    {
        _gameManager = GameManager.instance;
        _resourceManager = ResourceManager.instance;
    }

    protected override void OnFrame() => UpdateVfx();

    /// <summary>Plays the template in place or a pooled copy of it, and returns the one that plays.</summary>
    public AnimationController? PlayVfx(
        AnimationController? vfx,
        Vector2 vfxPosition,
        bool inactiveByPosition,
        bool inactiveAtComplete,
        bool ignoreRunSpeed,
        bool bMakeCopy = false,
        float copyScale = 1,
        SceneObject? copyParent = null,
        float offsetX = 0,
        float offsetY = 0,
        float delay = 0
    )
    {
        if (!vfx.IsAlive())
            return null;
        var effect = bMakeCopy ? TakeCopy(vfx, copyScale, copyParent) : vfx;
        _createdVfxs.Add(new(effect, vfx, inactiveByPosition, inactiveAtComplete, ignoreRunSpeed, bMakeCopy));
        effect.sceneObject.position = vfxPosition + new Vector2(offsetX, offsetY);
        effect.Activate(delay);
        return effect;
    }

    /// <summary>Plays the template itself to its end.</summary>
    public void PlayOnce(AnimationController? vfx, Vector2 position) => PlayVfx(vfx, position, false, true, true);

    /// <summary>Plays the template itself until <see cref="RemoveVfx"/>.</summary>
    public void PlayUntilRemoved(AnimationController? vfx, Vector2 position) =>
        PlayVfx(vfx, position, false, false, true);

    /// <summary>Plays an effect where it hangs, until its carrier takes it out of view or <see cref="RemoveVfx"/>.</summary>
    public void PlayCarried(AnimationController vfx) => PlayVfx(vfx, vfx.position, true, false, true);

    /// <summary>Plays a copy to its end, under the given parent or else under the template's.</summary>
    public AnimationController? PlayCopy(
        AnimationController? vfx,
        Vector2 position,
        SceneObject? parent = null,
        float delay = 0
    ) => PlayVfx(vfx, position, false, true, true, bMakeCopy: true, copyParent: parent, delay: delay);

    public void RemoveVfx(AnimationController? vfx)
    {
        foreach (var record in _createdVfxs)
        {
            if (record.controller != vfx)
                continue;
            StopVfx(record);
            return;
        }
    }

    public void StopVfx(VfxModel vfxModel)
    {
        _createdVfxs.Remove(vfxModel);
        var (effect, template) = (vfxModel.controller, vfxModel.originalController);
        if (!vfxModel.bCopy)
            effect.Deactivate();
        else if (template.IsAlive() && effect.IsAlive())
            _resourceManager.GetAnimationPool(template)!.ReturnObject(effect.sceneObject);
        else
            effect.sceneObject.Destroy();
    }

    private AnimationController TakeCopy(AnimationController template, float scale, SceneObject? parent)
    {
        var pool = _resourceManager.GetAnimationPool(template) ?? _resourceManager.PreloadAnimation(template, 1);
        var copy = pool.Get<AnimationController>(parent);
        copy.original = template;
        copy.sceneObject.localScale *= scale;
        copy.Deactivate();
        return copy;
    }

    private void UpdateVfx()
    {
        _createdVfxs.RemoveAll(static record => record.controller.isDestroyed);
        var scroll = new Vector2(-_gameManager.deltaTime * _gameManager.GetRunSpeed(false), 0);
        foreach (var record in _createdVfxs)
            if (!record.ignoreRunSpeed)
                record.controller.sceneObject.Translate(scroll);

        // A crowded stage finishes more than one effect a frame, and every one left waiting goes on playing.
        for (int i = _createdVfxs.Count - 1; i >= 0; i--)
            if (i < _createdVfxs.Count && IsDone(_createdVfxs[i]))
                StopVfx(_createdVfxs[i]);
    }

    private static bool IsDone(VfxModel record) =>
        record.controller.sceneObject.parent is { activeInScene: false } or { layer: Layers.Invisible }
        || (record.inactiveAtComplete && record.controller.IsCompleted())
        || (record.inactiveByPosition && record.controller.position.X < -SCREEN_MARGIN_X);
}
