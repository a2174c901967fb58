/*
 * Finds the content folder from the current directory, bakes it with an Oven and returns 1 when
 * there were faults, so that a build can stop on them.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Thornwhirl.Baker;

/// <summary>The step that every build runs.</summary>
public static class BakeCommand
{
    public static Command Create()
    {
        Command command = new("bake", "Bake what has changed in content/ into artifacts/content/");
        command.SetAction(_ =>
        {
            var content = ContentFolder.Find(Environment.CurrentDirectory);
            var watch = Stopwatch.StartNew();
            // The path is resolved against content, so artifacts/ lies beside that folder wherever
            // the command was started.
            var (sources, faults) = new Oven(content, Path.GetFullPath("../artifacts/content", content)).Bake();
            faults.ForEach(Console.Error.WriteLine);
            Console.WriteLine($"Baked {sources.Count} sources in {watch.Elapsed.TotalSeconds:0.0} s.");
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
