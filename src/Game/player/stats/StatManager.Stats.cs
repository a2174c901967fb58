/*
 * Works out a stat in layers, each joined to the one before by a rule from the config through
 * AddStat. GetStat for a named character stops after the level and the achievements. For the
 * played character it goes on to the special abilities and keeps the result for the rest of the
 * frame. A change of the played character or a rebuild of the ability list drops the kept results.
 */
namespace Thornwhirl.Game;

// A stat's value: the witch's-house level, then the achievements' bonus, then the special abilities.
public partial class StatManager
{
    public const string APPLY_RULE_MUL = "mul_0";
    public const string APPLY_RULE_MUL_ADD = "mul_1";
    public const string APPLY_RULE_MUL_MINUS = "mul_minus";
    public const string APPLY_RULE_ADD = "add";
    public const string APPLY_RULE_MIN = "min";
    public const string APPLY_RULE_MAX = "max";

    private const float MAX_REDUCTION = 0.9f;
    private const float PERCENT = 0.01f;

    private readonly Dictionary<StatKind, float> _cachedStatDict = [];
    /// <summary>
    /// Holds the frame in which each cached value was worked out. A value counts only if its frame
    /// is the current one, so clearing this dictionary alone is enough to invalidate both.
    /// </summary>
    private readonly Dictionary<StatKind, int> _cachedStatFrameDict = [];
    /// <summary>
    /// Starts at -1 so that the first GetStat takes over the played character's id.
    /// </summary>
    private int _currentCharacterId = -1;

    /// <summary>
    /// Special abilities count only when no character is named; that value is worked out once a frame.
    /// </summary>
    public float GetStat(StatKind statKind, int characterId = PLAYED)
    {
        if (characterId >= 0)
            return GetStatWithoutAbilities(statKind, characterId);

        FollowPlayedCharacter();
        if (_cachedStatFrameDict.TryGetValue(statKind, out var frame) && frame == Time.frameCount)
            return _cachedStatDict[statKind];

        var value = GetStatWithoutAbilities(statKind, _currentCharacterId);
        var ability = GetStatBySpecialAbility(statKind);
        // VehicleBuff strengthens the other abilities but skips this step itself; otherwise the
        // GetStat call below would recurse without end.
        if (ability != 0 && statKind != StatKind.VehicleBuff)
        {
            var rule = ConfigSpecialAbility.GetForStatKind(statKind)?.statApplyRule;
            // With an ability of 0.2 and a buff of 0.5, the ability counts as 0.3; under mul_1 a
            // value of 100 then becomes 130.
            value = AddStat(rule, value, ability * (1 + GetStat(StatKind.VehicleBuff)));
        }
        _cachedStatFrameDict[statKind] = Time.frameCount;
        return _cachedStatDict[statKind] = value;
    }

    public float GetStatByWitchHouse(StatKind statKind, int characterId = PLAYED)
    {
        characterId = Resolve(characterId);
        if (ConfigStat.Get(statKind, GetStatLevel(statKind, characterId)) is not { } row)
            return 0;

        // Percent rows are stored as whole numbers: 25 becomes 0.25.
        var value = row.value * (ConfigStatKind.Get(statKind) is { valueIsPercent: true } ? PERCENT : 1);
        return statKind is StatKind.Attack or StatKind.SpecialAttack
            ? value * ConfigPlayerCharacter.GetAttackScale(characterId, isNormalAttack: statKind == StatKind.Attack)
            : value;
    }

    public float GetStatByAchievement(StatKind statKind) =>
        ConfigAchievementRewardType.GetForStatKind(statKind) is { } rewardType
            ? Manager.achievement.GetAchievementRewardBonus((AchievementRewardType)rewardType.id)
            : 0;

    public float GetStatBySpecialAbility(StatKind statKind)
    {
        if (ConfigSpecialAbility.GetForStatKind(statKind) is not { } row)
            return 0;

        var total = 0f;
        foreach (var ability in _selectedSpecialAbilityList)
        {
            // The first match replaces the starting 0, and later ones are joined by the stat's own
            // rule, which is separate from the one that applies the total to the stat.
            if (ability.statKind == statKind)
                total = AddStat(row.selfApplyRule, total, ability.itemValue);
        }
        return total;
    }

    /// <summary>
    /// Zero means no contribution, not a number to calculate with: under min, 0 and 5 give 5, and
    /// under mul_0 they give 5 too. Otherwise stat1 is the base that the rule changes, so the order
    /// of the arguments matters. An unknown or missing rule keeps stat1.
    /// </summary>
    internal static float AddStat(string? applyRule, float stat1, float stat2)
    {
        if (stat1 == 0)
            return stat2;
        if (stat2 == 0)
            return stat1;
        return applyRule switch
        {
            APPLY_RULE_ADD => stat1 + stat2,
            APPLY_RULE_MAX => Math.Max(stat1, stat2),
            APPLY_RULE_MIN => Math.Min(stat1, stat2),
            APPLY_RULE_MUL => stat1 * stat2,
            APPLY_RULE_MUL_ADD => stat1 * (stat2 + 1),
            APPLY_RULE_MUL_MINUS => stat1 * (1 - Math.Min(MAX_REDUCTION, stat2)),
            _ => stat1,
        };
    }

    private float GetStatWithoutAbilities(StatKind statKind, int characterId) =>
        AddStat(
            ConfigAchievementRewardType.GetForStatKind(statKind)?.statApplyRule,
            GetStatByWitchHouse(statKind, characterId),
            GetStatByAchievement(statKind)
        );

    private void FollowPlayedCharacter()
    {
        if (_currentCharacterId == userData.playerCharacterId)
            return;
        _currentCharacterId = userData.playerCharacterId;
        InvalidateStats();
    }

    private void InvalidateStats() => _cachedStatFrameDict.Clear();
}
