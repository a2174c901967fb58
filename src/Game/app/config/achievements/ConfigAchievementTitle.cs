namespace Thornwhirl.Game;

/// <summary>A title that an achievement could award. No table of them is loaded.</summary>
[ConfigModel("AchievementTitle")]
public class ConfigAchievementTitle : ModelBase
{
    public MessageModel name = new();
    public string explanation = "";
}
