/*
 * Builds the common screen's object, with canvas, group and script, on the UI layer.
 */
namespace Thornwhirl.Game;

public partial class CommonCanvas : CanvasScript
{
    [ScreenTemplate]
    private static SceneObject Layout() =>
        Node("Common").With(new Canvas()).With(new CanvasGroup()).With(new CommonCanvas()).OnLayer(Layers.UI);
}
