/*
 * Shows the end of a run and keeps its gold figure current. Enabling the canvas adds one to the
 * play count, reports the play as an event, rebuilds the panels and starts a routine that checks
 * the gold every half second, except during the tutorial. The restart, achievement and ranking
 * buttons ask the tutorial gate first; an open gate lets the action go on, a closed one ends it
 * there.
 */
using System.Collections;

namespace Thornwhirl.Game;

/// <summary>The last screen of a run: it counts the play, offers bonuses, and leads back to the lobby.</summary>
public partial class GameOverCanvas : CanvasScript
{
    private const float SLOW_UPDATE_INTERVAL = 0.5f;

    private Text _ttGold = null!;
    /// <summary>
    /// -1 is below any ordinary amount, so the first check counts as a change and fills the text.
    /// </summary>
    private int _gold = -1;
    private Routine? _slowUpdateRoutine;

    private static UserDataManager userData => Manager.userData;

    private static bool isTutorial => TutorialManager.instance.isTutorial;

    public override void OnCanvasEnabled()
    {
        base.OnCanvasEnabled();
        if (isTutorial)
            TutorialManager.instance.MoveGuideCanvasToTop();
        userData.playCount = Amount.Add(userData.playCount, 1);
        EventManager.TriggerEvent("playGame", 1);
        RebuildPanels();
        Manager.push.PushUpdate();
        UpdateGold(false);
        // Enabling the canvas again would otherwise leave the earlier routine running beside the
        // new one.
        StopRoutine(_slowUpdateRoutine);
        _slowUpdateRoutine = StartRoutine(_DoSlowUpdate());
    }

    public override void OnEscapeKeyPress() => GameManager.instance.ReloadScene();

    public override void Hide()
    {
        TakeBackHighlights();
        base.Hide();
    }

    public void UpdateGold(bool force)
    {
        // The comparison stands first so that _gold takes the new amount even when force is true;
        // the other way round, || would skip it and draw the old figure.
        if (Figures.Changes(ref _gold, userData.gold) || force)
            _ttGold.text = Figures.Grouped(_gold);
    }

    public void OnClickRestart()
    {
        if (Accepts(TutorialGate.Event(TutorialManager.ON_CLOSE)))
            GameManager.instance.ReloadScene();
    }

    public void OnClickAchievement() => OpenGameServices(Manager.social.ShowAchievementsUI);

    public void OnClickRanking() => OpenGameServices(Manager.social.ShowLeaderboardUI);

    public void OnClickRank() => OnButtonClick();

    /// <summary>Plays the click of a button whose tutorial gate was open.</summary>
    private bool Accepts(bool isGateOpen)
    {
        OnButtonClick(isGateOpen);
        return isGateOpen;
    }

    private void OpenGameServices(Action showScreen)
    {
        if (!Accepts(TutorialGate.UserControl()))
            return;
        Manager.social.Authenticate();
        showScreen();
    }

    private IEnumerator _DoSlowUpdate()
    {
        while (true)
        {
            yield return Wait.Seconds(SLOW_UPDATE_INTERVAL);
            if (!isTutorial)
                UpdateGold(false);
        }
    }
}
