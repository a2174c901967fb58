/*
 * Lets a bot play whole runs for fixed pairs of stage and seed, and judges each by its report of
 * errors, ending, distance and gold.
 */
namespace Thornwhirl.Game.Tests;

public class BotTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 4)]
    [InlineData(5, 2)]
    public void ABotPlaysFromTheLobbyToTheResultWithoutAnError(int stage, int seed)
    {
        var report = BotRun.Play(stage, seed);

        Assert.Empty(report.errors);
        Assert.NotEqual("TimeUp", report.ending);
        Assert.InRange(report.metres, 200, 10_000);
        Assert.True(report.gold > 0);
    }
}
