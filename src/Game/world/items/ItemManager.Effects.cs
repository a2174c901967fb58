/*
 * Shows the pick-up effect, preloaded under the resource manager, and moves the skeleton effects
 * along with the track until they can go back to their pool.
 */
namespace Thornwhirl.Game;

public partial class ItemManager
{
    private const int VFX_POOL_SIZE = 5;

    public AnimationController? _vfxItemGetParticle;

    /// <summary>Skeleton effects that lie on the track, oldest first. No item has one yet.</summary>
    protected readonly List<SkeletonAnimation> _createdItemVfxs = [];
    protected ObjectPool? _vfxItemPool;

    public void CreateItemVfx(ItemController item) =>
        VfxManager.instance.PlayCopy(_vfxItemGetParticle, item.sceneObject.position);

    private void PreloadPickUpEffect()
    {
        if (_vfxItemGetParticle is null)
            return;
        _vfxItemGetParticle.sceneObject.parent = ResourceManager.instance.sceneObject;
        ResourceManager.instance.PreloadAnimation(_vfxItemGetParticle, VFX_POOL_SIZE);
    }

    private void ScrollItemVfxs(float distance)
    {
        foreach (var effect in _createdItemVfxs)
            effect.sceneObject.x -= distance;
        // Only the oldest effect is examined, so at most one leaves per call and a finished one
        // waits behind an older one.
        if (_createdItemVfxs is not [var oldest, ..])
            return;
        // An effect goes when its animation has finished or it has scrolled out past the left
        // margin.
        if (oldest.state?.current is { isComplete: true } || oldest.sceneObject.x < -SCREEN_MARGIN_X)
        {
            _vfxItemPool?.ReturnObject(oldest.sceneObject);
            _createdItemVfxs.RemoveAt(0);
        }
    }
}
