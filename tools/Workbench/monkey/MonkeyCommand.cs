/*
 * Builds the monkey verb and carries it out: Create wires the options to Run, which plays one
 * session after another and gathers the results. An exception thrown while the monkey plays ends
 * only its own session, because MonkeySession.Play turns it into text, so the later seeds still
 * get their turn. The totals are made after the last session, and the exit code is 1 when any
 * session had a fault.
 */
using System.CommandLine;
using System.Text.Json;

namespace Thornwhirl.Workbench;

/// <summary>The verb that lets the monkey play. It prints each fault, and last a line of JSON with the totals.</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        // Seven sessions match the seven entries of MonkeySession.PROFILES, so the default seeds 1
        // to 7 use each entry once.
        var sessions = new Option<int>("--sessions")
        {
            Description = "How many devices to play on, with consecutive seeds.",
            DefaultValueFactory = _ => 7,
        };
        var minutes = new Option<double>("--minutes")
        {
            Description = "The game time of each session.",
            DefaultValueFactory = _ => 20,
        };
        var command = new Command("monkey", "Does random things to the game.") { seed, sessions, minutes };
        command.SetAction(parsed =>
            Run(parsed.GetValue(seed), parsed.GetValue(sessions), TimeSpan.FromMinutes(parsed.GetValue(minutes)))
        );
        return command;
    }

    private static int Run(int firstSeed, int count, TimeSpan time)
    {
        List<MonkeySession> sessions = [];
        foreach (int seed in Enumerable.Range(firstSeed, count))
        {
            var session = MonkeySession.Play(seed, time);
            sessions.Add(session);
            Console.WriteLine(
                $"seed {seed}, {session.played.TotalMinutes:0} min: {(session.fault is null ? "clean" : "FAULT")}"
            );
            if (session.fault is not null)
                Console.WriteLine(session.fault);
        }

        int faults = sessions.Count(session => session.fault is not null);
        // Hours are summed from the frames really played, so a session cut short by a fault adds
        // only what it got through.
        var totals = new
        {
            hours = Math.Round(sessions.Sum(session => session.played.TotalHours), 2),
            faults,
            homecomings = sessions.Sum(session => session.homecomings),
            screens = sessions.SelectMany(session => session.screens).Distinct().Order(StringComparer.Ordinal),
        };
        Console.WriteLine(JsonSerializer.Serialize(totals));
        return faults == 0 ? 0 : 1;
    }
}
