namespace Thornwhirl.Workbench;

/// <summary>What <c>check</c> asks of the configuration tables and the built-in messages.</summary>
public static class TableChecks
{
    /// <summary>The faults of the tables among themselves and against the code; assets are not looked at.</summary>
    public static IEnumerable<Fault> Lint(TableSet tables) =>
        [
            .. ShapeLint.Run(tables),
            .. LinkLint.Run(tables),
            .. RequiredRowLint.Run(tables),
            .. AbilityLint.Run(tables),
            .. AchievementLint.Run(tables),
            .. WordingLint.Run(AuthoredText.InTables(tables)),
        ];

    [Check]
    private static IEnumerable<Fault> Tables(GameDriver game) => Lint(new TableSet());

    [Check]
    private static IEnumerable<Fault> TableAssets(GameDriver game) => TableAssetLint.Run(new TableSet());

    [Check]
    private static IEnumerable<Fault> BuiltInMessages(GameDriver game) => WordingLint.Run(AuthoredText.InMessages());

    [Check]
    private static IEnumerable<Fault> Glyphs(GameDriver game) =>
        GlyphLint.Run([.. AuthoredText.InTables(new TableSet()), .. AuthoredText.InMessages()]);
}
