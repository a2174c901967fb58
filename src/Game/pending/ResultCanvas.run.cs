/*
 * Carries levelUp and expUp as public fields and builds the result screen's object on the UI
 * layer.
 */
namespace Thornwhirl.Game;

public partial class ResultCanvas : CanvasScript
{
    public int levelUp;
    public int expUp;

    [ScreenTemplate]
    private static SceneObject Layout() =>
        Node("Result").With(new Canvas()).With(new CanvasGroup()).With(new ResultCanvas()).OnLayer(Layers.UI);
}
