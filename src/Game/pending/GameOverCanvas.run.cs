/*
 * Builds the game-over screen's object, with canvas, group and script, on the UI layer.
 */
namespace Thornwhirl.Game;

public partial class GameOverCanvas : CanvasScript
{
    [ScreenTemplate]
    private static SceneObject Layout() =>
        Node("GameOver").With(new Canvas()).With(new CanvasGroup()).With(new GameOverCanvas()).OnLayer(Layers.UI);
}
