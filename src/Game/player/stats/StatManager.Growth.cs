/*
 * Turns experience into levels, duplicate items into grades, and a character's stats and equipment
 * into one strength number. AddExp spends experience level by level against the config rows.
 * GetStrength calculates a character's score on first request and keeps it until
 * InvalidateStrength clears the scores of all characters, which a loadout change and a rebuild of
 * the ability list both do.
 */
namespace Thornwhirl.Game;

// The player's level, the items' grades, and the strength score that sums a character up.
public partial class StatManager
{
    private const float STRENGTH_EXPONENT = 1.5f;
    private const int MOUNT_LEVEL_WEIGHT = 2;
    private const double STRENGTH_PER_GRADE = 0.1;

    private static readonly (StatKind kind, int weight)[] STRENGTH_WEIGHTS =
    [
        (StatKind.HP, 1),
        (StatKind.Defense, 1),
        (StatKind.Attack, 2),
        (StatKind.SpecialAttack, 2),
        (StatKind.MaxCombo, 3),
        (StatKind.Critical, 9),
        (StatKind.GemRate, 3),
        (StatKind.PrinceTime, 5),
    ];

    private readonly Dictionary<int, int> _cachedStrengthDict = [];

    public int GetLevel() => userData.level;

    public int GetExp() => userData.exp;

    /// <summary>The experience that the next level takes; 0 at the top level.</summary>
    public int GetMaxExp() => Manager.config.level[GetLevel() + 1]?.exp ?? 0;

    /// <summary>
    /// The top level counts as a full bar, which also avoids dividing by zero.
    /// </summary>
    public float GetExpRate() => GetMaxExp() == 0 ? 1 : (float)GetExp() / GetMaxExp();

    public int AddExp(int value)
    {
        if (GetMaxExp() == 0)
            return GetExp();

        var total = Amount.Add(GetExp(), value);
        var level = GetLevel();
        // One gain can cross several levels: if the next two take 100 and 150, a total of 270
        // raises the level by two and leaves 20. The loop ends at the latest when the config has
        // no further row, and what is left then stays as experience.
        while (Manager.config.level[level + 1] is { } next && total >= next.exp)
        {
            total -= next.exp;
            level++;
        }
        // Sent once with the level reached, however many were gained.
        if (level != GetLevel())
            Manager.analytics.SendLevelUp(level);
        userData.level = level;
        return userData.exp = total;
    }

    public int GetItemGrade(ConfigSkin? config) =>
        Math.Min(ItemAbility.ITEM_MAX_GRADE, userData.GetItemDuplicateCount(config));

    public int GetItemGrade(ConfigMount? config) =>
        Math.Min(ItemAbility.ITEM_MAX_GRADE, userData.GetItemDuplicateCount(config));

    public int GetStrength(int characterId = PLAYED)
    {
        characterId = Resolve(characterId);
        if (!_cachedStrengthDict.TryGetValue(characterId, out var strength))
            _cachedStrengthDict[characterId] = strength = CalculateStrength(characterId);
        return strength;
    }

    internal void InvalidateStrength() => _cachedStrengthDict.Clear();

    private int CalculateStrength(int characterId)
    {
        // Adding 1 keeps level 0 from counting as nothing: level 0 gives 1, level 3 gives 8.
        static float Power(int level) => MathF.Pow(level + 1, STRENGTH_EXPONENT);

        var stats = 0f;
        foreach (var (kind, weight) in STRENGTH_WEIGHTS)
            stats += weight * Power(GetStatLevel(kind, characterId));

        var mount = GetCharacterMount(characterId);
        var skinFactor = 1 + (float)STRENGTH_PER_GRADE * GetItemGrade(GetCharacterSkin(characterId, isClothe: true));
        var mountFactor = 1 + STRENGTH_PER_GRADE * GetItemGrade(mount);
        // The skin's grade scales the stats alone, the mount's grade the whole sum. With all
        // levels and grades at 0, the weights add up to 26 and the mount adds 2, so the score is
        // 28. A skin grade of 2 makes it 1.2 * 26 + 2 = 33.2, cut to 33.
        return (int)(mountFactor * (MOUNT_LEVEL_WEIGHT * Power(GetMountLevel(mount)) + skinFactor * stats));
    }
}
