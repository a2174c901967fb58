using System.Globalization;

namespace Thornwhirl.Game;

/// <summary>What skins and mounts share: they are summoned or bought, and duplicates raise their grade.</summary>
public abstract class ConfigCollectible : ConfigAbilityOwner
{
    public const int MAX_GRADE = 5;
    public const string DATE_FORMAT = "yyyyMMdd";

    protected const int KEYS_PER_GROUP = 1000;

    /// <summary>The description, and optionally another one for the highest grade.</summary>
    public MessageModel[] desc = [];

    /// <inheritdoc cref="desc"/>
    public MessageModel[] detail = [];
    public string specialAttackName = "";
    public bool isHidden;
    public bool summonable;
    public bool purchasable;

    /// <summary>The first day on which it can be summoned; empty for no limit.</summary>
    public string startDate = "";

    /// <summary>The first day on which it can no longer be summoned.</summary>
    public string endDate = "";
    public MessageModel? restrictionText;
    public string productId = "";
    public string thumbnail = "";

    public Sprite? thumbnailSprite => CachedSprite(thumbnail);

    protected bool isInSummonPool => summonable && !isHidden && CheckTimeLimit();

    public bool CheckTimeLimit()
    {
        if (!TryReadDay(startDate, out var start) || !TryReadDay(endDate, out var end))
            return true;
        var now = Clock.now;
        return now >= start && now < end;
    }

    public string Desc(int grade) =>
        TopGradeText(desc, grade) is { } text
            ? text + " Lv.Max"
            : string.Create(CultureInfo.InvariantCulture, $"{desc.FirstOrDefault()} Lv.{Math.Min(grade, MAX_GRADE)}");

    public string Detail(int grade) => TopGradeText(detail, grade) ?? detail.FirstOrDefault();

    private static string? TopGradeText(MessageModel[] texts, int grade) =>
        grade >= MAX_GRADE && texts.Length > 1 && !string.IsNullOrWhiteSpace(texts[1]) ? texts[1].ToString() : null;

    private static bool TryReadDay(string? text, out DateTime day) =>
        DateTime.TryParseExact(text, DATE_FORMAT, CultureInfo.InvariantCulture, DateTimeStyles.None, out day);
}
