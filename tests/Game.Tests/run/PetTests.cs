/*
 * Checks the attacks of pets, their places behind her and the pause between two of them. Adopt
 * puts a mount with the wanted kind of attack into a pet slot before the launch. The tests then
 * place enemies with Ambush, set attackCool to 0 so that the pet strikes without delay, and read
 * the enemies' health.
 */
using static Thornwhirl.Game.ConfigAttackType;

namespace Thornwhirl.Game.Tests;

public class PetTests : RunScenario
{
    private static IReadOnlyList<PetController> pets => PetManager.instance.pets;

    /// <summary>
    /// A power of 50 would be more than enough for 3 health, but a pet's own shot leaves 1. The
    /// projectile is spent on the first enemy, while the penetrating shot goes on to the second.
    /// </summary>
    [Theory]
    [InlineData(AttackType.Projectile, 1)]
    [InlineData(AttackType.Penetrating, 2)]
    public void AShotWoundsButNeverKillsAndLeavesTheComboAlone(AttackType type, int wounded)
    {
        RunAlone(() => Adopt(Pets.firstPet, type));
        pets[0].attackPower = 50;
        EnemyController[] enemies = [StagedRun.Ambush(1500, 3), StagedRun.Ambush(1650, 3)];

        pets[0].attackCool = 0;
        game.Wait(0.9);

        Assert.Equal(wounded, enemies.Count(enemy => enemy.hp == 1));
        Assert.DoesNotContain(enemies, enemy => enemy.isDead);
        Assert.Equal(0, princess.curComboCount);
        Assert.False(director.isAttackFailAfterStart);
    }

    [Fact]
    public void AnExplosionAlsoStrikesWhatIsNearItsTarget()
    {
        RunAlone(() => Adopt(Pets.firstPet, AttackType.Explosion));
        pets[0].attackPower = 10;
        EnemyController[] enemies =
        [
            StagedRun.Ambush(1500, 100),
            StagedRun.Ambush(1850, 100),
            StagedRun.Ambush(2600, 100),
        ];

        pets[0].attackCool = 0;
        game.WaitUntil(() => enemies[0].hp < 100, seconds: 0.9);

        // With a power of 10 the target loses 20, the enemy 350 further on loses 10 and the one at
        // 1100 is out of reach.
        Assert.Equal([80, 90, 100], enemies.Select(enemy => enemy.hp));
    }

    [Fact]
    public void AChargeKnocksAnEnemyOutAndThePetComesBack()
    {
        RunAlone(() => Adopt(Pets.firstPet, AttackType.Charge));
        pets[0].attackPower = 50;
        var enemy = StagedRun.Ambush(900, 3);

        pets[0].attackCool = 0;

        game.WaitUntil(() => enemy.isDead, seconds: 1);
        game.WaitUntil(() => DistanceTo(pets[0]) < 0, seconds: 4);
    }

    [Fact]
    public void TwoPetsKeepTheirPlacesAndTakeTurns()
    {
        RunAlone(() =>
        {
            Adopt(Pets.firstPet, AttackType.Projectile);
            Adopt(Pets.secondPet, AttackType.Penetrating);
        });
        game.Wait(3);
        Assert.InRange(DistanceTo(pets[0]), -170, -110);
        Assert.InRange(pets[0].position.X - pets[1].position.X, 110, 140);

        // The enemy has enough health to outlast both attacks, so the second pet still has a
        // target.
        StagedRun.Ambush(4000, 100_000);
        // Both pets are ready at once, yet the second must wait about a second for its turn. An
        // attackCool above 1 shows that a pet has just struck.
        pets[0].attackCool = pets[1].attackCool = PetManager.instance.groupAttackCool = 0;
        game.WaitUntil(() => pets[0].attackCool > 1, seconds: 0.1);
        float first = director.playTime;
        game.WaitUntil(() => pets[1].attackCool > 1, seconds: 1.2);
        Assert.InRange(director.playTime - first, 0.98, 1.05);
    }

    [Fact]
    public void AtHerCommandAShotKills()
    {
        RunAlone(() =>
        {
            Adopt(Pets.firstPet, AttackType.Projectile);
            Grant(StatKind.AttackCommand, 1);
        });
        pets[0].attackPower = 50;
        var enemy = StagedRun.Ambush(1500, 3);

        // Her swing sets off the shot, and a commanded shot is allowed to kill, unlike one that
        // the pet fires by itself.
        princess.Hit();

        game.WaitUntil(() => enemy.isDead, seconds: 0.9);
    }

    [Fact]
    public void APetWithoutAnAttackAnimationGoesOnAttacking()
    {
        RunAlone(() =>
        {
            Adopt(Pets.firstPet, AttackType.Projectile);
            var row = Manager.userData.playerPet1!;
            row.petSkeleton = row.skeleton;
        });

        pets[0].Attack(false, forceAttack: true);

        // No step is taken after the attack: with no animation whose end could restore the state,
        // the pet must be back to normal at once.
        Assert.Equal(PetController.PetState.Normal, pets[0].petState);
    }

    private static void Adopt(Pets slot, AttackType type) =>
        StagedRun.Adopt(slot, Manager.config.mount.Find(mount => mount.petAttackTypeId == (int)type)!);
}
