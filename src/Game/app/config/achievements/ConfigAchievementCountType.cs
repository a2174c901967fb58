/*
 * Names and explains one way of counting; ConfigAchievement refers to such a row through its
 * achievementCountTypeId.
 */
namespace Thornwhirl.Game;

[ConfigModel("AchievementCountType")]
public class ConfigAchievementCountType : ModelBase
{
    public enum CountType
    {
        none,

        /// <summary>Within one run.</summary>
        game,

        /// <summary>Over all runs.</summary>
        total,
    }

    public MessageModel name = new();
    public string explanation = "";
}
