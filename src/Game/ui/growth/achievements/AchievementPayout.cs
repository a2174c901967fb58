namespace Thornwhirl.Game;

/// <summary>The rewards of some achievements, summed by type in the order in which they were first met.</summary>
public sealed class AchievementPayout
{
    private readonly OrderedDictionary<AchievementRewardType, float> rewardDict = [];

    public AchievementPayout(params IEnumerable<ConfigAchievement> achievements)
    {
        foreach (var cfg in achievements)
        {
            Merge(
                (AchievementRewardType)cfg.achievementRewardTypeId,
                cfg.rewardValue,
                cfg.achievementRewardType?.addRule
            );
            if (cfg.rewardGlint >= 1)
                Merge(AchievementRewardType.glint, cfg.rewardGlint);
            if (cfg.rewardExp >= 1)
                Merge(AchievementRewardType.exp, cfg.rewardExp * Manager.userData.level);
        }
    }

    /// <summary>One line for each type.</summary>
    public string text =>
        string.Join('\n', rewardDict.Select(reward => Line(reward.Key, reward.Value)).OfType<string>());

    /// <summary>"Glint +5"; null for a type that the table lacks.</summary>
    public static string? Line(AchievementRewardType type, float value) =>
        Manager.config.achievementRewardType[(int)type]?.MakeRewardFormat(value, includeName: true).Replace('\n', ' ');

    /// <summary>Credits gold, Glint and experience. The other types are bonuses, which the achievement manager keeps.</summary>
    public void Pay()
    {
        Manager.userData.AddGold(AmountOf(AchievementRewardType.gold), AddGoldType.AchievementReward);
        Manager.userData.AddGlint(AmountOf(AchievementRewardType.glint), AddGlintType.AchievementReward);
        if (!rewardDict.ContainsKey(AchievementRewardType.exp))
            return;

        Manager.stat.AddExp(AmountOf(AchievementRewardType.exp));
        IdlePlayManager.instance.ResetAll();
        var lobby = Manager.ux.canvas.Get<MainCanvas>();
        lobby?.UpdateExpText();
        lobby?.UpdateIdlePlayBonusCoinText();
    }

    private int AmountOf(AchievementRewardType type) => Maths.RoundToInt(rewardDict.GetValueOrDefault(type));

    private void Merge(
        AchievementRewardType type,
        float value,
        string? addRule = ConfigAchievementRewardType.ADD_RULE_ADD
    ) =>
        rewardDict[type] = rewardDict.TryGetValue(type, out float sum)
            ? ConfigAchievementRewardType.Combine(addRule, sum, value)
            : value;
}
