/*
 * Marks the skeleton as stepped by hand and advances it after each frame by scaled game time,
 * provided the step is positive, the game is ready and the object is off the invisible layer.
 */
namespace Thornwhirl.Game;

/// <summary>Puts the skeleton on its object on game time.</summary>
public class SkeletonUpdateController : Component
{
    public float localTimeScale = 1;

    private SkeletonAnimation? _sa;
    private GameManager _gameManager = null!;

    protected override void OnCreate()
    {
        _gameManager = GameManager.instance;
        _sa = Get<SkeletonAnimation>();
        _sa?.isSteppedByHand = true;
    }

    protected override void OnAfterFrame()
    {
        float step = _gameManager.deltaTime * localTimeScale;
        if (step > 0 && _gameManager.isReady && sceneObject.layer != Layers.Invisible)
            _sa?.Advance(step);
    }
}
