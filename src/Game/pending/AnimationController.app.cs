/*
 * Switches its own scene object off on Deactivate, and takes a loop flag on Initialize.
 */
namespace Thornwhirl.Game;

public partial class AnimationController : Component
{
    public void Initialize(bool loop) { }

    public void Deactivate() => sceneObject.SetActive(false);
}
