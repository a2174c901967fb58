/*
 * Takes the refresh call that InitAchievementProgress makes while this screen is open.
 */
namespace Thornwhirl.Game;

public partial class AchievementCanvas : CanvasScript
{
    public void UpdateAchievement() { }
}
