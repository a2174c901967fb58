/*
 * Checks stage rankings by sending runs to ranking/register and comparing what ranking/get_stage
 * replies. One test plays random runs against a plain list that serves as the model, one pins the
 * exact JSON of a row, and one lets a second server write to the same database.
 */
namespace Thornwhirl.Rankings.Tests;

public class StageRankingTests : ServerTest
{
    [Fact]
    public void RanksMatchAPlainSortWithTiesToTheEarlierScore()
    {
        var random = new Random(5);
        var bests = new List<(int stage, string name, int score)>();
        for (var turn = 0; turn < 1200; turn++)
        {
            // Ninety names, two stages and scores from 0 to 24 make ties and repeated runs common.
            var (stage, name, score) = (random.Next(1, 3), $"p{random.Next(90)}", random.Next(25));
            server.Ask("ranking/register", Wire.From(name, score, stage));
            // A beaten best is removed and added again at the end, so the list keeps the order in
            // which bests were reached, and an equal score keeps its old place. OrderByDescending
            // is stable and thus puts the earlier of two ties first.
            bests.RemoveAll(best => (best.stage, best.name) == (stage, name) && best.score < score);
            if (!bests.Exists(best => (best.stage, best.name) == (stage, name)))
                bests.Add((stage, name, score));

            // p90 to p99 never score, so some askers have no row of their own.
            var asker = $"p{random.Next(100)}";
            var expected = bests
                .Where(best => best.stage == stage)
                .OrderByDescending(best => best.score)
                .Select((best, index) => (rank: index + 1, best.name, best.score, me: best.name == asker))
                .Where(row => row.rank <= 50 || row.me);
            Assert.Equal(expected, server.Ask("ranking/get_stage", Wire.From(asker, stage: stage)).Rows());
        }
    }

    [Fact]
    public void ARowShowsTheBestRunsLoadoutAndTheLatestNameButNoUuid()
    {
        const string NAME = "백설'); DROP TABLE players;--";
        var best = Wire.From("Ann", 900);
        (best["mount_id"], best["mount_level"], best["pet_id_1"], best["pet_level_1"]) = (2001, 4, 3, 9);
        server.Ask("ranking/register", best);
        // This run names no mount or pets, and the reply must still show those of the best run.
        var worse = Wire.From("Ann", 100);
        worse["name"] = NAME;
        server.Ask("ranking/register", worse);

        var expected = JsonNode.Parse(
            $$$"""
            {"version":"1.0.0","user_id":2,"ranking":[{"me":false,"score":900,"rank":1,"info":{
              "character_id":1,"name":"{{{NAME}}}","level":"7","skin_id":2,"mount":{"id":2001,"level":4},
              "pets":[{"id":null,"level":null},{"id":3,"level":9}]}}]}
            """
        );
        var reply = server.Ask("ranking/get_stage", Wire.From("Bea"));
        Assert.True(JsonNode.DeepEquals(expected, reply), reply.ToJsonString());
    }

    [Fact]
    public void ARankCountsTheScoresThatAnotherProcessEntered()
    {
        for (var player = 0; player < 60; player++)
            server.Ask("ranking/register", Wire.From($"p{player}", player));
        // p0 has the lowest score, so its own row comes last, after the top fifty. Asking before
        // the other server writes would expose a rank that is merely remembered.
        Assert.Equal(60, server.Ask("ranking/get_stage", Wire.From("p0")).Rows()[^1].rank);

        using (var other = new GameServer(databaseFile, clock))
            other.Ask("ranking/register", Wire.From("late", 500));

        Assert.Equal(61, server.Ask("ranking/get_stage", Wire.From("p0")).Rows()[^1].rank);
    }
}
