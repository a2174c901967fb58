/*
 * Measures special abilities by numbers taken from a live run. Each entry of ABILITIES holds the
 * value to grant, a way to measure, and the results expected without and with the ability;
 * AnAbilityDoesWhatItSays starts one run for each of the two measurements. The helpers below turn
 * an effect into a single number, with 1 and 0 for yes and no, and many of them change the run by
 * jumping, hurting or killing. RunScenario supplies the run, the princess and actions such as
 * Strike and Hurt.
 */
using static Thornwhirl.Game.ItemController;
using static Thornwhirl.Game.PlayerController;

namespace Thornwhirl.Game.Tests;

/// <summary>Each special ability, by what is measured in a run without it and with it.</summary>
public class AbilityTests : RunScenario
{
    private const DamageTypeMajor MISSILE = DamageTypeMajor.Trap_Missle;

    /// <summary>
    /// Read an entry as value granted, measurement, result without, result with. PhoenixDefense at
    /// 0.25 turns a missile's 60 into 60 x 0.75 = 45. RosteredPhoenix adds damage and power in one
    /// number: 60 + 1.1 without it, 0 + 1.3 with it. MissileDefense sends two missiles, of which
    /// one still hurts: 120 becomes 60.
    /// </summary>
    private static readonly Dictionary<StatKind, Ability> ABILITIES = new()
    {
        [StatKind.TripleJump] = new(5, t => t.JumpsInOneLeap(), 2, 3),
        [StatKind.MissileDefense] = new(10, _ => Hurt(60, MISSILE) + Hurt(60, MISSILE), 120, 60),
        [StatKind.PhoenixDefense] = new(0.25f, _ => Hurt(60, MISSILE), 60, 45),
        [StatKind.RosteredPhoenix] = new(30, _ => Hurt(60, MISSILE) + PowerShare(), 61.1f, 1.3f),
        [StatKind.CollisionDefense] = new(2, _ => Hurt(10) + Hurt(10) + Hurt(10), 30, 10),
        [StatKind.CollisionAvoidance] = new(1, _ => Hurt(10), 10, 0),
        [StatKind.AttackBuff] = new(0.5f, _ => PowerShare(), 1.1f, 1.6f),
        [StatKind.RideAttackBuff] = new(0.5f, _ => PowerShare(), 1.1f, 0.6f),
        [StatKind.HealthPower] = new(0.5f, _ => PowerShare() - After(Exhaust, PowerShare), 0, 0.5f),
        [StatKind.AttackBuffByJump] = new(0.2f, t => After(t.DoubleJump, PowerShare), 1.1f, 1.5f),
        [StatKind.StompPower] = new(1.1f, _ => princess.StepPower / (float)princess.normalAttackPower, 1.5f, 3),
        [StatKind.MinCombo] = new(5, t => t.ComboAfterAMiss(), 0, 5),
        [StatKind.DrainHP] = new(0.1f, t => t.HealthShareGainedByAKill(), 0, 0.1f),
        [StatKind.StompGem] = new(2, t => After(() => t.Stomp(100_000), () => Coins().Count(coin => coin.isGem)), 0, 2),
        [StatKind.PermanentMagnet] = new(1, t => t.DrawsCoins(), 0, 1),
        [StatKind.AutoMagnet] = new(5, t => After(t.DoubleJump, t.DrawsCoins), 0, 1),
        [StatKind.ComboMagnet] = new(
            0.5f,
            t => After(() => princess.curComboCount = princess.MaxComboCount - 1, t.DrawsCoins),
            0,
            1
        ),
        [StatKind.FlySpeed] = new(0.5f, t => t.SpeedGainedInFlight(), 1200, 1800),
        [StatKind.FlyCharge] = new(3, t => t.FlightWithAFullGauge(() => t.JumpsInOneLeap()), 0, 3),
        [StatKind.Sleepyhead] = new(
            3,
            t => After(() => princess.SpecialAbilityGaugeByCount = 3, () => Hurt(10)),
            10,
            0
        ),
        [StatKind.AllItemEffects] = new(0.4f, _ => After(() => StagedRun.Give(ItemType.magnet), () => Hurt(10)), 10, 0),
        [StatKind.PowerPrinceTime] = new(1, _ => PrinceTimesAfterAPowerItem(), 0, 1),
        [StatKind.PrinceScore] = new(0.5f, _ => director.princeKickScore / (float)director.princeKickPoint, 1, 1.5f),
        [StatKind.GoldBonus] = new(
            0.5f,
            _ => After(() => director.AddGold(100_000), () => director.GetStageGoldWithBonus() / 1e5f),
            1,
            1.5f
        ),
        [StatKind.GravityBuff] = new(-0.2f, _ => Physics.gravity.Y / Manager.config.gravity.Y, 1, 0.8f),
        [StatKind.StartSpeed] = new(0.5f, _ => MathF.Round(director.GetRunSpeed(true) / 1200, 1), 1, 1.5f),
        [StatKind.DecreaseSpeed] = new(0.95f, _ => AccelerationShare(), 1, 0.1f),
        [StatKind.ComboProtection] = new(1, _ => ShareOfMissesForgiven(), 0, 0.9f),
        [StatKind.PrinceTime] = new(0.4f, _ => princess.PrinceTime, 5, 7),
        [StatKind.ItemDuration] = new(2, t => t.ExtraSecondsOf(ItemType.power), 0, 2),
        [StatKind.MagnetBonus] = new(2, t => t.ExtraSecondsOf(ItemType.magnet), 0, 2),
        [StatKind.CoinFestival] = new(1, _ => KillsOnTakingAnItem(), 0, 1),
    };

    /// <summary>
    /// The cases come from the table's keys, so a new entry is tested without further changes.
    /// </summary>
    public static TheoryData<StatKind> stats => [.. ABILITIES.Keys];

    [Theory]
    [MemberData(nameof(stats))]
    public void AnAbilityDoesWhatItSays(StatKind stat)
    {
        var ability = ABILITIES[stat];

        // Measuring uses the run up, for instance by hurting her or filling the combo, so the
        // second measurement needs a run of its own. The last argument of Assert.Equal is a
        // tolerance, which also applies to the large results.
        RunAlone();
        Assert.Equal(ability.without, ability.measure(this), 0.03f);

        RunAlone(() => Grant(stat, ability.value));
        Assert.Equal(ability.with, ability.measure(this), 0.03f);
    }

    [Fact]
    public void EnoughKillsOnFootBringTheMountBack()
    {
        RunAlone(() =>
        {
            StagedRun.Mount(pony);
            Grant(StatKind.ReRide, 2);
        });
        // Taken while she still rides, to show later that the collider returns to its mounted
        // place.
        var mounted = princess.characterCollider.offset;
        princess.Alight();
        game.Wait(1.2);

        // The granted value is 2, so the first kill must not be enough and the second must be.
        Strike(hp: 1);
        Assert.False(princess.isRide());
        Strike(hp: 1);
        game.Wait(1);

        Assert.True(princess.isRide() && princess.vehicle.saVehicle.isActiveAndEnabled);
        Assert.Equal(mounted, princess.characterCollider.offset);
        Assert.InRange(height, -1, 1);
    }

    /// <summary>
    /// Lets a table entry prepare the run and then measure it within one expression; the order
    /// matters, as the measurement reads what the step changed.
    /// </summary>
    private static float After(Action step, Func<float> measure)
    {
        step();
        return measure();
    }

    /// <summary>
    /// Attack power relative to the plain stat, so that the expected numbers do not depend on how
    /// strong the profile is.
    /// </summary>
    private static float PowerShare() => princess.JumpAttackPower / RunStat.Get(StatKind.SpecialAttack);

    /// <summary>
    /// Speed gained per distance run, as a share of what the stage prescribes: 1 means
    /// undiminished. The run must have covered some distance, since totalRun is a divisor.
    /// </summary>
    private static float AccelerationShare()
    {
        var stage = StageManager.instance.config!;
        return (director.GetRealRunSpeed() - stage.initialSpeed) / track.totalRun / stage.speedAccel;
    }

    private static float PrinceTimesAfterAPowerItem()
    {
        MissionManager.instance.SetMission(1);
        StagedRun.Give(ItemType.power);
        return princess.IsPrinceTime() ? 1 : 0;
    }

    private static float ShareOfMissesForgiven()
    {
        const int MISSES = 1000;
        int forgiven = 0;
        for (int i = 0; i < MISSES; i++)
        {
            // The combo is put back to 1 before each miss. A forgiven miss leaves 1 and any other
            // leaves 0, so the sum counts the forgiven ones: 900 of 1000 gives 0.9. Many tries
            // keep a chance result within the tolerance.
            princess.curComboCount = 1;
            princess.FailCombo();
            forgiven += princess.curComboCount;
        }
        return forgiven / (float)MISSES;
    }

    private static float KillsOnTakingAnItem()
    {
        var enemy = StagedRun.Ambush(1500, 1000);
        ItemManager.instance.CreateItemByTile(enemy.position, null, 0);
        // Takes the item at the end of the list as the one just created, and has her gain it
        // directly instead of running to it.
        ItemManager.instance.GetItemList()[^1].Gain(princess);
        return enemy.isDead ? 1 : 0;
    }

    private float ExtraSecondsOf(ItemType type)
    {
        // Starts at minus the default duration and adds the time of each step while the item
        // lasts, so what remains is the extra: an item of 5 seconds that lasts 7 gives -5 + 7 = 2.
        float seconds = -ItemManager.instance.GetDefaultItemList().Single(item => item.itemType == type).duration;
        for (StagedRun.Give(type); princess.HasItem(type); game.Step())
            seconds += director.deltaTime;
        return seconds;
    }

    private static IEnumerable<CoinController> Coins() =>
        CoinManager.instance.GetCoinList().Where(coin => !coin.isIdleCoin);

    private float JumpsInOneLeap()
    {
        int jumps = 0;
        // Counts the jumps accepted until one is refused. The pauses are short so that she does
        // not land in between, which would allow new jumps.
        for (; princess.Jump(false); jumps++)
            game.Wait(0.2);
        return jumps;
    }

    private float ComboAfterAMiss()
    {
        // A combo of 8 lies above the granted minimum of 5, so a miss shows whether it falls to 0
        // or stops at 5.
        princess.curComboCount = 8;
        SwingAtNothing();
        return princess.curComboCount;
    }

    private float HealthShareGainedByAKill()
    {
        // Health is halved first, as a gain could not show on a full bar.
        princess.ReduceHp(princess.GetMaxHp() / 2, false);
        int before = princess.GetHp();
        Strike(hp: 1);
        return (princess.GetHp() - before) / (float)princess.GetMaxHp();
    }

    private float DrawsCoins()
    {
        // The coin lies behind and above her, where running on would not collect it; an owner
        // after two steps means that a magnet has caught it.
        var behindHer = princess.position + new Vector2(-400, 300);
        CoinManager.instance.CreateHalloweenCoin(behindHer);
        game.Step(2);
        return Coins().Any(coin => coin.owner is not null) ? 1 : 0;
    }

    private float SpeedGainedInFlight()
    {
        princess.Fly(2);
        game.Step(2);
        // The difference leaves out the ordinary running speed. FlySpeed at 0.5 raises it from
        // 1200 to 1200 x 1.5 = 1800.
        return MathF.Round(director.GetRunSpeed(false) - director.GetRealRunSpeed());
    }

    private float FlightWithAFullGauge(Action trigger)
    {
        princess.SpecialAbilityGaugeByCount = 4;
        trigger();
        // Adds the gauge to the remaining flight, so that charge already spent on flying still
        // counts; without flight the result is 0.
        return princess.isFlying ? princess.flyDurationRemain + princess.SpecialAbilityGaugeByCount : 0;
    }

    /// <summary>
    /// The measure receives the test instance because the table is static, while helpers such as
    /// JumpsInOneLeap belong to one test and its game.
    /// </summary>
    private sealed record Ability(float value, Func<AbilityTests, float> measure, float without, float with);
}
