/*
 * Takes a count and a mission, which may be null, for the mission text.
 */
namespace Thornwhirl.Game;

public partial class CommonCanvas
{
    public void UpdateMissionText(ConfigMission? mission, int count) { }
}
