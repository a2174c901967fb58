/*
 * Describes one category of achievements and maps the categories to the tabs that show them.
 */
namespace Thornwhirl.Game;

[ConfigModel("AchievementType")]
public class ConfigAchievementType : ModelBase
{
    public enum AchievementType
    {
        none,
        General,
        Special,
        Expert,
        Collect,
        Stage,
        Daily,
        Weekly,
    }

    /// <summary>The tabs of the achievements screen.</summary>
    public enum AchievementShowType
    {
        none,
        General,
        Special,
        Expert,
        Collect,
        Stage,
        Repeat,
        end,
    }

    public MessageModel name = new();
    public string explanation = "";
    public bool ready;

    /// <summary>
    /// The cast works because none to Stage have the numbers 0 to 5 in both enums, so keep them
    /// aligned. Weekly needs its own case: its number, 7, would cast to end.
    /// </summary>
    public static AchievementShowType GetAchievementShowType(AchievementType type) =>
        type switch
        {
            >= AchievementType.none and <= AchievementType.Stage => (AchievementShowType)type,
            AchievementType.Daily or AchievementType.Weekly => AchievementShowType.Repeat,
            _ => AchievementShowType.none,
        };
}
