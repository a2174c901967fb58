/*
 * Checks when traps are counted, whom they hit and how they are reused. Events are gathered with
 * Record before the trap is met, and the game is then stepped past it. The princess has to be
 * brought to the right spot first, because jumps and hits depend on her distance from the trap.
 */
using static Thornwhirl.Game.TrapController;

namespace Thornwhirl.Game.Tests;

public class TrapTests : RunScenario
{
    private static TrapManager traps => TrapManager.instance;
    private static TrapController gapSign => traps.GetDefaultTrapByType(TrapSettingType.Fall)!;

    [Fact]
    public void AFallTrapIsCountedOnceThoughSheIsOverItsTileForManyFrames()
    {
        RunAlone();
        var (leaps, withEnemy) = (Record("passJumpTrap"), Record("jumpTrapWithEnemy"));
        var landings = Record(
            ConfigMissionCheckCode.GetEventName(ConfigMissionCheckCode.MissionCheckCode.PassTrapFall)
        );
        var edge = track.lastTile!;
        var beyond = track.CreateTrapTileForFall(gapSign, 0, distanceAwayFactor: 0.3f, 6, 0, 1, isNoJumpCoin: true)!;
        // She takes off less than 60 units before the edge.
        game.WaitUntil(() => edge.bounds.xMax < princess.position.X + 60);

        princess.Jump(false);
        game.Step(3);
        // Set by hand once she is off the ground: no enemy was placed, yet the jumpTrapWithEnemy
        // event is expected below.
        princess.curStepComboCount = 1;
        game.WaitUntil(() => track.GetCurTile(princess.position.X) == beyond);
        game.Step(10);
        // Being above the far tile for ten frames is not yet a pass, which is recorded only after
        // she lands.
        Assert.Empty(landings);
        game.WaitUntil(() => princess.IsGrounded);
        // Further frames on the tile would bring a repeated count to light.
        game.Step(10);

        Assert.All([leaps, withEnemy, landings], amounts => Assert.Equal([1], amounts));
    }

    [Fact]
    public void ARowIsAnnouncedAndOnlyItsLowestMissileHitsARunner()
    {
        RunAlone();
        var (avoided, rowsPassed) = (Record("avoidMissile"), Record("passMissileTrap"));
        var phoenix = traps.GetDefaultTrapByType(TrapSettingType.Missle)!;
        run.isPaved = false;
        StagedRun.AppendTile(0, TileManager.TileHigh.lowest);
        // The row is copied into an array so that the test still holds all three missiles after
        // they leave the track.
        var row = track.CreateTrapTileForPhoenix(phoenix, 1, 0, 3, isSimpleTrap: true, 0)!.ownerTraps.ToArray();
        run.isPaved = true;

        game.WaitUntil(
            () => Scenes.FindAll<SpriteRenderer>().Any(sign => sign.sceneObject.name == "WarningPhoenix"),
            30
        );
        // The warning has to show while the missile is still more than 1000 units beyond the right
        // edge of the view.
        Assert.True(row[0].position.X > CameraManager.instance.currentRect.xMax + 1000);
        game.WaitUntil(() => DistanceTo(row[2]) < -300);

        Assert.Equal([true, false, false], row.Select(missile => missile.isDamagedByTrap));
        // Of three missiles one hits and two count as avoided, while the row as a whole counts as
        // passed once.
        Assert.Equal((2, 1), (avoided.Count, rowsPassed.Count));
        game.WaitUntil(() => traps.GetCreatedTraps().Count == 0, 30);
    }

    [Fact]
    public void ASignThatWasSentFlyingStandsStillWhenItIsUsedAgain()
    {
        RunAlone();
        TrapController Plant() =>
            traps.CreateTrapByTile(princess.position + new Vector2(1500, 0), gapSign, 1, 1, false)[0];
        var sign = Plant();
        // Taken before the hit, as the height to which the reused sign must return.
        float standingY = sign.position.Y;
        game.WaitUntil(() => DistanceTo(sign) < 350 && princess.Hit());
        game.WaitUntil(() => sign.isDead && sign.position.Y > standingY + 50, 1);

        traps.RemoveTrap(sign);
        // Plants signs until the pool gives back the one that was knocked away.
        while (Plant() != sign) { }
        // Half a second is time for any speed left over from the hit to move or turn the sign.
        game.Wait(0.5);

        Assert.Equal(standingY, sign.position.Y, 2f);
        Assert.Equal(0, sign.sceneObject.rotation);
    }
}
