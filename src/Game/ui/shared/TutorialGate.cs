namespace Thornwhirl.Game;

/// <summary>Whether a control may act now. Outside the tutorial every gate is open.</summary>
public static class TutorialGate
{
    private static TutorialManager tutorial => TutorialManager.instance;

    /// <summary>The lobby still opens screens then, so they must also close.</summary>
    private static bool isBeforeTheRun => tutorial.isTeachingTheRun && GameManager.instance.waitStart;

    /// <summary>For a control that is off for the whole tutorial.</summary>
    public static bool OutsideTutorial() => !tutorial.isTutorial;

    /// <summary>For a control of the lobby, which works until the guided run has begun.</summary>
    public static bool Lobby() => OutsideTutorial() || tutorial.waitStart;

    /// <summary>Whether the tutorial is waiting for this event.</summary>
    public static bool Awaits(string resumeMessage) =>
        tutorial.isTutorial && tutorial.GetResumeMessage() == resumeMessage;

    /// <summary>For a control that works only while the tutorial has handed the reins back.</summary>
    public static bool UserControl() =>
        OutsideTutorial() || tutorial.GetResumeMessage() == TutorialManager.ENABLE_USER_CONTROL;

    /// <summary>For a control that works only when the tutorial waits for its event, which is then raised.</summary>
    public static bool StrictEvent(string resumeMessage)
    {
        if (OutsideTutorial())
            return true;
        if (tutorial.GetResumeMessage() != resumeMessage)
            return false;

        EventManager.TriggerEvent(resumeMessage);
        return true;
    }

    /// <summary><see cref="StrictEvent"/> or <see cref="UserControl"/>.</summary>
    public static bool Event(string resumeMessage) =>
        StrictEvent(resumeMessage) || UserControl() || (resumeMessage == TutorialManager.ON_CLOSE && isBeforeTheRun);
}
