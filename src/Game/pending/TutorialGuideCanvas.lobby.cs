/*
 * Takes the position for the tutorial's button-click effect.
 */
namespace Thornwhirl.Game;

public partial class TutorialGuideCanvas
{
    public void ShowTutorialVfxButtonClick(Vector2 position) { }
}
