/*
 * Checks effects read from JSON and the animators and particle systems that play them. Time is
 * mostly moved by hand, through Advance or Simulate, so that each expected value follows from the
 * seconds given and not from the frames that ran.
 */
using Newtonsoft.Json.Linq;

namespace Thornwhirl.Engine.Tests;

public sealed class EffectTests : EngineTest
{
    [Fact]
    public void ACopyMadeInMidMotionStartsFromTheTemplatesRest()
    {
        var template = Scenes.Add(Read("""{ length: 1, parts: { ring: { at: "10,0", x: "0 100 linear" } } }"""));
        template.Require<Animator>().Advance(0.5f);
        // Halfway through, the track gives 50, which is added to the resting x of 10.
        Assert.Equal(60, template.Child("ring").x);

        Assert.Equal(10, template.Copy().Child("ring").x);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void EventsComeOnceInEachPlaying(bool loops, int expected)
    {
        int count = 0;
        var animator = new SceneObject("A").Add(new Animator { clip = new AnimatorClip(1, loops).Event(0.5f, "pop") });
        animator.EventReached += _ => count++;
        // Twelve steps of 0.25 make three seconds. A looping clip of one second passes its event
        // at 0.5, 1.5 and 2.5, and one that does not loop passes it once.
        for (int i = 0; i < 12; i++)
            animator.Advance(0.25f);

        Assert.Equal(expected, count);
    }

    [Fact]
    public void ParticlesSteppedByHandIgnoreFramesAndDieOut()
    {
        var effect = Scenes.Add(Read("""{ length: 0.2, parts: { p: { particles: "dot", burst: 5, life: 1 } } }"""));
        var system = effect.GetInChildren<ParticleSystem>()!;
        system.Simulate(0, restart: true);
        Step();
        Assert.Equal(0, system.particles.Length);

        system.Simulate(0.5f);
        Assert.Equal(5, system.particles.Length);
        // This brings the time to 1.1 seconds, beyond the particles' life of 1.
        system.Simulate(0.6f);
        Assert.False(system.isAlive);
    }

    [Theory]
    [InlineData("""{ parts: { ring: { sprit: "dot" } } }""", "parts.ring.sprit")]
    [InlineData("""{ parts: { ring: { scale: "0:big" } } }""", "parts.ring.scale")]
    public void MistakesAreRefusedWithTheirPlace(string json, string place) =>
        Assert.Equal(place, Assert.Throws<EffectFormatException>(() => Read(json)).place.Path);

    private static SceneObject Read(string json) =>
        new EffectReader(Placeholders.Sprite, Placeholders.Skeleton).Read("effect", JObject.Parse(json));
}
