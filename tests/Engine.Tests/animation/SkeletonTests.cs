namespace Thornwhirl.Engine.Tests;

public sealed class SkeletonTests : EngineTest
{
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void ListenersSurviveInitialisingUnlessItOverwrites(bool overwrite, int expected)
    {
        int completions = 0;
        var rig = new SceneObject("Rig").Add(
            new SkeletonAnimation { skeletonData = Placeholders.Skeleton("Doll"), isSteppedByHand = true }
        );
        rig.state!.completed += _ => completions++;

        rig.Initialize(overwrite);
        float seconds = rig.Play("wave", isLooping: false);
        Step(60);
        Assert.Equal(0, completions);
        rig.Advance(seconds);

        Assert.Equal(expected, completions);
    }
}
