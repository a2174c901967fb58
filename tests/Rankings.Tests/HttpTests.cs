/*
 * Talks to the server over real HTTP to check how it refuses bad requests and how it holds up when
 * many arrive at once. Serve hosts the inherited server on a free port, hands the test a client
 * and takes both down afterwards. Requests are JSON sealed by the text cipher and sent as a form,
 * so bad input can fail at the path, the form, the cipher, the JSON or a single value.
 */
using System.Text;
using Thornwhirl.Protocol;
using Thornwhirl.Server;

namespace Thornwhirl.Rankings.Tests;

public class HttpTests : ServerTest
{
    private const string REGISTER = "ranking/register";

    private static CancellationToken cancel => TestContext.Current.CancellationToken;

    [Fact]
    public async Task BadInputIsRefusedWithAReasonAndChangesNothing()
    {
        // Makes a request that is valid except for one member, which is replaced, or left out when
        // the value is null.
        static HttpContent With(string member, JsonNode? value)
        {
            var request = Wire.From("Eve", 10);
            request.Remove(member);
            if (value != null)
                request[member] = value;
            return Wire.Form(Wire.Seal(request));
        }
        // Encrypts whatever it is given, so broken JSON gets past the cipher and is refused only
        // at the next stage.
        static HttpContent Sealed(string json) => Wire.Form(TextCipher.shared.Encrypt(json));
        static HttpContent Raw(string body, string type) =>
            new ByteArrayContent(Encoding.UTF8.GetBytes(body)) { Headers = { { "Content-Type", type } } };

        // The statuses tell the stages apart: 404 for an unknown path, 415 for a body that is not
        // a form, 413 for one that is too long and 400 for bad content. A score of 1L << 31 is
        // 2147483648, one more than an int can hold.
        var valid = Wire.Seal(Wire.From("Eve"));
        (string path, HttpContent? body, int status)[] cases =
        [
            ("ranking/erase", Wire.Form(valid), 404),
            (REGISTER, null, 415),
            (REGISTER, Raw("{}", "application/json"), 415),
            (REGISTER, Raw("--x\r\nnonsense", "multipart/form-data; boundary=x"), 400),
            (REGISTER, Raw("data=%00", "application/x-www-form-urlencoded"), 400),
            (REGISTER, Raw("a=b", "application/x-www-form-urlencoded; charset=utf-7"), 400),
            (REGISTER, new FormUrlEncodedContent([new("version", "9"), new("data", valid)]), 400),
            (REGISTER, Wire.Form("plain words"), 400),
            (REGISTER, Wire.Form(valid[..24]), 400),
            (REGISTER, Wire.Form(new string('A', 5_000)), 413),
            (REGISTER, Wire.Form(new string('A', 20_000)), 413),
            (REGISTER, Sealed("[1]"), 400),
            (REGISTER, Sealed("{\"UUID\":"), 400),
            ("league/get", Sealed("""{"UUID":"u","name":"\ud800"}"""), 400),
            (REGISTER, With("UUID", null), 400),
            (REGISTER, With("UUID", " "), 400),
            (REGISTER, With("UUID", 5), 400),
            (REGISTER, With("name", new string('n', 33)), 400),
            (REGISTER, With("score", -1), 400),
            (REGISTER, With("score", "10"), 400),
            (REGISTER, With("score", 1.5), 400),
            (REGISTER, With("score", 1L << 31), 400),
            (REGISTER, With("mount_id", "horse"), 400),
            ("league/register", With("score", null), 400),
            ("ranking/get_stage", With("stage", 0), 400),
        ];

        await Serve(async client =>
        {
            foreach (var (index, (path, body, status)) in cases.Index())
            {
                using var response = await client.PostAsync(path, body, cancel);
                // The index stands on both sides so that a failure shows which case it was.
                Assert.Equal((index, status), (index, (int)response.StatusCode));
                Assert.InRange((await response.Content.ReadAsStringAsync(cancel)).Length, 5, 80);
            }
            Assert.Equal(HttpStatusCode.MethodNotAllowed, (await client.GetAsync(REGISTER, cancel)).StatusCode);

            var reply = await client.Ask("ranking/get_stage", Wire.From("Ann"));
            // Ann getting number 1 and an empty list proves that none of Eve's refused requests
            // created a player or stored a score.
            Assert.Equal(1, (int)reply["user_id"]!);
            Assert.Empty(reply.Rows());
        });
    }

    [Fact]
    public Task ConcurrentSubmissionsLoseNoneAndOverfillNoLeague() =>
        Serve(async client =>
        {
            var players = Enumerable.Range(0, 120).ToList();
            // Each player sends three scores in no fixed order, and the best one, with the bonus
            // of 2000, has to win even if a lower one arrives later.
            await Parallel.ForEachAsync(
                from player in players
                from bonus in new[] { 0, 2000, 1000 }
                select Wire.From($"p{player}", player + bonus),
                new ParallelOptions { MaxDegreeOfParallelism = 16 },
                async (request, _) =>
                {
                    await client.Ask(REGISTER, request);
                    await client.Ask("league/register", request);
                    await client.Ask("ranking/get_stage", request);
                }
            );

            var leagueSizes = new List<int>();
            foreach (var player in players)
            {
                var own = (await client.Ask("ranking/get_stage", Wire.From($"p{player}"))).Rows().Single(row => row.me);
                // The best scores are all different, so ranks are exact: player 119 is first with
                // 2119 and player 0 is 120th with 2000.
                Assert.Equal((120 - player, player + 2000), (own.rank, own.score));
                var league = (await client.Ask("league/get", Wire.From($"p{player}"))).Rows();
                Assert.Equal(own.score, league.Single(row => row.me).score);
                leagueSizes.Add(league.Count);
            }
            // Leagues hold 50, so 120 players make two full ones and one of 20. Each player
            // reports the size of their own league, which gives 20 twenty times and 50 a hundred
            // times.
            Assert.Equal([.. Enumerable.Repeat(20, 20), .. Enumerable.Repeat(50, 100)], leagueSizes.Order());
        });

    [Fact]
    public Task GrantsAddUpAndArePaidOnceHoweverManyAsk() =>
        Serve(async client =>
        {
            var ann = (int)(await client.Ask("league/get", Wire.From("Ann")))["user_id"]!;
            // The number after Ann's belongs to nobody yet, so this must come before Bea's first
            // request.
            Assert.False(server.Grant(ann + 1, 5, 5));
            // Together the grants give 1000 gold, while the glint would pass the largest int by
            // one and has to stop at that limit.
            server.Grant(ann, 700, int.MaxValue);
            server.Grant(ann, 300, 1);

            Assert.Equal(0, (int)(await client.Ask("admin/recovery", Wire.From("Bea")))["gold"]!);
            var replies = await Task.WhenAll(
                Enumerable.Range(0, 12).Select(_ => client.Ask("admin/recovery", Wire.From("Ann")))
            );
            // Of twelve simultaneous requests exactly one may carry the gold, and it must carry
            // the whole sum.
            var paid = Assert.Single(replies, reply => (int)reply["gold"]! > 0);
            Assert.Equal((1000, int.MaxValue), ((int)paid["gold"]!, (int)paid["glint"]!));
        });

    private async Task Serve(Func<HttpClient, Task> test)
    {
        // With port 0 the real address is known only after the start, so the client takes it from
        // the running app.
        await using var app = await HttpHost.Start(server, "http://127.0.0.1:0");
        using var client = new HttpClient { BaseAddress = new(app.Urls.First()) };
        await test(client);
    }
}
