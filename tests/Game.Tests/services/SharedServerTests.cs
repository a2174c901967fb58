/*
 * Plays runs in real games that send their scores to a ranking server started for each test on the
 * local machine. InitializeAsync starts the host and keeps its address, which Install hands to
 * every game. Server and games share one stepped clock, so advancing it moves both into the next
 * league week. PlayARun returns the score of a run, and WaitUntilInTheLeague lets the game go on
 * until its own row has come back from the server.
 */
using Microsoft.AspNetCore.Builder;
using Thornwhirl.Rankings;
using Thornwhirl.Server;

namespace Thornwhirl.Game.Tests;

/// <summary>The real game with the desktop's services, ranked on a real server over HTTP.</summary>
public sealed class SharedServerTests : IAsyncLifetime
{
    private const int FIRST_PRIZE_GLINT = 30;

    private readonly SteppedClock _clock = new();
    private readonly GameServer _server;
    private WebApplication _host = null!;
    private string _url = "";
    private int _installations;

    public SharedServerTests() => _server = new GameServer(":memory:", _clock);

    private static UserDataManager data => Manager.userData;

    public async ValueTask InitializeAsync()
    {
        // Port 0 lets the system choose a free one, so the actual address is known only after the
        // start and is read from the host.
        _host = await HttpHost.Start(_server, "http://127.0.0.1:0");
        _url = _host.Urls.First();
    }

    public async ValueTask DisposeAsync()
    {
        // The host goes first, because it passes requests on to the server.
        await _host.DisposeAsync();
        _server.Dispose();
    }

    [Fact]
    public void ARunsScoreReachesTheStageRankingAndTheLeagueOfAnotherPlayer()
    {
        int score;
        using (var rival = Install("Rapunzel"))
        {
            score = PlayARun(rival);
            // The rival's game closes right after this, so its score must have reached the server
            // by now.
            WaitUntilInTheLeague(rival);
        }

        using var game = Install("Gretel");
        game.WaitForLobby();
        foreach (string control in new[] { "StoryBook", "Stage 1", "StageRank" })
            game.Tap(control);
        game.WaitUntil(() => game.Shows("Rapunzel"));
        // The ranking may write the score with or without grouped digits.
        Assert.True(game.Shows(Figures.Grouped(score)) || game.Shows(Figures.Plain(score)));

        int ownScore = PlayARun(game);
        WaitUntilInTheLeague(game);
        game.Tap("Ranking");
        game.WaitUntilOpen<RankingPopupCanvas>();
        Assert.True(game.Shows("Rapunzel") && game.Shows("Gretel"));
        // Order compares the names first, so Gretel comes before Rapunzel whatever the two scores
        // are. Only the player's own row may be marked as hers.
        Assert.Equal(
            [("Gretel", ownScore, true), ("Rapunzel", score, false)],
            data.rankByLeague!.ranking!.Select(row => (row.info!.name, row.score, row.me)).Order()
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFinishedLeaguePaysItsPrizeOnce(bool scoresInTheNewWeekFirst)
    {
        using var game = Install("Gretel");
        PlayARun(game);
        WaitUntilInTheLeague(game);
        _clock.Advance(TimeSpan.FromDays(7));
        // A score in the new week opens the next league before the prize of the old one has been
        // fetched, and must not cost her that prize.
        if (scoresInTheNewWeekFirst)
            Manager.ranking.LeagueRegister(new RequestLeagueRegister { score = 1 });
        int glint = data.glint;

        int prizes = 0;
        // The prize must appear at just one of three launches. Those without the popup are passed
        // over, so a second payment would raise the count to 2.
        for (int launch = 0; launch < 3; launch++)
        {
            game.Restart();
            game.Wait(8);
            if (Scenes.Find<RankingResultPopupCanvas>() is null)
                continue;
            game.Tap("Receive");
            game.WaitForLobby();
            prizes++;
        }

        Assert.Equal((1, glint + FIRST_PRIZE_GLINT), (prizes, data.glint));
        Assert.False(League.IsPast(data.rankByLeague!.end_at));
    }

    [Fact]
    public async Task AScoreMadeWhileTheServerIsAwayArrivesWhenItIsBack()
    {
        using var game = Install("Gretel");
        // She must be known to the server before it goes away, so that only the score is left to
        // be delivered.
        game.WaitUntil(() => data.userId != 0);
        // Only the host is stopped. The server object lives on with its data and is put behind a
        // new host later.
        await _host.DisposeAsync();

        int score = PlayARun(game);
        game.Wait(20);
        Assert.False(data.leagueScoreSended);
        Assert.Contains(game.log, line => line.StartsWith(RequestRankingRegister.REQUEST));

        // The game was given the address at its launch, so the new host has to listen on the same
        // one, port included.
        _host = await HttpHost.Start(_server, _url);
        WaitUntilInTheLeague(game);
        Assert.Equal(score, data.rankByLeague!.ranking!.Single().score);
        foreach (string control in new[] { "StoryBook", "Stage 1", "StageRank" })
            game.Tap(control);
        game.WaitUntil(() =>
            Scenes.Find<StagePopupCanvas>()?.sceneObject.GetAllInChildren<Text>().Any(label => label.text == "Gretel")
            == true
        );
    }

    private static int PlayARun(GameDriver game)
    {
        game.StartRun();
        game.FinishRun();
        // A run without a score would otherwise only show as a long wait for a league row.
        Assert.True(data.leagueScore > 0);
        return data.leagueScore;
    }

    /// <summary>
    /// A missing league or an empty ranking gives null, which counts as not there yet. The limit of
    /// 120 seconds leaves time for a score that has to be sent again.
    /// </summary>
    private static void WaitUntilInTheLeague(GameDriver game) =>
        game.WaitUntil(() => data.rankByLeague?.ranking?.Exists(row => row.me) == true, seconds: 120);

    private GameDriver Install(string name) =>
        new(
            Profiles.Beginner(() =>
            {
                data.playerNickName = name;
                data.lastAccessRewardDate = new DateTime(2100, 1, 1).Ticks;
            }) with
            {
                seed = ++_installations,
                clock = _clock,
                services = new(serverUrl: _url),
            }
        );
}
