/*
 * Checks the interlude that follows a completed mission, in which she flies to a special tile and
 * kicks the prince. CompleteMission starts it, IsPrinceTime tells whether it lasts, and PrinceBg
 * is the veil shown meanwhile. The tests end it by kicks, by a mishap to the runner or by a
 * farewell kick. Afterwards the veil must lift and, where the mission was completed normally, a
 * new mission must follow.
 */
namespace Thornwhirl.Game.Tests;

public class PrinceTimeTests : RunScenario
{
    /// <summary>
    /// Each text completes the name of the test that takes it, and the switch there turns it into a
    /// position.
    /// </summary>
    public static TheoryData<string> mishaps => ["falls", "is left behind", "overshoots"];

    /// <summary>
    /// The other princess counts as the last runner if there is one, otherwise the prince himself.
    /// </summary>
    private static PrinceController lastRunner => director.prince.GetOtherPrincess() ?? director.prince;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void ACompletedMissionBringsThePrinceToBeKickedAndThenANewMission(int seed)
    {
        Launch(seed: seed);
        run.Start();
        var mission = MissionManager.instance.curMission;
        var kicks = Record("thornwhirl");

        StagedRun.CompleteMission();
        Assert.True(princess.isFlying && princess.IsPrinceTime());
        game.WaitUntil(() => !princess.isFlying);
        Assert.True(princess.IsPrinceTile() && PrinceBg.instance.isOn);
        Assert.True(director.GetRunSpeed(false) >= GameManager.PRINCE_TIME_MIN_RUNSPEED);

        // The condition swings as well as asks, so she keeps kicking until prince time is over.
        game.WaitUntil(() =>
        {
            princess.Hit();
            return !princess.IsPrinceTime();
        });
        game.Step();

        Assert.InRange(director.kickPrinceCount, 4, 30);
        Assert.Equal(director.kickPrinceCount, kicks.Count);
        Assert.True(director.GetScore() > director.kickPrinceCount * director.princeKickPoint);
        Assert.NotNull(MissionManager.instance.curMission);
        Assert.NotEqual(mission, MissionManager.instance.curMission);
        game.WaitUntil(() => !PrinceBg.instance.isOn, seconds: 1);
    }

    [Theory]
    [MemberData(nameof(mishaps))]
    public void PrinceTimeEndsEvenWhenTheRunner(string mishap)
    {
        RunAlone();
        StagedRun.CompleteMission();
        // The end of the tile is read before the runner is moved, so that the overshoot can be
        // placed 300 beyond it.
        float tileEnd = track.GetTiles().Single(tile => tile.tileType == TileController.TileType.prince).bounds.xMax;

        lastRunner.position = mishap switch
        {
            "falls" => lastRunner.position with { Y = 0 },
            "is left behind" => new(-900, 600),
            _ => new(tileEnd + 300, 600),
        };

        game.WaitUntil(() => !princess.IsPrinceTime(), seconds: 2);
        game.WaitUntil(() => !princess.isFlying && !PrinceBg.instance.isOn);
        Assert.NotNull(MissionManager.instance.curMission);
    }

    [Fact]
    public void TheFarewellKickScoresAndLeavesNoPrinceHangingInTheView()
    {
        RunAlone();
        StagedRun.CompleteMission();
        var prince = director.prince;
        var ground = track.GetCurTile(prince.position.X)!.bounds;
        prince.SetPrince(new(ground.xMax - 100, ground.yMax), princeOnly: true, -1);

        prince.Kick(null);

        Assert.Equal((PrinceController.PrinceState.bye, 1), (prince.curState, director.kickPrinceCount));
        Assert.False(princess.IsPrinceTime());
        // He is put back into view so that leaving the screen cannot be what hides him.
        prince.position = princess.position + new Vector2(600, 0);
        game.WaitUntil(() => !prince.sceneObject.Child("saCharacter").activeSelf, seconds: 4);
    }

    [Fact]
    public void TheVeilLiftsEvenIfTheClockIsPutBackMeanwhile()
    {
        Launch();
        var veil = PrinceBg.instance;
        veil.SetOpacity(0.85f, true);
        veil.FadeOut(1.5f, 0);
        game.Wait(0.5);
        Assert.True(veil.isOn);

        // The fade of 1.5 s has run for 0.5 s and must end within the remaining second, so it may
        // not be measured by the wall clock.
        game.clock.utcNow -= TimeSpan.FromHours(1);

        game.WaitUntil(() => !veil.isOn, seconds: 1);
    }
}
