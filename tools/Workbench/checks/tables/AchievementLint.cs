/*
 * Compares the achievement rows with the constants of ConfigAchievement, with the keys of the game
 * services and with the stages that name them as stars. The comparison goes both ways: Reasons
 * finds what a row asks for and nobody offers, while the Except queries in Run find check keys and
 * service keys that no row takes up. StarFaults adds the stages' side.
 */
namespace Thornwhirl.Workbench;

/// <summary>Finds achievements that could never complete, and events and service keys that none of them uses.</summary>
internal static class AchievementLint
{
    /// <summary>
    /// Both lists are read from the constants by prefix, so a new constant joins the checks by
    /// itself, and is reported until a row uses it.
    /// </summary>
    private static readonly string[] CHECK_KEYS = ConstantsOf("CHECK_KEY_");
    private static readonly string[] CHECK_TYPES = ConstantsOf("CHECK_TYPE_");

    public static IEnumerable<Fault> Run(TableSet tables)
    {
        // Only ready rows count: a key that stands solely in a row that is not ready is still
        // reported as unused.
        var rows = tables.Table<ConfigAchievement>().FindAll(row => row.ready);
        // The sign-in achievement is left out, so it needs no row, and a row that names it is
        // reported.
        var serviceKeys = SocialManager
            .achievementDict.Keys.Where(key =>
                key.Contains(".achievement.") && !key.EndsWith(SocialManager.SIGNED_IN_ACHIEVEMENT)
            )
            .ToList();
        return
        [
            .. rows.SelectMany(row => Reasons(row, serviceKeys).Select(reason => TableSet.FaultIn(row, reason))),
            .. CHECK_KEYS
                .Except(rows.Select(row => row.checkKey))
                .Select(key => TableSet.FaultIn<ConfigAchievement>($"no row counts \"{key}\"")),
            .. serviceKeys
                .Except(rows.Select(row => row.achievementStoreKey))
                .Select(key => TableSet.FaultIn<ConfigAchievement>($"no row has the store key \"{key}\"")),
            .. StarFaults(tables),
            .. tables
                .Rows<ConfigMissionCheckCode>()
                .Where(code => CHECK_KEYS.Contains(code.name))
                .Select(code => TableSet.FaultIn(code, $"\"{code.name}\" is a check key, whose listeners get cleared")),
        ];
    }

    private static IEnumerable<string> Reasons(ConfigAchievement row, List<string> serviceKeys)
    {
        if (!CHECK_KEYS.Contains(row.checkKey))
            yield return $"nothing raises \"{row.checkKey}\"";
        if (!CHECK_TYPES.Contains(row.checkType))
            yield return $"there is no check type \"{row.checkType}\"";
        if (row.completeValue <= 0)
            yield return "the goal must be above 0";
        // Ids must fall along a chain of priors, which rules out loops: row 5 may follow row 4,
        // but not itself or row 8.
        if (row.priorAchievementId >= row.id)
            yield return "its prior must come before it";
        // An empty store key is allowed and means no counterpart in the services.
        if (row.achievementStoreKey != "" && !serviceKeys.Contains(row.achievementStoreKey))
            yield return $"the game services know no \"{row.achievementStoreKey}\"";
    }

    /// <summary>
    /// A star without a row is passed over here, as LinkLint reports it. One that exists must match
    /// on both counts, the stage in its condition and the type Stage.
    /// </summary>
    private static IEnumerable<Fault> StarFaults(TableSet tables) =>
        from stage in tables.Rows<ConfigStage>()
        from id in stage.achievementId
        let star = tables.Table<ConfigAchievement>()[id]
        where
            star != null
            && (star.checkStageCondition, star.achievementTypeId)
                != (stage.id, (int)ConfigAchievementType.AchievementType.Stage)
        select TableSet.FaultIn(stage, $"its star {id} is not a stage achievement of this stage");

    /// <summary>
    /// IsLiteral keeps only const fields, whose raw value can be read without an instance.
    /// </summary>
    private static string[] ConstantsOf(string prefix) =>
        [
            .. typeof(ConfigAchievement)
                .GetFields()
                .Where(field => field.IsLiteral && field.Name.StartsWith(prefix, StringComparison.Ordinal))
                .Select(field => (string)field.GetRawConstantValue()!),
        ];
}
