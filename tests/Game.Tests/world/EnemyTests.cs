/*
 * Runs enemies through a staged game and checks how they die, leave, change state, arrive in
 * numbers and react to a pause or a lost run. A test starts with RunAlone, places enemies through
 * StagedRun or the enemy manager, sets their fields directly and then steps the game until a
 * condition holds. The number passed to WaitUntil limits the wait in seconds. Enemies are pooled,
 * so one test also checks that a used one comes back without traces of its death.
 */
using static Thornwhirl.Game.EnemyController;

namespace Thornwhirl.Game.Tests;

public class EnemyTests : RunScenario
{
    /// <summary>
    /// Evaluated on each access, so a test gets the manager that is current once its own game has
    /// started.
    /// </summary>
    private static EnemyManager enemies => EnemyManager.instance;

    [Fact]
    public void AKilledEnemyPaysFliesOffAndComesBackWhole()
    {
        RunAlone();
        var kills = Record("killEnemy");
        // Read before the strike, because the payout is recognised only by stage gold rising above
        // this value.
        int gold = director.GetStageGold();

        var enemy = Strike(hp: 1);
        // The enemy counts as dead while its body is still flying off, so the speed is checked
        // before the wait for it to leave the list.
        Assert.True(enemy.isDead && enemy.characterBody!.velocity is { X: > 2000, Y: > 500 });
        game.WaitUntil(() => enemies.enemys.Count == 0 && director.GetStageGold() > gold, 3);
        Assert.Equal([1], kills);
        Assert.True(director.killScore > 0);

        // Keeps asking for enemies until the pool hands back the very object that was killed. The
        // spares stand 5000 units ahead, far from the part under test.
        while (StagedRun.Ambush(5000, 10) != enemy) { }
        Assert.Equal(Vector2.Zero, enemy.characterBody!.velocity);
        enemy.position = princess.position + new Vector2(900, 5);
        int health = princess.GetHp();
        // A negative distance means that the enemy is behind her, so she has run right through it
        // and must have been hurt.
        game.WaitUntil(() => DistanceTo(enemy) < -200, 2);
        Assert.True(enemy.saCharacter.enabled && princess.GetHp() <= health - enemy.attack / 2);
    }

    /// <summary>
    /// Ambush gives the enemy 10 hit points, so 5 means that it was hurt and its exit counts as a
    /// kill, while 10 means untouched and counts for nothing.
    /// </summary>
    [Theory]
    [InlineData(5, 1)]
    [InlineData(10, 0)]
    public void AnEnemyThatLeavesCountsAsKilledOnlyIfItWasHurt(int hp, int expectedKills)
    {
        RunAlone();
        var kills = Record("killEnemy");
        var enemy = StagedRun.Ambush(1500, 10);
        enemy.hp = hp;

        // Far below the track, the enemy has to be taken off the list within a single frame.
        enemy.sceneObject.y = -600;
        game.Step();

        Assert.Equal((0, expectedKills), (enemies.enemys.Count, kills.Count));
    }

    [Theory]
    [InlineData(EnemyAIType.run, EnemyState.Back, new[] { EnemyState.Fear, EnemyState.Forward })]
    [InlineData(EnemyAIType.none, EnemyState.Forward, new[] { EnemyState.JumpToTile, EnemyState.Forward })]
    [InlineData(EnemyAIType.turn, EnemyState.Forward, new[] { EnemyState.Back })]
    public void BehavioursGoThroughTheirStates(EnemyAIType behaviour, EnemyState start, EnemyState[] expected)
    {
        RunAlone();
        // Paving is off only while the test adds its own tile behind a gap, and is on again before
        // the game goes on.
        run.isPaved = false;
        var last = track.lastTile!;
        StagedRun.AppendTile(0.3f);
        run.isPaved = true;
        // The gap starts just under 3000 units ahead and the enemy is placed at 1900, so it has
        // some 1100 units of ground before the edge.
        game.WaitUntil(() => last.bounds.xMax < princess.position.X + 3000);
        var enemy = StagedRun.Ambush(1900, 10);
        (enemy.aiType, enemy.actionDelayDelta) = (behaviour, 0);
        enemy.ChangeActionAlert(EnemyActionAlert.None);
        enemy.ChangeState(start);

        // The states must turn up in this order, each within 2 seconds. Others may come between
        // them, since a wait looks only for its own state.
        foreach (var state in expected)
        {
            game.WaitUntil(() => enemy.enemyState == state, 2);
            if (state == EnemyState.Fear)
                Assert.Equal("frightened", enemy.saCharacter.animationName);
        }
    }

    [Fact]
    public void ACrowdedStageToughensItsEnemiesAndQueuedEnemiesComeOneAFrame()
    {
        ConfigStageEnemy row = null!;
        // The configuration has to change inside this callback, because the enemy templates
        // checked below already carry the stage type's factors.
        RunAlone(() =>
        {
            var config = Manager.config;
            config.stage[data.lastStage]!.stageTypeId = (int)StageType.Crowded;
            config.stageType[(int)StageType.Crowded]!.parameters = [1, 2, 1.5f];
            row = config.stageEnemy.Find(each => each.stageId == data.lastStage && each.aiType1 != EnemyAIType.boss)!;
            (row.hp, row.score) = (10, 6);
        });
        var template = enemies.defaultEnemys.Find(each => each.configStageEnemy == row)!;
        // Hit points double from 10 to 20 and the score grows from 6 to 9, as the parameters 2 and
        // 1.5 ask.
        Assert.Equal((20, 20, 9), (template.hp, template.maxHp, template.baseScore));

        // A kind that has been about for two levels comes tougher, and whole.
        var stages = StageManager.instance;
        (stages.difficultyLevel, template.firstDifficultyLevel) = (3, 1);
        // Level 3 less first level 1 gives two steps. With a factor of 0.25 that would be 20 * 1.5
        // = 30, and the cast drops any fraction.
        int toughened = (int)(20 * (1 + 2 * stages.normalMonsterAddHpFactorPerLevel));
        float[] spots = [2600, 2800, 3000];
        foreach (float x in spots)
            enemies.CreateEnemy(new(princess.position.X + x, track.GetYForX(princess.position.X + x)), template);
        // CreateEnemy only queues, so the count is still 0 before the first frame and grows by one
        // with each step.
        for (int created = 1; created <= spots.Length; created++)
        {
            Assert.Equal(created - 1, enemies.enemys.Count);
            game.Step();
        }

        Assert.Equal(spots.Length, enemies.enemys.Count);
        // The list is kept in order of position, so comparing it with its sorted self checks the
        // order as well as the members.
        Assert.Equal(enemies.enemys.OrderBy(enemy => enemy.position.X), enemies.enemys);
        Assert.All(enemies.enemys, enemy => Assert.Equal((toughened, toughened), (enemy.hp, enemy.maxHp)));
    }

    [Fact]
    public void ABashedEnemyKnocksOverTheOneItFliesInto()
    {
        RunAlone();
        var first = StagedRun.Ambush(1300, 1000);
        var second = StagedRun.Ambush(1500, 1000);
        game.Step(5);

        // The two stand 200 units apart, so the kicked one reaches the other well within the 0.3
        // seconds allowed.
        first.Kick(1, false, null, false, new AttackController { bashChainCount = 1 });

        game.WaitUntil(() => second.enemyState == EnemyState.KnockedOut, 0.3);
        // Being flown into knocks the second enemy over but costs it none of its 1000 hit points.
        Assert.Equal((1000, Layers.Enemy), (second.hp, first.sceneObject.layer));
    }

    [Fact]
    public void ABossLeapsBackOutOfAGap()
    {
        RunAlone();
        var beyond = StagedRun.AppendTile(0.5f);
        game.WaitUntil(() => beyond.bounds.xMin < princess.position.X + 2000);
        // The spot is 300 units short of the far tile and 60 below its top, so the boss can reach
        // the ground only by leaping.
        var spot = new Vector2(beyond.bounds.xMin - 300, beyond.bounds.yMax - 60);

        var boss = enemies.CreateEnemyImmediately(spot, enemies.GetDefaultEnemy(0, bBoss: true))!;
        // Requiring that it no longer rises keeps a boss that is still on its way up from passing
        // as landed.
        game.WaitUntil(() => boss.IsGrounded && boss.characterBody!.velocity.Y <= 0, 1.5);

        Assert.Equal(beyond.bounds.yMax, boss.position.Y, 5f);
    }

    [Fact]
    public void EnemiesStandStillInAPauseAndCheerWhenTheRunIsOver()
    {
        RunAlone();
        var enemy = StagedRun.Ambush(1200, 10);
        game.Step(10);

        director.paused = true;
        var position = enemy.position;
        game.Wait(1);
        Assert.Equal(position, enemy.position);

        director.paused = false;
        princess.Dead();
        // Asking for victory again after walk shows that the cheering alternates and does not stop
        // at its first animation.
        foreach (string animation in (string[])["victory", "walk", "victory"])
            game.WaitUntil(
                () => enemy.enemyState == EnemyState.Cheers && enemy.saCharacter.animationName == animation,
                5
            );
    }
}
