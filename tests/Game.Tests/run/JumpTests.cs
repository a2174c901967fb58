/*
 * Checks running, jumping and landing against the height of the track below her. She stays near
 * one spot while the track scrolls past, so the tests read her height and the state of her jumps
 * rather than the distance covered. Most start a lone run, jump and step until a condition holds.
 * The last two put an enemy through the same jump code.
 */
namespace Thornwhirl.Game.Tests;

public class JumpTests : RunScenario
{
    [Theory]
    [InlineData(false, 1200)]
    [InlineData(false, 4000)]
    [InlineData(true, 2500)]
    public void SheRunsOverSeamsWithoutSnagSinkOrJitter(bool isMounted, int speed)
    {
        RunAlone(() =>
        {
            Manager.config.stage[1]!.initialSpeed = speed;
            if (isMounted)
                StagedRun.Mount(pony);
        });
        var place = princess.position;

        // The place is taken once before the loop, so a slow drift over the 600 frames fails as
        // surely as a single jolt.
        for (int frame = 0; frame < 600; frame++)
        {
            game.Step();
            Assert.True(princess.IsGrounded);
            Assert.InRange(Vector2.Distance(place, princess.position), 0, 0.25f);
        }
        Assert.InRange(height, -1, 1);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(1.6f)]
    public void AJumpActsAtOnceAndIsAsHighAtAnyTimeScale(float timeScale)
    {
        RunAlone();
        director.baseTimeScale = timeScale;
        game.Step();

        princess.Jump(false);
        game.Step();
        Assert.True(height > 20);

        float top = 0;
        // The count starts at 1 for the step already taken. Frames times time scale gives game
        // time, so the jump lasts 45 to 49 frames at scale 1 and 29 to 31 at 1.6.
        int frames = 1;
        for (; height > 1; frames++, game.Step())
            top = MathF.Max(top, height);
        Assert.InRange(top, 370, 400);
        Assert.InRange(frames * timeScale / 60, 0.75, 0.83);
        Assert.InRange(height, -1, 1);
    }

    [Fact]
    public void FromAnyHeightSheLandsOnTheSurfaceAndNotInIt()
    {
        RunAlone();
        // A higher time scale makes her fall further in one step, which is when she could end up
        // inside the ground.
        director.baseTimeScale = 1.5f;
        for (float drop = 200; drop < 2000; drop += 77)
        {
            princess.sceneObject.y += drop;
            game.Step();
            game.WaitUntil(() => height < 1);
            Assert.InRange(height, -2, 1);
            game.Step(3);
        }
    }

    [Fact]
    public void APauseHoldsHerInTheAirAndTheJumpGoesOnAfterIt()
    {
        RunAlone();
        princess.Jump(false);
        game.Wait(0.15);
        director.paused = true;
        var (held, metres, time) = (princess.position, track.totalRun, director.playTime);
        game.Wait(1);
        Assert.Equal((held, metres, time), (princess.position, track.totalRun, director.playTime));

        director.paused = false;
        game.WaitUntil(() => height > 370, seconds: 0.3);
    }

    [Fact]
    public void SheHasOneJumpInTheAirUntilSheLands()
    {
        RunAlone();
        DoubleJump();
        Assert.False(princess.Jump(false));
        Assert.Equal(2, director.gameOverFlags.lastJumpCount);

        game.WaitUntil(() => princess.IsGrounded);
        Assert.Equal(0, director.gameOverFlags.lastJumpCount);
        DoubleJump();
    }

    /// <summary>
    /// Both jumps are spent, yet below a height of 65 a press is accepted. The double jump count of
    /// 0 shows that it was taken as a jump from the ground.
    /// </summary>
    [Fact]
    public void APressJustBeforeLandingIsAJumpFromTheGround()
    {
        RunAlone();
        DoubleJump();
        game.WaitUntil(() => height < 65);

        Assert.False(princess.IsGrounded);
        Assert.True(princess.Jump(false));
        Assert.Equal(0, princess.curDoubleJumpCount);
    }

    [Fact]
    public void OnlyHerJumpsAreRecordedForTheEnding()
    {
        RunAlone();
        var enemy = StagedRun.Ambush(1000, 10);
        enemy.Jump(true);
        enemy.DoubleJump();

        Assert.Equal(0, director.gameOverFlags.lastJumpCount);
    }

    /// <summary>
    /// At 30 degrees the line of launch rises about 58 over a distance of 100, so no arc reaches a
    /// target 2000 up. The other rows have no horizontal distance at all. In these cases the
    /// velocity must stay untouched.
    /// </summary>
    [Theory]
    [InlineData(100, 2000, 30)]
    [InlineData(0, 0, 45)]
    [InlineData(0, -200, 90)]
    public void AJumpAtAnUnreachableTargetIsNoJump(float x, float y, float angle)
    {
        RunAlone();
        var enemy = StagedRun.Ambush(1000, 10);
        enemy.characterBody!.velocity = new(3, 4);

        enemy.JumpToPosition(enemy.position + new Vector2(x, y), angle);

        Assert.Equal(new(3, 4), enemy.characterBody.velocity);
    }
}
