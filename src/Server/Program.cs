/*
 * Offers the commands serve, grant and bench. Main assembles them and invokes the one that was
 * given. Serve and grant each open a GameServer on the chosen database, serve until it is stopped
 * and grant for a single call, while bench leaves everything to Benchmark. Expected failures of
 * database, files, addresses and sockets end as one line on standard error and exit code 1.
 */
using System.CommandLine;
using System.Data.Common;
using Microsoft.Extensions.Hosting;

namespace Thornwhirl.Server;

internal static class Program
{
    private const string DEFAULT_URL = "http://127.0.0.1:5813";

    // The settings screen shows a player's number n as 2n + 1000001.
    private const int SHOWN_ID_OFFSET = 1_000_001;

    private static async Task<int> Main(string[] args)
    {
        var command = new RootCommand("Thornwhirl's game server.") { ServeCommand(), GrantCommand(), BenchCommand() };
        try
        {
            // With the library's own handler on, exceptions would be caught and printed there and
            // never reach the filter below. Kinds that the filter does not name still end the
            // process with their trace.
            return await command.Parse(args).InvokeAsync(new() { EnableDefaultExceptionHandler = false });
        }
        catch (Exception fault)
            when (fault is DbException or IOException or FormatException or System.Net.Sockets.SocketException)
        {
            return Fail(fault.Message);
        }
    }

    private static Command ServeCommand()
    {
        var urls = new Option<string>("--urls")
        {
            Description = "Where to listen; separate several with semicolons.",
            DefaultValueFactory = _ => DEFAULT_URL,
        };
        urls.Validators.Add(given =>
        {
            if (!given.GetValueOrDefault<string>().Split(';').All(url => url.StartsWith("http://")))
                given.AddError("--urls takes http:// URLs. For TLS, put the server behind a reverse proxy.");
        });
        var database = DatabaseOption();
        var command = new Command("serve", "Serve rankings and leagues over HTTP.") { urls, database };
        command.SetAction(
            async (line, stop) =>
            {
                // Disposal runs in reverse order: the app stops taking requests before the server
                // it calls is closed.
                using var server = new GameServer(line.GetRequiredValue(database).FullName, TimeProvider.System);
                await using var app = await HttpHost.Start(server, line.GetRequiredValue(urls));
                // Read after the start, when the list holds the addresses really bound, even if
                // port 0 was asked for.
                foreach (var url in app.Urls)
                    Console.WriteLine($"Listening on {url}");
                await app.WaitForShutdownAsync(stop);
            }
        );
        return command;
    }

    private static Command GrantCommand()
    {
        var database = DatabaseOption();
        var user = new Option<int>("--user")
        {
            Description = "The UserId on the player's settings screen.",
            Required = true,
        };
        var gold = new Option<int>("--gold") { Description = "The gold to grant." };
        var glint = new Option<int>("--glint") { Description = "The Glint to grant." };
        var command = new Command("grant", "Grant a player gold and Glint, paid once.") { database, user, gold, glint };
        // An amount that is not given reads as 0, so gold or Glint can be granted alone.
        command.SetAction(line =>
            Grant(line.GetRequiredValue(database), line.GetValue(user), line.GetValue(gold), line.GetValue(glint))
        );
        return command;
    }

    private static Command BenchCommand()
    {
        var command = new Command("bench", "Measure the server on a database of its own; the last line is JSON.");
        command.SetAction((_, _) => Benchmark.Run());
        return command;
    }

    /// <summary>
    /// The default is relative to the working directory. Each command gets an option object of its
    /// own and must read its value through that same object.
    /// </summary>
    private static Option<FileInfo> DatabaseOption() =>
        new("--database") { Description = "The SQLite file.", DefaultValueFactory = _ => new("rankings.db") };

    private static int Grant(FileInfo database, int user, int gold, int glint)
    {
        if (gold < 0 || glint < 0 || (gold == 0 && glint == 0))
            return Fail("Grant some gold or Glint, and no negative amount.");
        // SQLite creates a file that is missing, so without this check a mistyped path would leave
        // an empty database behind and blame the user number.
        if (!database.Exists)
            return Fail($"There is no database {database}.");

        using var server = new GameServer(database.FullName, TimeProvider.System);
        // A shown 1000007 is 6 above the offset and gives number 3. 1000002 is an odd 1 above it,
        // which no player is shown, and gives null. 42 is below it and is taken as it stands. A
        // null and a failed grant get the same answer.
        if (PlayerNumber(user) is not { } number || !server.Grant(number, gold, glint))
            return Fail($"There is no user {user}.");

        Console.WriteLine($"User {user} gets {gold} gold and {glint} Glint on tapping their UserId in the settings.");
        return 0;
    }

    /// <summary>Takes the id that a player is shown, or, below the lowest of those, the server's own number.</summary>
    private static int? PlayerNumber(int user) =>
        user < SHOWN_ID_OFFSET ? user
        : (user - SHOWN_ID_OFFSET) % 2 == 0 ? (user - SHOWN_ID_OFFSET) / 2
        : null;

    private static int Fail(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }
}
