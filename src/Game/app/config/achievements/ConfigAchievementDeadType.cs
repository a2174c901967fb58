namespace Thornwhirl.Game;

/// <summary>A way in which a run can end.</summary>
[ConfigModel("AchievementDeadType")]
public class ConfigAchievementDeadType : ModelBase
{
    /// <summary>The headline.</summary>
    public MessageModel message = new();
    public MessageModel content = new();
}
