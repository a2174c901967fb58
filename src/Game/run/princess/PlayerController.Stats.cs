/*
 * Turns the run's stats into the princess's working values and computes her attack powers from
 * them. InitializeStat copies the lasting stats, InitializeBonus readies the abilities with a
 * cool-down, and InitializeGaugeAbilities reads those that show on the HUD and sets up their gauge
 * or indicator. The power properties all go through GetPower, which reads the stats, gauge, mount
 * and health at the moment of the call, so their results can change between two hits.
 */
namespace Thornwhirl.Game;

public partial class PlayerController
{
    private const float LEAST_PHOENIX_BUFF = 0.1f;
    private const float INDICATOR_PER_PHOENIX = 0.1f;
    /// <summary>
    /// Serves both as a cool-down and as a combo count, in each case as a number too high to be
    /// reached in play.
    /// </summary>
    private const int NEVER = 10000;
    /// <summary>
    /// Both the size given to the flight gauge and the number of bars Jump asks for, so a flight
    /// needs a full gauge.
    /// </summary>
    private const int FLY_CHARGE_BARS = 4;
    private const int JUMP_BUFF_BARS = 3;

    public bool isMissileDefenseEnable;
    public float missileDefenseEnableCool = NEVER;
    public int collisionDefense;
    public float collisionAvoidance;
    public bool permanentMagnet;
    public float drainHp;
    public float flyRunSpeedIncrementFactor;
    public float princeScoreFactor;
    public int autoMagnetTime;
    public float remainAutoMagnetTime;
    public int autoMagnetCombo;
    public float specialAbilityGaugeByPercent;
    public float flyCharge;
    public int sleepyhead;
    public float sleepyheadFlightTime;
    public float rosteredPhoenix;
    public float attackBuffByRosteredPhoenix;
    public float resurrection;
    public int reRideCount;
    public float allItemEffect;
    public float attackBuffByJump;
    public float coinFestival;
    public float coinFestivalBonus;
    public int stompGem;
    public int attackCommand;

    private readonly float _princeTime = 5;
    private float _stepPowerFactor;
    private int _specialAbilityGaugeByCount;

    public int normalAttackPower => GetPower(StatKind.Attack);

    /// <summary>
    /// A stomp adds its own stat to the buff and multiplies the base by _stepPowerFactor, which
    /// Template sets to 1.5.
    /// </summary>
    public int StepPower => GetPower(StatKind.Attack, RunStat.Get(StatKind.StompPower), _stepPowerFactor);

    public int JumpAttackPower => GetPower(StatKind.SpecialAttack);

    public int MaxComboCount => (int)RunStat.Get(StatKind.MaxCombo);

    /// <summary>
    /// The stat is a fraction on top of the five base seconds: 0.4 gives 7.
    /// </summary>
    public float PrinceTime => _princeTime * (1 + RunStat.Get(StatKind.PrinceTime));

    /// <summary>The HUD keeps the count, as the number of bars it shows.</summary>
    public int SpecialAbilityGaugeByCount
    {
        // Each read refreshes the field from the HUD, so code that needs the current count must
        // use this property and not the field.
        get => _specialAbilityGaugeByCount = hud.GetSpecialAbilityGaugeCount();
        set => hud.SetSpecialAbilityGaugeCount(_specialAbilityGaugeByCount = value);
    }

    public float SpecialAbilityIndicatorValue
    {
        get => hud.GetSpecialAbilityIndicatorValue();
        set => hud.SetSpecialAbilityIndicatorValue(value);
    }

    /// <summary>
    /// The gauge is a fraction kept from 0 to 1: adding 0.3 to 0.9 gives 1, and the excess is lost.
    /// </summary>
    public void AddSpecialAbilityGauge(float chargeValue) =>
        specialAbilityGaugeByPercent = Math.Clamp(specialAbilityGaugeByPercent + chargeValue, 0, 1);

    /// <summary>Each roasted phoenix is a helping of attack buff, and each that gets away takes one back.</summary>
    public void AddPhoenixHelpings(int count)
    {
        attackBuffByRosteredPhoenix += count * rosteredPhoenix;
        // Dividing by the size of one helping turns the buff back into a number of helpings, so
        // three of them show as 0.3. It needs a rosteredPhoenix above zero.
        SpecialAbilityIndicatorValue = attackBuffByRosteredPhoenix / rosteredPhoenix * INDICATOR_PER_PHOENIX;
    }

    public void InitializeStat()
    {
        _hp = _maxHp = (int)RunStat.Get(StatKind.HP);
        // The cast drops the fraction, so a stat of 0.9 becomes 0 and is then raised to the
        // minimum of 1.
        _defense = Math.Max(1, (int)RunStat.Get(StatKind.Defense));
        collisionDefense = RunStat.Rounded(StatKind.CollisionDefense);
        collisionAvoidance = RunStat.Get(StatKind.CollisionAvoidance);
        permanentMagnet = RunStat.Rounded(StatKind.PermanentMagnet) > 0;
        drainHp = RunStat.Get(StatKind.DrainHP);
        flyRunSpeedIncrementFactor = RunStat.Get(StatKind.FlySpeed);
        princeScoreFactor = RunStat.Get(StatKind.PrinceScore);
        autoMagnetTime = RunStat.Rounded(StatKind.AutoMagnet);
        resurrection = RunStat.Get(StatKind.Resurrection);
        reRideCount = RunStat.Rounded(StatKind.ReRide);
        allItemEffect = RunStat.Get(StatKind.AllItemEffects);
        coinFestival = RunStat.Get(StatKind.CoinFestival);
        coinFestivalBonus = RunStat.Get(StatKind.CoinFestivalBonus);
        stompGem = RunStat.Rounded(StatKind.StompGem);
        attackCommand = RunStat.Rounded(StatKind.AttackCommand);

        float comboMagnet = RunStat.Get(StatKind.ComboMagnet);
        // The stat is the share taken off the full combo: 0.2 with a MaxComboCount of 50 asks for
        // 40. Without the stat the threshold is out of reach.
        autoMagnetCombo = comboMagnet > 0 ? Maths.RoundToInt((1 - comboMagnet) * MaxComboCount) : NEVER;
    }

    /// <summary>Readies the abilities whose stat is their cool-down.</summary>
    public void InitializeBonus()
    {
        isTripleJumpEnable = RunStat.Get(StatKind.TripleJump) > 0;
        // Zero means ready at once; the stat itself is loaded as the cool-down only when the
        // triple jump is spent.
        tripleJumpEnableCool = 0;
        isMissileDefenseEnable = RunStat.Get(StatKind.MissileDefense) > 0;
        missileDefenseEnableCool = 0;
    }

    private void InitializeGaugeAbilities()
    {
        // Flight charge, sleepyhead and the jump buff all set up the same HUD gauge, in this
        // order, and share SpecialAbilityGaugeByCount.
        flyCharge = RunStat.Get(StatKind.FlyCharge);
        if (flyCharge > 0)
            hud.InitSpecialAbilityGauge(true, "FlightCharge", FLY_CHARGE_BARS);

        sleepyhead = (int)RunStat.Get(StatKind.Sleepyhead);
        sleepyheadFlightTime = RunStat.Get(StatKind.SleepyheadFlightTime);
        if (sleepyhead > 0)
            hud.InitSpecialAbilityGauge(true, "FlightCharge", sleepyhead);

        attackBuffByJump = RunStat.Get(StatKind.AttackBuffByJump);
        if (attackBuffByJump > 0)
            hud.InitSpecialAbilityGauge(true, "SpecialAtk", JUMP_BUFF_BARS);

        rosteredPhoenix = RunStat.Get(StatKind.RosteredPhoenix);
        attackBuffByRosteredPhoenix = 0;
        if (rosteredPhoenix > 0)
            hud.InitSpecialAbilityIndicator(true, "Phoenix Chicken", "Cook");
    }

    /// <summary>
    /// Buffs add up before they multiply the base; the mount's bonus joins after them, so only the
    /// item buff raises it. Base 100, buff 0.5, factor 1.5, mount bonus 20 and item buff 0.2 give
    /// (100 * 1.5 * 1.5 + 20) * 1.2 = 294.
    /// </summary>
    private int GetPower(StatKind baseStat, float extraBuff = 0, float factor = 1)
    {
        float buff =
            RunStat.Get(StatKind.AttackBuff)
            + extraBuff
            + attackBuffByJump * SpecialAbilityGaugeByCount
            + RunStat.Get(StatKind.RideAttackBuff) * (_isRide ? 1 : -1)
            + MathF.Max(0.01f * attackBuffByRosteredPhoenix, LEAST_PHOENIX_BUFF)
            + (_hp >= 1 ? RunStat.Get(StatKind.HealthPower) : 0);
        // Without a mount level there is no bonus. The flag tells the mount whether the base is
        // the normal attack or the special one.
        int mountBonus = _configMountLevel?.GetMountAddAttackValue(baseStat == StatKind.Attack) ?? 0;
        return Maths.RoundToInt((RunStat.Get(baseStat) * (1 + buff) * factor + mountBonus) * (1 + GetItemPowerBuff()));
    }
}
