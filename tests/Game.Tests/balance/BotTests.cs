/*
 * Lets bots play whole runs and a simulated career, to show that the content can be played without
 * errors and that a newcomer's first rewards come early enough.
 */
namespace Thornwhirl.Game.Tests;

public class BotTests
{
    public static TheoryData<int> stages => [.. Enumerable.Range(1, 15)];

    // Outfit n on stage n: the fifteen runs show every stage, skin, mount and pet.
    [Theory]
    [MemberData(nameof(stages))]
    public void EveryStageAndTheWholeCastPlayToAnEndingWithoutAnError(int stage)
    {
        // The stage doubles as the seed, so a failing run can be repeated.
        var report = new BotRun(stage, seed: stage)
        {
            skill = Skill.NEWCOMER,
            profile = () => TypicalPlayer.Dress(stage),
        }.Play();

        Assert.Empty(report.errors);
        Assert.NotEqual(RunReport.NO_ENDING, report.ending);
        Assert.True(report.gold > 0);
    }

    [Fact]
    public void ANewcomerHasABlessingASummonAndTheSecondStageWithinAQuarterOfAnHour()
    {
        using var career = new Career(seed: 1);
        career.PlayFirstSitting(TimeSpan.FromMinutes(15));

        // First throws when the diary has no such entry, so an event that never comes fails the
        // test too.
        Assert.Equal(1, career.diary.First(entry => entry.kind == "blessing").run);
        Assert.InRange(career.diary.First(entry => entry.kind == "stage").run, 1, 3);
        Assert.InRange(career.diary.First(entry => entry.kind == "summon").minute, 0, 15);
        Assert.InRange(Career.newestStage, 2, 5);
    }
}
