/*
 * Checks the special abilities and their stats in three independent passes over the tables, joined
 * by Run. One evaluates the formulas that skins, mounts or other owners carry at every grade, one
 * looks up each apply rule among the known ones, and one seeks each StatKind among what stats,
 * owned abilities and achievements grant. AbilitiesOf feeds the first and the last, so an empty
 * ability slot counts in neither.
 */
namespace Thornwhirl.Workbench;

/// <summary>Finds formulas that fail or would be shown wrongly, and stats that nothing grants.</summary>
internal static class AbilityLint
{
    private static readonly string[] APPLY_RULES = ["add", "min", "max", "mul_0", "mul_1", "mul_minus"];

    /// <summary>No ability can raise <see cref="StatKind.VehicleBuff"/>, and the run does not read it.</summary>
    private static readonly StatKind[] NEVER_GRANTED = [StatKind.Undefined, StatKind.VehicleBuff];

    public static IEnumerable<Fault> Run(TableSet tables) =>
        [.. tables.AbilityOwners().SelectMany(FormulaFaults), .. UnknownRules(tables), .. UngrantedStats(tables)];

    /// <summary>
    /// An owner has two slots; an id of 0 or below marks an empty one, whose formula is then not
    /// looked at.
    /// </summary>
    private static IEnumerable<(int id, string formula)> AbilitiesOf(ConfigAbilityOwner owner) =>
        new[]
        {
            (id: owner.specialAbilityId1, owner.specialAbilityFormula1),
            (id: owner.specialAbilityId2, owner.specialAbilityFormula2),
        }.Where(ability => ability.id > 0);

    private static IEnumerable<Fault> FormulaFaults(ConfigAbilityOwner owner)
    {
        foreach (var (_, formula) in AbilitiesOf(owner))
        {
            // Grades run from 0 to MAX_GRADE inclusive, hence the + 1. A grade at which the
            // formula fails leaves a null.
            float?[] values =
            [
                .. Enumerable.Range(0, ConfigCollectible.MAX_GRADE + 1).Select(grade => Evaluate(formula, grade)),
            ];
            // Nulls are dealt with first, as a comparison with null is false and would hide them
            // from the second test. Values of 0.8 at one grade and 1.2 at another are reported; 1
            // and 2 are not, since 1 itself counts with the upper side.
            if (values.Contains(null))
                yield return TableSet.FaultIn(owner, $"the formula \"{formula}\" does not evaluate");
            else if (values.Any(value => value < 1) && values.Any(value => value >= 1))
                yield return TableSet.FaultIn(
                    owner,
                    $"\"{formula}\" crosses 1, so only some grades are shown as a percentage"
                );
        }
    }

    private static float? Evaluate(string formula, int grade) =>
        ConfigSpecialAbility.TryCalculate(formula, level: 1, grade, out float value) ? value : null;

    private static IEnumerable<Fault> UnknownRules(TableSet tables)
    {
        // A reward type needs a known addRule in any case, but a statApplyRule only if it names a
        // stat. Each use keeps its row, so that the fault can point to it.
        IEnumerable<(ModelBase row, string rule)> uses =
        [
            .. tables.Rows<ConfigSpecialAbility>().Select(ability => (ability, ability.selfApplyRule)),
            .. tables.Rows<ConfigSpecialAbility>().Select(ability => (ability, ability.statApplyRule)),
            .. tables.Rows<ConfigAchievementRewardType>().Select(type => (type, type.addRule)),
            .. tables
                .Rows<ConfigAchievementRewardType>()
                .Where(type => type.statKindId > 0)
                .Select(type => (type, type.statApplyRule)),
        ];
        return uses.Where(use => !APPLY_RULES.Contains(use.rule))
            .Select(use => TableSet.FaultIn(use.row, $"there is no rule \"{use.rule}\""));
    }

    private static IEnumerable<Fault> UngrantedStats(TableSet tables)
    {
        // The ids are nullable because the lookups below may find no row. The null that then
        // enters the set equals no StatKind, so a dangling link grants nothing.
        var taught = tables.Rows<ConfigStat>().Select(stat => (int?)stat.statKindId);
        var worn = tables
            .AbilityOwners()
            .SelectMany(AbilitiesOf)
            .Select(ability => tables.Table<ConfigSpecialAbility>()[ability.id]?.statKindId);
        var achieved = tables
            .Rows<ConfigAchievement>()
            .Select(row => tables.Table<ConfigAchievementRewardType>()[row.achievementRewardTypeId]?.statKindId);
        HashSet<int?> granted = [.. taught, .. worn, .. achieved];
        return Enum.GetValues<StatKind>()
            .Except(NEVER_GRANTED)
            .Where(kind => !granted.Contains((int)kind))
            .Select(kind => TableSet.FaultIn<ConfigStatKind>($"nothing grants {kind}"));
    }
}
