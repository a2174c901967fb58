namespace Thornwhirl.Game;

/// <summary>A task within a run. Completing it brings out the prince.</summary>
[ConfigModel("Mission")]
public class ConfigMission : ModelBase
{
    public MessageModel name = new();
    public int missionCheckCodeId;
    public int completeCount;
    public bool useMission;
    public int weight;

    public ConfigMissionCheckCode checkCode => Manager.config.Get<ConfigMissionCheckCode>(missionCheckCodeId)!;
}
