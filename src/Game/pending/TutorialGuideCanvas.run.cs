/*
 * Builds the tutorial guide's object on the UI layer and hands it out through GetTutorialGuide.
 * The tap sign and the arrow each have a method to show and one to hide them.
 */
namespace Thornwhirl.Game;

public partial class TutorialGuideCanvas : CanvasScript
{
    public SkeletonAnimation GetSquirrelMomSkeleton => null!;

    public SkeletonAnimation GetSquirrelBabySkeleton => null!;

    public SceneObject GetTutorialGuide() => sceneObject;

    /// <summary>
    /// The result is 0 for all arguments, so a wait computed from it adds no time.
    /// </summary>
    public float PlaySkeletonAnimation(SkeletonAnimation skeleton, string aniName, bool bLoop) => 0;

    public void ShowTutorialVfxExcellent() { }

    public void ShowTutorialVfxTapSign(SceneObject refTransform) { }

    public void HideTutorialVfxTapSign() { }

    public void ShowTutorialVfxArrowPoint(SceneObject refTransform, float rotationZ) { }

    public void HideTutorialVfxArrowPoint() { }

    [ScreenTemplate]
    private static SceneObject Layout() =>
        Node("TutorialGuide")
            .With(new Canvas())
            .With(new CanvasGroup())
            .With(new TutorialGuideCanvas())
            .OnLayer(Layers.UI);
}
