/*
 * Plays the tutorial's pointing and praising effects through the game's VfxManager. Layout fills
 * in the effect objects, and OnCreate runs PrepareEffects before they are used. Praise, finger and
 * arrow are single objects that Restart moves and replays, while button clicks are played as
 * copies of one effect. Showing or hiding the arrow also moves the message out of its way or back
 * home.
 */
namespace Thornwhirl.Game;

public partial class TutorialGuideCanvas
{
    private const int CLICK_POOL_SIZE = 10;
    private const float FIRE_CRACKER_Y = -50;
    private const string PRAISE_SOUND = "sfx-praise";

    private AnimationController _vfxExcellent = null!;
    private AnimationController _vfxFireCracker = null!;
    private AnimationController _vfxTapSign = null!;
    private AnimationController _vfxArrowPoint = null!;
    private AnimationController _vfxButtonClick = null!;

    private static VfxManager vfx => GameManager.instance.vfxManager;

    public void ShowTutorialVfxExcellent()
    {
        Restart(_vfxExcellent, sceneObject.position);
        Restart(_vfxFireCracker, sceneObject.position with { Y = FIRE_CRACKER_Y });
        Manager.audio.PlaySFX(PRAISE_SOUND);
    }

    public void ShowTutorialVfxTapSign(SceneObject refTransform) => Restart(_vfxTapSign, refTransform.position);

    public void HideTutorialVfxTapSign() => vfx.RemoveVfx(_vfxTapSign);

    public void ShowTutorialVfxArrowPoint(SceneObject refTransform, float rotationZ)
    {
        _vfxArrowPoint.SetRotation(-rotationZ);
        Restart(_vfxArrowPoint, refTransform.position);
        KeepMessageClearOf(refTransform.rect.screenBounds.center);
    }

    public void HideTutorialVfxArrowPoint()
    {
        vfx.RemoveVfx(_vfxArrowPoint);
        KeepMessageClearOf(null);
    }

    /// <param name="pos">A position on the screen.</param>
    public void ShowTutorialVfxButtonClick(Vector2 pos)
    {
        // With no current UI camera the screen position cannot be turned into a world one, so no
        // click is drawn.
        if (Manager.ux.scene.currentUICamera is { } camera)
            vfx.PlayCopy(_vfxButtonClick, camera.ScreenToWorld(pos));
    }

    /// <summary>
    /// Removing first lets an effect that is still playing begin again at its new place.
    /// </summary>
    private static void Restart(AnimationController effect, Vector2 position)
    {
        vfx.RemoveVfx(effect);
        vfx.PlayUntilRemoved(effect, position);
    }

    private void PrepareEffects()
    {
        ResourceManager.instance.PreloadAnimation(_vfxButtonClick, CLICK_POOL_SIZE);
        foreach (var effect in new[] { _vfxExcellent, _vfxFireCracker, _vfxArrowPoint })
        {
            effect.Initialize(false);
            effect.Deactivate();
        }
    }
}
