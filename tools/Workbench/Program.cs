/*
 * Parses the command line against a root of subcommands, and returns the exit code of the one
 * invoked.
 */
using System.CommandLine;
using Thornwhirl.Workbench;

return new RootCommand("Drives the real game without a window.")
{
    CheckCommand.Create(),
    ShotsCommand.Create(),
    PlayCommand.Create(),
    SurveyCommand.Create(),
    CareerCommand.Create(),
    BenchCommand.Create(),
    ReferenceProcess.CreateCommand(),
    MonkeyCommand.Create(),
    KillsCommand.Create(),
}
    .Parse(args)
    .Invoke();
