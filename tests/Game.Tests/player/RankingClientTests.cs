/*
 * Plays the game's ranking requests through to their replies and checks which posts leave the
 * phone, in what order, how far apart, and what they leave in the player's data. A test chooses
 * what answers the posts: a real server over HTTP, one embedded in the process, a scripted reply,
 * or nothing. Scores are handed to the ranking manager, mostly through Submit, and are sent only
 * as the game is stepped, so tests wait on game time between asking and checking. Scores that wait
 * are part of the saved data, which is why several tests restart the game halfway.
 */
using Newtonsoft.Json.Linq;
using Thornwhirl.Rankings;
using Thornwhirl.Server;
using Thornwhirl.Services;

namespace Thornwhirl.Game.Tests;

public class RankingClientTests : PlayerTest
{
    private static RankingManager ranking => Manager.ranking;

    [Fact]
    public async Task AScoreReachesTheServerOverHttpOnceItIsBack()
    {
        // The GameServer outlives both hosts started on it below, so its in-memory database is
        // still there when the second host opens.
        using var server = new GameServer(":memory:", clock);
        using var poster = new HttpFormPoster();
        var app = await HttpHost.Start(server, "http://127.0.0.1:0");
        // Port 0 lets the system pick a free port. The address has to be read back, because the
        // client keeps posting to it and the second host must listen on the same one.
        var url = app.Urls.First();
        services.AnswerThrough(poster, url + "/");
        Install(() => data.playerNickName = "백설");
        game.WaitUntil(() => data.userId != 0);

        // With the host gone, posts fail during the next 12 seconds, and the league score must
        // stay marked as unsent so that it is tried again.
        await app.DisposeAsync();
        Submit(4200);
        game.Wait(12);
        Assert.False(data.leagueScoreSended);

        app = await HttpHost.Start(server, url);
        // The limit is generous because each failure lengthens the wait before the next try, so
        // the client may not notice the returned host at once.
        game.WaitUntil(() => data.rankByLeague is { ranking.Count: 1 }, seconds: 90);
        ranking.RankingGetByStageId(3);
        await app.DisposeAsync();

        var row = data.rankByLeague!.ranking![0];
        Assert.Equal((true, 1, 4200, "백설", "6"), (row.me, row.rank, row.score, row.info!.name, row.info.level));
        // Submit sets the pet slots to -1, and the first comes back with a null id instead of that
        // number.
        Assert.Equal((1002L, null), (row.info.mount!.id, row.info.pets![0]!.id));
        Assert.Equal(
            4200,
            Decipher(services.lastReply!.body).ToObject<RankingManager.RankByStageId>()!.ranking!.Single().score
        );
    }

    [Fact]
    public void OnlyTheBestWaitingScoreIsSentAndEmptySlotsAreLeftOut()
    {
        using var server = new EmbeddedServer(":memory:", clock);
        services.AnswerThrough(server);
        Install();
        game.WaitUntil(() => data.userId != 0);
        // Drops the posts made while the user was being registered, so that the list checked below
        // starts with the scores.
        services.posts.Clear();

        // No frame runs between the three submissions, so they compete while waiting: 900 replaces
        // 300, and 500 does not replace 900.
        foreach (var score in new[] { 300, 900, 500 })
            Submit(score);
        game.Wait(30);

        Assert.Equal(["ranking/register", "league/register", "league/get"], services.posts.Select(post => post.url));
        // Compares the exact text, since the server reads these names. The pet fields, all -1, are
        // absent, while character_id and skin_id stay although they are 0: zero is a real id, not
        // an empty slot.
        Assert.Equal(
            $$"""{"address":"ranking/register","UUID":"{{data.guidForServer}}","version":"1.0.0","name":"{{data.playerNickName}}","stage":3,"level":6,"score":900,"character_id":0,"skin_id":0,"mount_id":1002,"mount_level":4}""",
            services.posts[0].json
        );
        Assert.Equal((900, 900), (data.rankByLeague!.ranking![0].score, ranking.GetBestScoreByStage(3)));
    }

    [Fact]
    public async Task RankingsOpenedAheadAnswerAsAnyAndAFileThatIsNoDatabaseFailsEachTransfer()
    {
        using var folder = new TempFolder();
        using var rankings = new EmbeddedServer(folder.PathOf(EmbeddedServer.FILE_NAME), clock);
        // The path given as the database file is the folder itself, so opening it has to fail.
        using var unusable = new EmbeddedServer(folder.path, clock);
        rankings.OpenAhead();
        unusable.OpenAhead();

        // The first is answered, if only to say that the form lacks its fields; the second never reaches a server.
        Assert.Equal("HTTP 400", (await rankings.Post("league/get", [], CancellationToken.None)).error);
        // The second round checks that a failed opening goes on giving an error for later posts
        // too.
        for (int i = 0; i < 2; i++)
            Assert.DoesNotContain("HTTP", (await unusable.Post("league/get", [], CancellationToken.None)).error);
        Assert.True(File.Exists(folder.PathOf(EmbeddedServer.FILE_NAME)));
    }

    /// <summary>
    /// The wait after a failed reply doubles from 5 seconds and stops at 300: 5, 10, 20, 40, 80,
    /// 160, then 300 where doubling would give 320. An unanswered post takes at least 15 seconds,
    /// so 5 and 10 both become 15 while 20 stays. A reply without an error still counts as failed
    /// if its body is empty or a web page.
    /// </summary>
    [Theory]
    [InlineData("", null, new[] { 5, 10, 20 })]
    [InlineData("<html>Sign in to the Wi-Fi</html>", null, new[] { 5, 10, 20 })]
    [InlineData("{}", "HTTP 500", new[] { 5, 10, 20 })]
    [InlineData(null, null, new[] { 15, 15, 20 })]
    [InlineData("{}", "HTTP 503", new[] { 5, 10, 20, 40, 80, 160, 300, 300 })]
    public void AFailedOrUnansweredSendIsRepeatedEverMoreSlowly(string? body, string? error, int[] gaps)
    {
        services.answer = body == null ? null : (_, _) => new(body, error);
        Install(() => Submit(700));

        // A list of n gaps needs n + 1 posts. The last row adds up to 915 seconds of game time,
        // and the extra 30 cover the launch.
        game.WaitUntil(() => services.posts.Count == gaps.Length + 1, seconds: gaps.Sum() + 30);

        // The league score submitted at the same time must not overtake: until the stage score is
        // accepted, it is the only thing posted.
        Assert.All(
            services.posts,
            post => Assert.Equal(("ranking/register", 700), (post.url, (int)JObject.Parse(post.json)["score"]!))
        );
        Assert.Equal(
            gaps,
            services.posts.Zip(services.posts.Skip(1), (last, next) => (int)MathF.Round(next.time - last.time))
        );
    }

    [Fact]
    public void AStageScoreThatWaitsForTheServerOutlivesTheLaunchAndIsSentOnce()
    {
        Install(() => Submit(700));
        // No answer has been scripted yet, so this first post is still open when the game
        // restarts.
        game.WaitUntil(() => services.posts.Count == 1);

        game.Restart();
        services.answer = (_, _) => new("{}");
        game.WaitUntil(() => data.leagueScoreSended);
        // A second restart after both scores were accepted shows that neither is sent again from
        // the saved data.
        game.Restart();
        game.Wait(30);

        // The stage score appears twice, once unanswered and once accepted, and only then does the
        // league score follow. The filter leaves out the post that reads the league.
        Assert.Equal(
            [("ranking/register", 700), ("ranking/register", 700), ("league/register", 700)],
            services
                .posts.Where(post => post.url.EndsWith("register", StringComparison.Ordinal))
                .Select(post => (post.url, (int)JObject.Parse(post.json)["score"]!))
        );
    }

    [Fact]
    public void ABetterLeagueScoreStoredWhileAnotherIsOnItsWayIsStillSent()
    {
        services.answer = (_, _) => new("{}");
        Install(() => ranking.LeagueRegister(new() { score = 100 }));
        game.WaitUntil(() => services.posts.Count == 1);
        // Stored after 100 was posted but before the flag is set. If the reply to 100 marked
        // whatever is stored as sent, 200 would be lost.
        ranking.LeagueRegister(new() { score = 200 });

        game.WaitUntil(() => data.leagueScoreSended);

        Assert.Equal([100, 200], services.posts.Select(post => (int)JObject.Parse(post.json)["score"]!));
    }

    [Fact]
    public void AFailureInAReplysHandlingIsLogged()
    {
        services.answer = (_, _) => new("{}");
        Install();
        game.keepsErrors = true;

        // The exception comes from the reply callback, inside a coroutine, where it could vanish
        // unseen. The logged error must name both the request's address and the message.
        ranking.StartRoutine(new RequestLeagueGet().Request((_, _, _) => throw new InvalidOperationException("oops")));
        game.Step(2);

        Assert.Matches("league/get.*oops", Assert.Single(game.TakeErrors()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARecoveryGrantIsPaidOnce(bool quitsWithThePopupOpen)
    {
        services.answer = (_, _) => new("""{"gold":0,"glint":25}""");
        Install();
        WaitForLobby();
        ranking.AdminRecovery();
        game.WaitUntil(canvas.IsOpen<RewardCanvas>);
        // The Glint is not credited while the popup is open, so quitting at this point leaves the
        // grant unpaid.
        Assert.Equal(0, data.glint);

        if (!quitsWithThePopupOpen)
        {
            CloseReward();
            Assert.Equal(25, data.glint);
        }
        // If the popup was closed, the 25 must not be paid again; if the game quit with it open,
        // the first launch pays them and the second adds nothing.
        for (var launch = 0; launch < 2; launch++)
        {
            game.Restart();
            game.Step();
            Assert.Equal(25, data.glint);
        }
    }

    /// <summary>
    /// Queues a stage score, a league score and a league read, in the order the posts are expected
    /// to leave.
    /// </summary>
    private static void Submit(int score)
    {
        // Fills the fields both kinds of request share and returns the same type, so stage can
        // still be set on the stage request alone.
        T Filled<T>(T request)
            where T : RequestRegisterBase
        {
            (request.score, request.level, request.mount_id, request.mount_level) = (score, 6, 1002, 4);
            request.pet_id_0 = request.pet_level_0 = request.pet_id_1 = request.pet_level_1 = -1;
            return request;
        }
        ranking.RankingRegister(Filled(new RequestRankingRegister { stage = 3 }));
        ranking.LeagueRegister(Filled(new RequestLeagueRegister()));
        ranking.LeagueGet();
    }
}
