using System.Globalization;

namespace Thornwhirl.Game;

[ConfigModel("AchievementRewardType")]
public class ConfigAchievementRewardType : ModelBase
{
    public const string ADD_RULE_MIN = "min";
    public const string ADD_RULE_MAX = "max";
    public const string ADD_RULE_ADD = "add";

    /// <summary>A cool-down this long outlasts any run, so it is shown as one use.</summary>
    private const float ONCE_A_RUN_COOL_TIME = 10000;

    /// <summary>Keeps a sum of shares such as 0.28999998 from being cut down to 28%.</summary>
    private const float PERCENT_TOLERANCE = 0.001f;

    public MessageModel name = new();

    /// <summary>How the rewards of this type from several achievements combine.</summary>
    public string addRule = "";
    public string icon = "";
    public string statApplyRule = "";

    [ConfigLink(typeof(ConfigStatKind))]
    public int statKindId { get; set; }

    public static ConfigAchievementRewardType? GetForStatKind(StatKind statKind) =>
        ConfigStatKind.Get(statKind)?.GetFirstInverseLinkedModel<ConfigAchievementRewardType>();

    /// <summary>Two rewards of one type as one. An unknown rule keeps the first.</summary>
    public static float Combine(string? addRule, float first, float second) =>
        addRule switch
        {
            ADD_RULE_ADD => first + second,
            ADD_RULE_MAX => Math.Max(first, second),
            ADD_RULE_MIN => Math.Min(first, second),
            _ => first,
        };

    public AchievementRewardType GetAchievementRewardType() => (AchievementRewardType)id;

    public string MakeRewardFormat(float rewardValue, bool includeName = false) =>
        (includeName ? $"{name}\n" : "") + (addRule == ADD_RULE_ADD ? "+" : "") + FormatValue(rewardValue);

    private string FormatValue(float value)
    {
        string typeName = GetAchievementRewardType().ToString();
        if (typeName.Contains("Factor"))
            return Number((int)(value * 100 + MathF.CopySign(PERCENT_TOLERANCE, value))) + "%";
        if (typeName.Contains("Time"))
            return Number(MathF.Round(value * 10) / 10) + "s";
        return typeName.Contains("Cool") ? FormatCoolTime(value) : Number(value);
    }

    private static string FormatCoolTime(float seconds)
    {
        if (seconds >= ONCE_A_RUN_COOL_TIME)
            return "1" + Messages.Achievement.times1;
        float whole = MathF.Round(seconds);
        return whole == 0 ? "0" + Messages.Achievement.times1 : Number(whole) + "s";
    }

    private static string Number(float value) => value.ToString("G7", CultureInfo.InvariantCulture);
}
