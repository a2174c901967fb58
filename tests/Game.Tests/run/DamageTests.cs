/*
 * Checks what enemies, missiles and falls cost her, and in which order her protections are used
 * up. The tests begin with RunAlone, which takes an optional setup for mounts and granted stats,
 * then cause damage with Hurt or through real enemies, gaps and missiles. Running costs health by
 * the metre, so tests that let her run on subtract the distance from the loss.
 */
using static Thornwhirl.Game.PlayerController;

namespace Thornwhirl.Game.Tests;

public class DamageTests : RunScenario
{
    [Fact]
    public void RunningIntoAnEnemyCostsHealthOnceAndLeavesHerUnbeatableForASecond()
    {
        RunAlone();
        int metre = director.GetStageMeter();
        int hp = princess.GetHp();
        StagedRun.Ambush(600, 10).attack = 30;
        StagedRun.Ambush(900, 10).attack = 30;

        game.WaitUntil(() => princess.playerState == PlayerState.Unbeatable);
        game.WaitUntil(() => princess.playerState == PlayerState.Normal, seconds: 1.1);

        // Health lost minus metres run leaves the damage of the collisions. One enemy costs 30,
        // give or take a metre of rounding; a second hit would make it about 60.
        Assert.InRange(hp - princess.GetHp() - (director.GetStageMeter() - metre), 29, 31);
    }

    [Fact]
    public void HitsTakeTheShieldThenHealthThenTheMountThenTheResurrectionThenHerLife()
    {
        RunAlone(() =>
        {
            StagedRun.Mount(pony);
            Grant(StatKind.Resurrection, 2);
        });
        StagedRun.Give(ItemController.ItemType.shield);
        // The shield may take more than one hit, so she is struck until it is gone, and none of
        // those hits may cost health.
        while (princess.HasItem(ItemController.ItemType.shield))
            Assert.Equal(0, Hurt(50));

        // However large, one blow stops at zero health and does not carry over to the mount; that
        // takes the next hit.
        Hurt(100_000);
        Assert.Equal((0, true), (princess.GetHp(), princess.isRide()));

        Hurt(1);
        Assert.False(princess.isRide() || princess.isFlying);

        Hurt(1);
        Assert.True(princess.isResurrecting);
        game.Wait(2);
        // The resurrection gives back about a tenth of full health.
        Assert.InRange(princess.GetHp() / (float)princess.GetMaxHp(), 0.09, 0.11);

        game.WaitUntil(() => princess.IsGrounded);
        Exhaust();
        Hurt(1);
        Assert.True(princess.isDead && director.isGameOver);
        Assert.Equal(DamageTypeMajor.Enemy, director.gameOverFlags.lastDamageType);
        game.Wait(1);
        Assert.InRange(height, -1, 1);
    }

    /// <summary>
    /// The losses fit a hit of 30 divided by one plus the bonus: 30 / 1.5 = 20. A bonus of -1 would
    /// divide by zero, and the expected 3000 is 30 / 0.01. The extra HP leaves room to lose that
    /// much.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 20)]
    [InlineData(-1, 3000)]
    public void DefenceScalesDamageAndCountsAsAtLeastOne(float defenceBonus, int loss)
    {
        RunAlone(() =>
        {
            Grant(StatKind.Defense, defenceBonus);
            Grant(StatKind.HP, 20);
        });

        Assert.Equal(loss, Hurt(30));
    }

    [Fact]
    public void AFallCostsTheMountAndThrowsHerBackButOnFootItEndsTheRun()
    {
        RunAlone(() => StagedRun.Mount(pony));
        StagedRun.Give(ItemController.ItemType.shield);
        var escapes = Record("emergencyEscape");

        StagedRun.AppendTile(gapSeconds: 0.7f);
        game.WaitUntil(() => !princess.isRide());
        // She must have landed from the escape before the next gap comes, so that the second fall
        // happens on foot.
        game.WaitUntil(() => princess.IsGrounded && princess.GetMoveDirection().Y <= 0);
        Assert.Single(escapes);
        Assert.False(princess.isDead);

        StagedRun.AppendTile(gapSeconds: 0.7f);
        game.WaitUntil(() => director.isGameOver);
        Assert.Equal(DamageTypeMajor.Fall, director.gameOverFlags.lastDamageType);
        game.WaitUntil(() => Manager.ux.canvas.IsOpen<ResultCanvas>(), seconds: 1.5);
    }

    [Fact]
    public void AMissileTakesAThirdOfHerHealthBar()
    {
        RunAlone();
        SendMissile();

        game.WaitUntil(() => princess.playerState == PlayerState.Unbeatable, seconds: 20);

        int third = princess.GetMaxHp() / 3;
        // The metres run are taken off the missing health, which leaves the missile's share; she
        // starts the run with a full bar.
        Assert.InRange(princess.GetMaxHp() - director.GetStageMeter() - princess.GetHp(), third - 1, third + 1);
    }

    [Fact]
    public void APhoenixIsRoastedOnceEvenIfSheSwingsWhileItPasses()
    {
        RunAlone(() => Grant(StatKind.RosteredPhoenix, 30));
        var missile = SendMissile();

        // The swing comes after the missile has already counted as roasted. A second count would
        // raise the buff above the granted 30.
        game.WaitUntil(() => missile.isDamagedByTrap, seconds: 20);
        princess.Hit();
        game.Wait(0.5);

        Assert.Equal(30, princess.attackBuffByRosteredPhoenix);
    }

    private static TrapController SendMissile()
    {
        // Builds a tile around the default missile trap and returns its first trap, so that a test
        // can follow that very missile.
        var missile = TrapManager.instance.GetDefaultTrapByType(TrapController.TrapSettingType.Missle)!;
        return track.CreateTrapTileForPhoenix(missile, 1, 0, 1, isSimpleTrap: true, distanceAwayFactor: 0)!.ownerTraps[
            0
        ];
    }
}
