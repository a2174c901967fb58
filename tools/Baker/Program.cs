/*
 * Hands the command line to the bake or preview command and turns a known fault into a plain
 * message.
 */
using System.CommandLine;
using Thornwhirl.Baker;

RootCommand commands = new("Turns the text sources of content/ into the game's assets")
{
    BakeCommand.Create(),
    PreviewCommand.Create(),
};
try
{
    // The library's own handler would catch the faults before the catch below could print them.
    return commands.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (Exception fault) when (fault is ContentFault or FormatException)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}
