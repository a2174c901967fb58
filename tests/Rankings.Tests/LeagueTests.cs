/*
 * Plays weekly leagues through the server's own requests: Score registers a run and League asks
 * for one player's view. The first test fixes how players are grouped and ranked. The second moves
 * the fake clock past Mondays to see a league close, pay and give way to the next.
 */
namespace Thornwhirl.Rankings.Tests;

public class LeagueTests : ServerTest
{
    private static readonly DateTimeOffset MONDAY = new(2027, 1, 4, 0, 0, 0, TimeSpan.Zero);

    [Fact]
    public void PlayersAreGroupedByFiftiesInTheOrderTheyFirstScore()
    {
        Assert.Empty(League("onlooker").Rows());
        for (var player = 0; player < 52; player++)
        {
            Score($"p{player}", 10);
            // p7 scores right after p0 and so joins second, then climbs to 20 + 51 = 71. The first
            // fifty are still p0 to p49.
            Score("p7", 20 + player);
        }
        Score("p7", 5);

        var first = League("p0").Rows();
        Assert.Equal(50, first.Count);
        Assert.Equal([(1, "p7", 71, false), (2, "p0", 10, true)], first[..2]);
        Assert.Equal([(1, "p50", 10, false), (2, "p51", 10, true)], League("p51").Rows());
        // Wire.From starts every UUID with "secret", so this finds one that gets into a reply.
        Assert.DoesNotContain("secret", League("p0").ToJsonString());
    }

    [Fact]
    public void ALeagueEndsOnMondayAndPaysWhatItsRowsPromised()
    {
        Score("Ann", 300);
        Score("Bea", 500);
        clock.SetUtcNow(MONDAY.AddSeconds(-1));
        // Ann only draws level with Bea, who had 500 first, so Ann stays second.
        Score("Ann", 500);
        var running = League("Ann");
        Assert.Equal(MONDAY.ToUnixTimeSeconds(), (long)running["end_at"]!);
        Assert.Null(running["reward"]);

        clock.SetUtcNow(MONDAY);
        var promised = running["ranking"]![1]!;
        var result = JsonNode.Parse(
            $$"""{"rank":2,"glint":{{promised["glint"]}},"gold":{{promised["gold"]}},"end_at":{{running["end_at"]}},"score":500}"""
        );
        var ended = League("Ann");
        Assert.True(JsonNode.DeepEquals(result, ended["reward"]));
        Assert.True((int)promised["gold"]! < (int)League("Bea")["reward"]!["gold"]!);
        Assert.Empty(ended.Rows());
        Assert.Equal(MONDAY.AddDays(7).ToUnixTimeSeconds(), (long)ended["end_at"]!);

        // Fifteen days after MONDAY is a Tuesday, so the running week ends on day 21. The reward
        // is still that of the league Ann finished.
        clock.Advance(TimeSpan.FromDays(15));
        Score("Ann", 40);
        var next = League("Ann");
        Assert.Equal([(1, "Ann", 40, true)], next.Rows());
        Assert.Equal(MONDAY.AddDays(21).ToUnixTimeSeconds(), (long)next["end_at"]!);
        Assert.True(JsonNode.DeepEquals(result, next["reward"]));
    }

    private void Score(string player, int score) => server.Ask("league/register", Wire.From(player, score));

    private JsonNode League(string player) => server.Ask("league/get", Wire.From(player));
}
