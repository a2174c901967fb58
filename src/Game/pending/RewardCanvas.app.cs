/*
 * Builds the reward screen's object, with canvas, group and script, on the UI layer.
 */
namespace Thornwhirl.Game;

public partial class RewardCanvas : CanvasScript
{
    [ScreenTemplate]
    private static SceneObject Layout() =>
        Node("Reward").With(new Canvas()).With(new CanvasGroup()).With(new RewardCanvas()).OnLayer(Layers.UI);
}
