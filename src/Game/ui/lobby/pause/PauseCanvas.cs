namespace Thornwhirl.Game;

/// <summary>Resumes or quits the paused run.</summary>
public partial class PauseCanvas : CanvasScript
{
    /// <summary>Pauses the run for as long as this popup is open over <paramref name="opener"/>.</summary>
    public static void PauseUnder(CanvasScript opener, GameManager game)
    {
        game.paused = true;
        opener.Show<PauseCanvas>(hideCallback: _ => game.paused = false);
    }

    public void OnResumeClick() => OnCloseClick();

    public override void OnEscapeKeyPress() => Hide();

    public void OnQuitClick()
    {
        if (TutorialManager.instance.isTutorial)
        {
            TutorialManager.instance.SaveTutorialIndex(false);
            Manager.instance.isTutorialContinueAfterSceneReload = false;
        }
        GameManager.instance.ReloadScene();
    }
}
