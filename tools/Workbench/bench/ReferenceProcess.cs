using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using Thornwhirl.Desktop;

namespace Thornwhirl.Workbench;

/// <summary>
/// The reference frame, drawn on request by a second Workbench in a window of its own, between the game's frames: the
/// machine's load slows both alike, and the memory that the yardstick takes in Skia and the driver (its full-screen
/// layer, its shaders, the system font of its text) is never counted in the game's resident peak.
/// </summary>
internal sealed class ReferenceProcess : IDisposable
{
    private const string VERB = "reference-frames";

    // What starts the line that gives a frame's time; anything else that the second Workbench prints is passed over.
    private const string ANSWER = "drawn in ";

    // The first frames make the layer and the driver's programs; they are drawn before any is timed.
    private const int UNTIMED_FRAMES = 3;

    private readonly Process _process;

    private ReferenceProcess(Process process) => _process = process;

    /// <summary>Starts the second Workbench, and waits until it has drawn its untimed frames.</summary>
    public static ReferenceProcess Start()
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        // Run through the dotnet host, the Workbench is its first argument.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(Assembly.GetEntryAssembly()!.Location);
        start.ArgumentList.Add(VERB);
        var reference = new ReferenceProcess(Process.Start(start)!);
        for (int i = 0; i < UNTIMED_FRAMES; i++)
            reference.Draw();
        return reference;
    }

    /// <summary>Has one reference frame drawn, and gives how long it took, to its last pixel.</summary>
    public double Draw()
    {
        _process.StandardInput.WriteLine();
        _process.StandardInput.Flush();
        while (true)
        {
            string answer =
                _process.StandardOutput.ReadLine()
                ?? throw new InvalidOperationException("The process that draws the reference frame ended.");
            if (answer.StartsWith(ANSWER, StringComparison.Ordinal))
                return double.Parse(answer[ANSWER.Length..], CultureInfo.InvariantCulture);
        }
    }

    public void Dispose()
    {
        _process.StandardInput.Close();
        _process.WaitForExit();
        _process.Dispose();
    }

    /// <summary>The verb of the second Workbench: a frame for each line read, and its time written back.</summary>
    public static Command CreateCommand()
    {
        var command = new Command(VERB, "Draws a reference frame for each line read, for 'bench'.") { Hidden = true };
        command.SetAction(_ => Serve());
        return command;
    }

    private static void Serve()
    {
        using var window = new Window(isOffscreen: true);
        using var frame = new ReferenceFrame();
        while (Console.ReadLine() is not null)
        {
            long start = Stopwatch.GetTimestamp();
            window.DrawAndWait(frame.Draw);
            double milliseconds = FrameMeter.MillisecondsSince(start);
            Console.WriteLine(ANSWER + milliseconds.ToString("R", CultureInfo.InvariantCulture));
        }
    }
}
