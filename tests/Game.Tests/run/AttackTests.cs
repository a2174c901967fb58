/*
 * Checks what her attacks do to enemies, to the combo and to the attack objects themselves. The
 * tests start a run with RunAlone, place enemies with plenty of health where the damage or the
 * number of hits matters, and step the game until the blow has landed. TrySpecialAttack gives her
 * a skin and mount, then follows one special attack from the swing until it is disabled.
 */
namespace Thornwhirl.Game.Tests;

public class AttackTests : RunScenario
{
    /// <summary>
    /// Disabled attacks are those at rest, so an empty list means that every attack has ended.
    /// </summary>
    private static List<AttackController> liveAttacks =>
        Scenes.FindAll<AttackController>().FindAll(attack => attack.enabled);

    [Fact]
    public void StrikesBuildTheComboAndAMissEndsIt()
    {
        RunAlone();
        Strike(hp: 1);
        Strike(hp: 1);
        game.Wait(0.5);
        Assert.Equal(2, princess.curComboCount);
        Assert.False(director.isAttackFailAfterStart);

        SwingAtNothing();

        Assert.Equal(0, princess.curComboCount);
        Assert.True(director.isAttackFailAfterStart);
        Assert.Empty(liveAttacks);
    }

    [Fact]
    public void OneSwingStrikesEachEnemyOnce()
    {
        RunAlone();
        var counts = Record("oneStone");
        StagedRun.Ambush(1100, 100_000);

        Strike(hp: 100_000);
        game.Wait(0.4);

        // A single report of 2 is expected: one swing that met both enemies. Their health lets
        // them survive, so a repeated strike would raise or add to the count.
        Assert.Equal([2], counts);
    }

    [Fact]
    public void AFeatherThatStrikesSavesTheComboOfASwingThatMisses()
    {
        RunAlone(() => StagedRun.Wear(1, 0));
        var enemy = StagedRun.Ambush(900, 100_000);

        princess.Hit();
        game.Wait(0.45);

        Assert.True(enemy.hp < enemy.maxHp);
        Assert.Equal(1, princess.curComboCount);
    }

    [Fact]
    public void AStompBouncesHerUnhurt()
    {
        RunAlone();
        var enemy = Stomp(hp: 100_000);

        // The enemy has far more health than a stomp takes, so its loss is the full power and is
        // not cut off by its death.
        Assert.Equal(princess.StepPower, enemy.maxHp - enemy.hp);
        game.WaitUntil(() => height > 450, seconds: 0.5);
        Assert.Equal(PlayerController.PlayerState.Normal, princess.playerState);
    }

    [Fact]
    public void EverySkinAndMountHasASpecialAttackThatReachesTheGroundAndGoesBackToItsPool()
    {
        RunAlone();
        foreach (var skin in Manager.config.skin.Values)
            TrySpecialAttack(skin, null);
        foreach (var mount in Manager.config.mount.Values)
            TrySpecialAttack(ConfigSkin.Find(0, 0)!, mount);
    }

    private void TrySpecialAttack(ConfigSkin skin, ConfigMount? mount)
    {
        princess.SetSkin(skin);
        princess.SetMount(mount);
        // SetAttacks runs as a routine and must finish after the skin and mount are chosen. She
        // also has to be standing, so that the jump below starts from the ground.
        var loading = princess.StartRoutine(princess.SetAttacks());
        game.WaitUntil(() => loading.isDone && princess.IsGrounded && princess.GetMoveDirection().Y <= 0);
        game.Wait(0.5);
        if (skin.characterId == 0)
            DoubleJump();
        else
            princess.Jump(false);
        game.Step(4);

        princess.Hit();
        // Exactly one attack may be live, which also requires that the one from the previous skin
        // or mount has ended.
        var attack = Assert.Single(liveAttacks);
        Assert.EndsWith(mount?.specialAttackName ?? skin.specialAttackName, attack.sceneObject.name);
        float lowest = float.MaxValue;
        game.WaitUntil(
            () =>
            {
                // Sampled inside the wait condition, because the collider has to be read while the
                // attack is under way; once it is disabled, its lowest point can no longer be
                // observed.
                if (attack.enabled && attack.mainCollider!.enabled)
                    lowest = MathF.Min(lowest, attack.mainCollider.bounds.yMin);
                return !attack.enabled;
            },
            seconds: 2
        );
        // Measured against the track at her own position, so slopes do not matter; the attack must
        // come within 120 of the ground.
        Assert.True(
            lowest < track.GetYForX(princess.position.X) + 120,
            $"{attack.sceneObject.name} ends at y {lowest}"
        );
    }
}
