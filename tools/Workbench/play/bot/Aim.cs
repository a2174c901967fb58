using static Thornwhirl.Game.ConfigMissionCheckCode;

namespace Thornwhirl.Workbench;

/// <summary>What a player is after, as what each deed is worth to her in gold coins.</summary>
public sealed record Aim
{
    public const float HIT = -150;
    public const float FALL = -600;

    private const float WANTED = 30;

    public static readonly Aim USUAL = new();

    /// <summary>Wants nothing but to get through.</summary>
    public static readonly Aim SURVIVAL = new()
    {
        coin = 0,
        item = 0,
        stomp = 0,
        meeting = 0,
        special = 0,
    };

    private static readonly Aim STOMPS = new() { stomp = WANTED };
    private static readonly Aim ITEMS = new() { item = 2 * WANTED };
    private static readonly Aim JUMPS = new()
    {
        jump = 2,
        doubleJump = 2,
        impatience = 1,
    };
    private static readonly Aim DOUBLE_JUMPS = new() { doubleJump = 8, impatience = 2 };
    private static readonly Aim FIGHTS = new() { meeting = 8, special = 5 };
    private static readonly Aim PEACE = new()
    {
        meeting = HIT,
        special = 0,
        swings = false,
    };

    public float coin { get; init; } = 1;
    public float item { get; init; } = 20;
    public float jump { get; init; } = -1.5f;
    public float doubleJump { get; init; } = -3;
    public float stomp { get; init; } = 2;

    /// <summary>Coming face to face with an enemy.</summary>
    public float meeting { get; init; } = 3;

    /// <summary>A double jump, for each enemy that its special attack could reach.</summary>
    public float special { get; init; } = 3;

    /// <summary>What jumping now rather than later is worth, to one who counts her jumps.</summary>
    public float impatience { get; init; }

    /// <summary>How much she dislikes landing near an edge or out of sight, and running off a ledge.</summary>
    public float caution { get; init; } = 1;
    public float phoenix { get; init; } = HIT;
    public float shieldedPhoenix { get; init; } = HIT;

    /// <summary>The metres from which on she presses jump no more.</summary>
    public int lastJump { get; init; } = int.MaxValue;
    public bool swings { get; init; } = true;
    public bool swingsInTheAir { get; init; } = true;
    public bool kicksThePrince { get; init; } = true;
    public bool kicksHisCompanion { get; init; } = true;

    public static Aim ForMission(MissionCheckCode code) =>
        code switch
        {
            MissionCheckCode.AttackEnemyStep or MissionCheckCode.AttackEnemyStepContinue => STOMPS,
            MissionCheckCode.GainItem => ITEMS,
            MissionCheckCode.PrincessControlJump => JUMPS,
            MissionCheckCode.PrincessControlDoubleJump => DOUBLE_JUMPS,
            MissionCheckCode.AttackEnemyKill or MissionCheckCode.AttackEnemyBash => FIGHTS,
            _ => USUAL,
        };

    /// <summary>How an achievement's check key is played for; null where ordinary play does as well.</summary>
    public static Aim? ForGoal(string? checkKey) =>
        checkKey switch
        {
            "stepAttack" or "jumpTrapWithEnemy" => STOMPS,
            "stepAttackCombo" or "killBossByStep" or "runWithoutFail" => PEACE with { stomp = 2 * WANTED },
            "totalItem" or "fly" or "flyWithoutPrinceTime" => ITEMS,
            "doubleJump" => DOUBLE_JUMPS,
            "oneStone" => new() { special = 10 },
            "runWithoutKill" => PEACE,
            "runWithoutKillBaby" or "passBoss" => PEACE with { stomp = HIT / 3 },
            "runWithoutPrince" => SURVIVAL with { stomp = -WANTED },
            "perfectKillCombo" or "runOnlyKillBaby" => FIGHTS with { coin = 0, special = 0, swingsInTheAir = false },
            "missileDefense" => ITEMS with { shieldedPhoenix = 2 * WANTED },
            "kickOnlyPrince" => new() { kicksHisCompanion = false },
            "kickOnlyPrincess" => new() { kicksThePrince = false },
            _ => null,
        };
}
