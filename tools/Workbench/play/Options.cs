/*
 * Makes the command-line options for the play verbs, a new instance on each call, so a command
 * must keep the instance it adds in order to read its value later.
 */
using System.CommandLine;

namespace Thornwhirl.Workbench;

/// <summary>The options that the verbs of play have in common.</summary>
internal static class Options
{
    public static Option<int> Seed() => Count("--seed", "The first seed.", 1);

    public static Option<int> Count(string name, string description, int usual) =>
        new(name) { Description = description, DefaultValueFactory = _ => usual };

    public static Option<int[]> Stages(Func<int[]> usual) =>
        new("--stage")
        {
            Description = "One or more stages.",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => usual(),
        };

    /// <summary>
    /// Left out, the value is null, and BotRun then takes the stage's standard level, or 1 if the
    /// stage has no configuration.
    /// </summary>
    public static Option<int?> Level() =>
        new("--level") { Description = "The player's level; by default the stage's standard." };

    public static Option<Skill> Skill()
    {
        var option = new Option<Skill>("--skill")
        {
            DefaultValueFactory = _ => Workbench.Skill.PRACTISED,
            CustomParser = given => Array.Find(Workbench.Skill.ALL, skill => skill.name == given.Tokens[0].Value),
        };
        // Array.Find gives null for an unknown name; restricting the option to the known names
        // turns such input into a parse error.
        return option.AcceptOnlyFromAmong([.. Workbench.Skill.ALL.Select(skill => skill.name)]);
    }
}
