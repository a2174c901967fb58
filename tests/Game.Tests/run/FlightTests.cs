/*
 * Checks flights from take-off to landing: height, speed, protection and the choice of a place to
 * come down. One test picks up a wing on the seeded track, while the others call Fly on a lone
 * run. The landing depends on the tiles that scroll in beneath her, so the tests compare her
 * position with the track.
 */
namespace Thornwhirl.Game.Tests;

public class FlightTests : RunScenario
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AWingCarriesHerOverTheRealTrackAndSetsHerDownOnATile(int seed)
    {
        Launch(seed: seed);
        run.Start();
        MissionManager.instance.SetMission(0);
        StagedRun.Give(ItemController.ItemType.wing);
        game.Wait(1);

        Assert.True(princess.isFlying);
        Assert.InRange(princess.position.Y, 650, 750);
        Assert.Equal(director.GetRunSpeed(true) + GameManager.FLY_RUNSPEED_INCREMENT, director.GetRunSpeed(false), 1f);

        game.WaitUntil(() => !princess.isFlying, seconds: 20);
        Assert.Equal(PlayerController.PlayerState.Unbeatable, princess.playerState);
        game.WaitUntil(() => princess.IsGrounded, seconds: 0.6);
        Assert.True(princess.position.Y > 200);
    }

    /// <summary>
    /// The flight is asked for 0.1 s just before a gap of 3 s. It has to outlast its time until the
    /// far tile is under her.
    /// </summary>
    [Fact]
    public void AFlightThatRunsOutOverAGapGoesOnToTheNextTile()
    {
        RunAlone();
        var far = StagedRun.AppendTile(gapSeconds: 3);
        game.WaitUntil(() => track.GetCurTile(princess.position.X + 100) is null);
        run.isPaved = false;

        princess.Fly(0.1f);
        game.WaitUntil(() => !princess.isFlying);

        Assert.True(princess.position.X > far.bounds.xMin);
        Assert.NotNull(track.GetCurTile(princess.position.X));
    }

    [Fact]
    public void InFlightSheCannotBeHurtNorJumpNorSwing()
    {
        RunAlone();
        princess.Fly(5);
        game.Wait(0.5);

        // Hurt lifts her unbeatable state first, so it is the flight itself that keeps her health
        // whole.
        Assert.Equal(0, Hurt(50));
        princess.Jump(false);
        SwingAtNothing();

        Assert.InRange(princess.position.Y, 650, 750);
        Assert.False(director.isAttackFailAfterStart);
    }
}
