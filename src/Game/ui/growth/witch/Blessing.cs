namespace Thornwhirl.Game;

/// <summary>Where one character stands with one stat, read afresh at every question.</summary>
public readonly record struct Blessing(StatKind statKind, int characterId)
{
    public ConfigStatKind? kind => ConfigStatKind.Get(statKind);

    public Sprite? icon => ResourceManager.instance.GetSprite(kind?.icon);

    public int level => Manager.stat.GetStatLevel(statKind, characterId);

    public ConfigStat? current => ConfigStat.Get(statKind, level);

    /// <summary>The level that can be had next; none at the last.</summary>
    public ConfigStat? next => ConfigStat.Get(statKind, level + 1);

    /// <summary>Whether it has begun and is not yet collected.</summary>
    public bool isRunning => statKind != StatKind.Undefined && Manager.stat.GetLearningStat(characterId) == statKind;

    public bool isDue => isRunning && secondsLeft <= 0;

    public bool needsHigherLevel => Manager.stat.GetLevel() < next?.reqLevel;

    public double secondsLeft => Countdown.SecondsUntil(Manager.stat.GetFinishTime(characterId));

    public float progress => isRunning ? Countdown.Progress(secondsLeft, next?.duration ?? 0) : 0;

    public string priceText => next is { } offer ? Figures.Grouped(offer.gold) : "";

    /// <summary>The time that is left, or that it would take.</summary>
    public string timeText =>
        isDue ? Countdown.Format(0)
        : isRunning ? $"<color=white>{Countdown.Format(secondsLeft)}</color>"
        : Countdown.FormatDuration(next?.duration ?? 0);

    /// <summary>Why the witch will not begin it; null when she will, or has.</summary>
    public string? refusal =>
        next is not { } offer ? Messages.WitchHouse.alreadyMaxLevel.ToString()
        : isRunning ? null
        : Manager.stat.IsTimeParadox(characterId) ? Messages.WitchHouse.timeTravel.ToString()
        : !Manager.stat.IsLearningIdle(characterId) ? Messages.WitchHouse.busy.ToString()
        : needsHigherLevel ? Messages.WitchHouse.reqLevel.Format(offer.reqLevel)
        : null;

    public static IEnumerable<StatKind> BasicKinds() =>
        Enum.GetValues<StatKind>()
            .Where(stat => stat != StatKind.Undefined && ConfigStatKind.Get(stat) is { isBasic: true });
}
