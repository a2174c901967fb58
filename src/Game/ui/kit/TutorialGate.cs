namespace Thornwhirl.Game;

/// <summary>Whether a control may act while the tutorial runs. Outside the tutorial every gate is open.</summary>
public static class TutorialGate
{
    public static bool isTutorial => TutorialManager.instance.isTutorial;

    /// <summary>Open until the guided run has begun.</summary>
    public static bool PassLobby() => !isTutorial || TutorialManager.instance.waitStart;

    /// <summary>Open while the tutorial leaves the player free.</summary>
    public static bool PassUserControl() => !isTutorial || Awaits(TutorialManager.ENABLE_USER_CONTROL);

    /// <summary>Open while the tutorial waits for this control's event, which is then raised, or leaves the player free.</summary>
    public static bool Pass(string eventName) => PassStrict(eventName) || PassUserControl();

    /// <summary>Open only while the tutorial waits for this control's event, which is then raised.</summary>
    public static bool PassStrict(string eventName)
    {
        if (!Awaits(eventName))
            return !isTutorial;
        EventManager.TriggerEvent(eventName);
        return true;
    }

    public static bool Awaits(string eventName) =>
        isTutorial && TutorialManager.instance.GetResumeMessage() == eventName;
}
