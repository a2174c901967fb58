/*
 * Starts the server program as a separate process to check what only that can show: that data
 * outlives a sudden kill, and that a grant from the command line reaches a server that is already
 * running. The processes work on the same database file as the in-process server of the base
 * class. Start builds the command, and the tests read the program's output or exit code.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Thornwhirl.Server;

namespace Thornwhirl.Rankings.Tests;

/// <summary>The real executable, in a process of its own.</summary>
public class CommandLineTests : ServerTest
{
    private static CancellationToken cancel => TestContext.Current.CancellationToken;

    [Fact]
    public async Task EveryAcknowledgedScoreSurvivesAKillInMidTraffic()
    {
        // No other connection may help the file through.
        server.Dispose();
        var acknowledged = new ConcurrentBag<int>();
        using var process = Start("serve", "--urls", "http://127.0.0.1:0");
        try
        {
            // Port 0 lets the system choose a free port, so the address is taken from the last
            // word of the first output line.
            var listening = await process.StandardOutput.ReadLineAsync(cancel);
            using var client = new HttpClient { BaseAddress = new(listening!.Split(' ')[^1]) };
            var traffic = Parallel.ForAsync(
                0,
                100_000,
                async (player, _) =>
                {
                    await client.Ask("ranking/register", Wire.From($"p{player}", player));
                    // Added only after the reply has arrived, so the bag holds nothing that the
                    // server had not confirmed.
                    acknowledged.Add(player);
                    if (player == 200)
                        process.Kill();
                }
            );
            // Once the process is gone the remaining requests fail, so the traffic must end in an
            // exception long before 100,000 players.
            await Assert.ThrowsAnyAsync<Exception>(() => traffic);
        }
        finally
        {
            // Also covers a failure before player 200, and the wait makes sure that the process
            // has let go of the file before it is opened again.
            process.Kill();
            await process.WaitForExitAsync(cancel);
        }

        using var restarted = new GameServer(databaseFile, clock);
        // Guards the loop below, which would pass without checking anything if the bag were empty.
        Assert.Contains(200, acknowledged);
        foreach (var player in acknowledged)
            Assert.Contains(
                restarted.Ask("ranking/get_stage", Wire.From($"p{player}")).Rows(),
                row => row.me && row.score == player
            );
    }

    [Theory]
    [InlineData("1000003", "900", 900)]
    [InlineData("1", "900", 900)]
    [InlineData("1000004", "900", 0)]
    [InlineData("1000005", "900", 0)]
    [InlineData("1000003", "-900", 0)]
    public async Task AGrantReachesThePlayerOfARunningServerOrFails(string user, string gold, int expectedGold)
    {
        // Asking for her league makes Ann known as the first player, so the grant has someone to
        // reach.
        server.Ask("league/get", Wire.From("Ann"));

        using var process = Start("grant", "--user", user, "--gold", gold, "--glint", "3");
        await process.WaitForExitAsync(cancel);

        Assert.Equal(expectedGold > 0 ? 0 : 1, process.ExitCode);
        // The in-process server has been open throughout and must see what the other process
        // wrote, or 0 where the grant was refused.
        Assert.Equal(expectedGold, (int)server.Ask("admin/recovery", Wire.From("Ann"))["gold"]!);
    }

    /// <summary>
    /// Runs the server's assembly through dotnet and always adds the test's own database after the
    /// given arguments.
    /// </summary>
    private Process Start(params string[] arguments) =>
        Process.Start(
            new ProcessStartInfo(
                "dotnet",
                [typeof(HttpHost).Assembly.Location, .. arguments, "--database", databaseFile]
            )
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
}
