/*
 * Keeps the animator from running by itself and advances it after each frame by scaled game time,
 * unless its object is on the invisible layer.
 */
namespace Thornwhirl.Game;

/// <summary>Puts the animator on its object on game time.</summary>
public class AnimatorUpdateController : Component
{
    public float localTimeScale = 1;

    private Animator? _animator;
    private GameManager _gameManager = null!;

    protected override void OnCreate()
    {
        _gameManager = GameManager.instance;
        _animator = Get<Animator>();
        _animator?.enabled = false;
    }

    /// <summary>
    /// Repeated each frame, so an animator enabled elsewhere is switched off again.
    /// </summary>
    protected override void OnFrame() => _animator?.enabled = false;

    protected override void OnAfterFrame()
    {
        if (sceneObject.layer != Layers.Invisible)
            _animator?.Advance(_gameManager.deltaTime * localTimeScale);
    }
}
