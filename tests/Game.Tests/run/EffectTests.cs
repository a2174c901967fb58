/*
 * Checks the life of visual effects and camera shakes, from the moment they are asked for until
 * they are retired. Effect builds an inactive template around an animator or a particle system,
 * both lasting LENGTH seconds. The tests play it through VfxManager, either directly or as a
 * pooled copy, step the game and watch isActive. The shake test asks the director's camera
 * instead.
 */
namespace Thornwhirl.Game.Tests;

public class EffectTests : RunScenario
{
    private const float LENGTH = 0.5f;

    private static VfxManager effects => VfxManager.instance;

    /// <summary>
    /// The delay of 0.3 s does not run during the pause. Afterwards the copy is still hidden at
    /// 0.25 s and visible at 0.35 s; it plays until 0.8 s, so it is still active at 0.75 s.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACopyWaitsOutItsDelayAndAPauseThenPlaysAndIsUsedAgain(bool hasAnimator)
    {
        Launch();
        var template = Effect(hasAnimator);
        var copy = effects.PlayCopy(template, Vector2.Zero, delay: 0.3f)!;

        director.paused = true;
        game.Wait(1);
        director.paused = false;
        game.Wait(0.25);
        Assert.False(copy.isActive);
        game.Wait(0.1);
        Assert.True(copy.isActive);
        Assert.Equal(LENGTH, copy.estimatedDuration);

        game.Wait(LENGTH - 0.1);
        Assert.True(copy.isActive);
        game.WaitUntil(() => !copy.isActive, seconds: 0.3);
        Assert.Same(copy, effects.PlayCopy(template, Vector2.Zero));
        // The reused copy must have lost its completed state, or it would be retired again at
        // once.
        Assert.False(template.isActive || copy.IsCompleted());
    }

    [Fact]
    public void ABurstOfCopiesThatEndTogetherGoesBackToThePoolTogether()
    {
        Launch();
        var template = Effect(hasAnimator: true);
        // ToList is needed because Select is lazy: without it, each later look at the copies would
        // play 40 new ones.
        var copies = Enumerable.Range(0, 40).Select(_ => effects.PlayCopy(template, Vector2.Zero)!).ToList();

        game.WaitUntil(() => copies.All(copy => copy.IsCompleted()), seconds: LENGTH + 0.1);
        game.Step(2);

        Assert.DoesNotContain(copies, copy => copy.isActive);
        Assert.Same(copies[^1], effects.PlayCopy(template, Vector2.Zero));
    }

    [Fact]
    public void AnEffectOnTheGroundScrollsOutOfViewAndIsRetired()
    {
        Launch();
        var effect = Effect(hasAnimator: true);
        effects.PlayVfx(
            effect,
            new(100, 0),
            inactiveByPosition: true,
            inactiveAtComplete: false,
            ignoreRunSpeed: false
        );

        game.Step(30);
        Assert.Equal(100 - director.GetRunSpeed(false) / 2, effect.position.X, 1f);
        game.WaitUntil(() => !effect.isActive, seconds: 1);
        Assert.InRange(effect.position.X, -530, -VfxManager.SCREEN_MARGIN_X);
    }

    [Fact]
    public void ACopyGoesBackToItsPoolWhenWhatItHangsUnderIsHidden()
    {
        Launch();
        var holder = new SceneObject("Holder");
        effects.PlayVfx(
            Effect(hasAnimator: true),
            Vector2.Zero,
            false,
            false,
            true,
            bMakeCopy: true,
            copyParent: holder
        );

        holder.SetActive(false);
        game.Step(2);

        Assert.Empty(holder.children);
    }

    [Fact]
    public void TheStrongestShakeStillAskedForHolds()
    {
        Launch();
        var camera = director.cameraManager;
        // The strongest running request wins. The 40 holds for 3 steps; after 15 steps, or 0.25 s,
        // the 30 that was asked for 0.3 s still holds, although an equally strong request for 0.1
        // s came later.
        camera.Shake(40, 0.05f);
        camera.Shake(30, 0.3f);
        camera.Shake(30, 0.1f);

        game.Step(3);
        Assert.Equal(40, camera.shakeMagnitude);
        game.Step(12);
        Assert.Equal(30, camera.shakeMagnitude);
        game.Wait(0.4);
        Assert.InRange(camera.shakeMagnitude, 0, 6);
    }

    private static AnimationController Effect(bool hasAnimator) =>
        Node("Effect")
            .With(
                hasAnimator
                    ? new Animator { clip = new AnimatorClip(LENGTH, false) }
                    : new ParticleSystem { duration = LENGTH }
            )
            .With(new AnimationController { useAutoInitialize = true })
            .Inactive()
            .Copy()
            .Require<AnimationController>();
}
