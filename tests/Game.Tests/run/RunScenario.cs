namespace Thornwhirl.Game.Tests;

/// <summary>The real game in its lobby, with a princess who has no abilities but those that a test grants her.</summary>
public abstract class RunScenario : GameTest
{
    protected StagedRun run = null!;

    protected static PlayerController princess => StagedRun.princess;

    protected static TileManager track => StagedRun.track;

    protected static float height => princess.position.Y - track.GetYForX(princess.position.X);

    protected static ConfigMount pony => ConfigMount.Find(0, 0)!;

    protected void Launch(Action? profile = null, int seed = 1) =>
        run = new StagedRun(LaunchOn(StagedRun.Veteran(RemoveAbilities + profile, seed)));

    protected void RunAlone(Action? profile = null)
    {
        Launch(profile);
        run.StartAlone();
    }

    /// <summary>Gives the first princess up to two abilities, as part of a profile.</summary>
    protected static void Grant(StatKind stat, float value)
    {
        var owner = Manager.config.playerCharacter[0]!;
        int id = ConfigSpecialAbility.GetForStatKind(stat)!.id;
        string formula = FormattableString.Invariant($"{value}");
        if (owner.specialAbilityId1 == 0)
            (owner.specialAbilityId1, owner.specialAbilityFormula1) = (id, formula);
        else
            (owner.specialAbilityId2, owner.specialAbilityFormula2) = (id, formula);
    }

    /// <summary>The amounts with which an event is raised from now on.</summary>
    protected static List<int> Record(string eventName)
    {
        List<int> amounts = [];
        EventManager.StartListening(eventName, (int amount) => amounts.Add(amount));
        return amounts;
    }

    /// <summary>Hits her when she is not unbeatable, and returns the health that it cost.</summary>
    protected static int Hurt(
        int damage,
        PlayerController.DamageTypeMajor kind = PlayerController.DamageTypeMajor.Enemy
    )
    {
        int before = princess.GetHp();
        princess.UndoUnbeatable();
        princess.ApplyDamage(kind, null, damage);
        return before - princess.GetHp();
    }

    protected static void Exhaust() => princess.ReduceHp(int.MaxValue, false);

    protected static float DistanceTo(UnitController unit) => unit.position.X - princess.position.X;

    protected void DoubleJump()
    {
        Assert.True(princess.Jump(false));
        game.Wait(0.3);
        Assert.True(princess.Jump(false));
        game.Step();
    }

    protected void SwingAtNothing()
    {
        game.WaitUntil(() => princess.Hit());
        game.Wait(0.5);
    }

    /// <summary>Meets a new enemy with a swing.</summary>
    protected EnemyController Strike(int hp)
    {
        var enemy = StagedRun.Ambush(1100, hp);
        game.WaitUntil(() => DistanceTo(enemy) < 450 && princess.Hit());
        game.WaitUntil(() => enemy.hp < hp, seconds: 0.3);
        return enemy;
    }

    /// <summary>Comes down on a new enemy from the top of a jump.</summary>
    protected EnemyController Stomp(int hp)
    {
        princess.Jump(false);
        game.WaitUntil(() => princess.GetMoveDirection().Y < 0 && height > 300);
        var enemy = StagedRun.Ambush(420, hp);
        game.WaitUntil(() => enemy.hp < hp, seconds: 0.6);
        return enemy;
    }

    private static void RemoveAbilities()
    {
        var config = Manager.config;
        ConfigAbilityOwner[] owners = [.. config.playerCharacter.Values, .. config.skin.Values, .. config.mount.Values];
        foreach (var owner in owners)
            owner.specialAbilityId1 = owner.specialAbilityId2 = 0;
    }
}
