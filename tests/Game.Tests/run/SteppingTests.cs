/*
 * Each test builds a small node, lets time pass with and without a pause, and checks how far the
 * effect has come. Pause lets the harness run on while the director stands still, so time spent in
 * it must not count. The expected times follow from the length of the effect and the time scale in
 * force.
 */
namespace Thornwhirl.Game.Tests;

/// <summary>The components that put a single particle system or animator on game time.</summary>
public class SteppingTests : RunScenario
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ParticlesRunOnDemandAndHideOnceTheLastHasDiedUnlessTheyLoop(bool loops)
    {
        Launch();
        var system = new ParticleSystem
        {
            duration = 1,
            startLifetime = 0.5f,
            loop = loops,
        };
        var effect = Node("Puff").With(system).With(new ParticleUpdateController { localTimeScale = 2 }).Copy();
        // The controller keeps the effect hidden until Run is called.
        Assert.False(effect.activeSelf);

        effect.Require<ParticleUpdateController>().Run();
        Pause(seconds: 2);
        // Emission of 1 s and a lifetime of 0.5 s take 0.75 s at double speed: visible at 0.7 s,
        // gone at 0.8 s unless it loops.
        game.Wait(0.7);
        Assert.True(effect.activeSelf);

        game.Wait(0.1);
        Assert.Equal(loops, effect.activeSelf);
    }

    [Fact]
    public void AnAnimatorFollowsGameTimeAndRestsWhileParked()
    {
        Launch();
        var node = Node("Mill")
            .With(new Animator { clip = new AnimatorClip(1, true) })
            .With(new AnimatorUpdateController())
            .Copy();
        director.baseTimeScale = 2;

        game.Step(15);
        Pause(seconds: 1);
        node.layer = Layers.Invisible;
        game.Wait(1);

        // The 15 steps make 0.25 s, doubled to half of the one-second clip; neither the pause nor
        // the invisible layer adds to it.
        Assert.Equal(0.5f, node.Require<Animator>().normalizedTime, 0.001f);
    }

    private void Pause(float seconds)
    {
        director.paused = true;
        game.Wait(seconds);
        director.paused = false;
    }
}
