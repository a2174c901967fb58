namespace Thornwhirl.Game;

public static class MissionEvents
{
    /// <summary>Raises the run event that missions of this check code count.</summary>
    public static void Raise(this ConfigMissionCheckCode.MissionCheckCode code, int amount = 1) =>
        EventManager.TriggerEvent(ConfigMissionCheckCode.GetEventName(code), amount);
}
