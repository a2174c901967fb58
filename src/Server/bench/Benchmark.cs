/*
 * Fills two temporary databases, one with a hundred times the players of the other, and times
 * stage fetches on both by calling GameServer.Handle directly. Then it posts a mix of requests
 * over HTTP to the larger one. Data builds each enciphered request, and Ask turns a refusal into
 * an exception, so that a broken request stops the run instead of being timed. Progress lines come
 * first and the JSON result last.
 */
using System.Diagnostics;
using System.Text.Json;
using Thornwhirl.Protocol;

namespace Thornwhirl.Server;

/// <summary>How a ranking fetch grows with the players, and how many requests a second pass over loopback.</summary>
internal static class Benchmark
{
    /// <summary>
    /// The result's names fetchMsAt1000 and fetchMsAt100000 repeat these two counts, and must
    /// change with them.
    /// </summary>
    private const int FEW = 1_000;
    private const int MANY = 100_000;
    private const int STAGE = 1;
    private const int MAX_SCORE = 1_000_000;
    private const int FETCHES = 4_000;
    private const int CONNECTIONS = 16;
    private const int REQUESTS = 30_000;

    private static readonly string[] PATHS =
    [
        "ranking/register",
        "ranking/get_stage",
        "league/register",
        "league/get",
        "admin/recovery",
    ];

    public static async Task Run()
    {
        var folder = Directory.CreateTempSubdirectory("thornwhirl-bench");
        try
        {
            // The fixed seed repeats the same scores and choices of players in each run. All steps
            // draw from this one sequence, so reordering them changes the data.
            var random = new Random(1);
            // Both servers are disposed of on leaving the try block, before the finally deletes
            // their files, which Windows would refuse while they are open.
            using var small = Populate(Path.Combine(folder.FullName, "few.db"), FEW, random);
            using var large = Populate(Path.Combine(folder.FullName, "many.db"), MANY, random);
            var (fetchMsAt1000, fetchMsAt100000) = MedianFetchMs(small, large, random);
            var requestsPerSecond = await RequestsPerSecond(large, random);
            // A ratio near 1 means that a hundred times the players hardly slow a fetch.
            var fetchRatio = Math.Round(fetchMsAt100000 / fetchMsAt1000, 2);
            Console.WriteLine(
                JsonSerializer.Serialize(
                    new
                    {
                        fetchMsAt1000,
                        fetchMsAt100000,
                        fetchRatio,
                        requestsPerSecond,
                    }
                )
            );
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static GameServer Populate(string file, int players, Random random)
    {
        Console.WriteLine($"Entering {players} players on a stage and in the leagues...");
        var server = new GameServer(file, TimeProvider.System);
        for (var player = 0; player < players; player++)
        {
            var data = Data(player, random);
            Ask(server, "ranking/register", data);
            Ask(server, "league/register", data);
        }
        return server;
    }

    // The two take turns, so that warming up and the machine's other work fall on both alike.
    private static (double small, double large) MedianFetchMs(GameServer small, GameServer large, Random random)
    {
        double Fetch(GameServer server, int players)
        {
            // The request is built and enciphered before the clock starts. A random player mostly
            // stands below the top 50, above all among the 100,000, so the search for the asker's
            // own rank is measured too.
            var data = Data(random.Next(players), random);
            var start = Stopwatch.GetTimestamp();
            Ask(server, "ranking/get_stage", data);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        // Of 4,000 sorted times this takes index 2,000, the upper of the two middle ones.
        static double Median(IEnumerable<double> times) => Math.Round(times.Order().ElementAt(FETCHES / 2), 3);

        // ToList makes the fetches happen once, here. Left lazy, each of the two medians would run
        // them all again.
        var times = Enumerable
            .Range(0, FETCHES)
            .Select(_ => (small: Fetch(small, FEW), large: Fetch(large, MANY)))
            .ToList();
        return (Median(times.Select(time => time.small)), Median(times.Select(time => time.large)));
    }

    // All five paths in equal shares, from random players.
    private static async Task<int> RequestsPerSecond(GameServer server, Random random)
    {
        // Port 0 lets the system pick a free one, which app.Urls then tells the client.
        await using var app = await HttpHost.Start(server, "http://127.0.0.1:0");
        using var client = new HttpClient { BaseAddress = new(app.Urls.First()) };
        // Prepared in full before the clock starts, and on one thread, because a seeded Random
        // must not be shared between threads. Index 7 takes path 7 % 5 = 2, "league/register", and
        // each path gets 6,000 requests.
        var requests = Enumerable
            .Range(0, REQUESTS)
            .Select(index => (path: PATHS[index % PATHS.Length], data: Data(random.Next(MANY), random)))
            .ToList();

        var start = Stopwatch.GetTimestamp();
        // At most 16 requests are under way at once; a new one starts as another ends.
        await Parallel.ForEachAsync(
            requests,
            new ParallelOptions { MaxDegreeOfParallelism = CONNECTIONS },
            async (request, cancel) =>
            {
                using var form = new FormUrlEncodedContent([
                    new("version", GameServer.PROTOCOL_VERSION),
                    new("data", request.data),
                ]);
                using var response = await client.PostAsync(request.path, form, cancel);
                // A failed request throws and ends the measurement, so refusals never count
                // towards the rate.
                response.EnsureSuccessStatusCode();
            }
        );
        // The cast drops the fraction: 30,000 requests in 7 seconds give 4285.
        return (int)(REQUESTS / Stopwatch.GetElapsedTime(start).TotalSeconds);
    }

    private static void Ask(GameServer server, string path, string data)
    {
        if (server.Handle(path, GameServer.PROTOCOL_VERSION, data) is { isSuccess: false } refusal)
            throw new InvalidOperationException(refusal.body);
    }

    /// <summary>
    /// The UUID follows from the number, 255 giving 000000ff-0000-4000-8000-000000000000, so a
    /// later request finds the player whom Populate entered. One message carries the members for
    /// stage and score alike and so serves all the paths. Pets are left out, which reads as empty
    /// slots.
    /// </summary>
    private static string Data(int player, Random random) =>
        TextCipher.shared.Encrypt(
            $$"""
            {"UUID":"{{player:x8}}-0000-4000-8000-000000000000","name":"Player{{player}}","stage":{{STAGE}},"level":20,
            "score":{{random.Next(MAX_SCORE)}},"character_id":0,"skin_id":3,"mount_id":1002,"mount_level":7}
            """
        );
}
