/*
 * Builds the main screen's object on the UI layer, named after the class, and takes gold text
 * updates.
 */
namespace Thornwhirl.Game;

public partial class MainCanvas : CanvasScript
{
    public void UpdateGoldText() { }

    [ScreenTemplate]
    private static SceneObject Layout() =>
        Node(nameof(MainCanvas)).OnLayer(Layers.UI).With(new Canvas()).With(new CanvasGroup()).With(new MainCanvas());
}
