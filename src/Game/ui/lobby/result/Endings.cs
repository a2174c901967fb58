/*
 * Matches the flags of a finished run against an ordered table of rules. Of yields the id of each
 * rule that applies, in table order, and ResultCanvas takes the first one it has a picture for.
 */
using static Thornwhirl.Game.PlayerController.DamageTypeMajor;

namespace Thornwhirl.Game;

/// <summary>Which endings a run has earned.</summary>
public static class Endings
{
    /// <summary>
    /// The limit is exclusive: 0 and 49.9 count as near, 50 does not, and neither does a negative
    /// distance.
    /// </summary>
    private const float NEAR_MISS_DISTANCE = 50;
    private const int GRANNY_WOLF = 11;
    private const int LONELY_METERS = 1000;

    /// <summary>
    /// Order decides, so narrow rules stand before broad ones: a missile hit after a one-coin jump
    /// yields 4 before 0. The last rule fits every run, so the result is never empty.
    /// </summary>
    private static readonly (int id, Func<GameManager.GameOverFlags, bool> applies)[] RULES =
    [
        (9, run => !run.controlledAfterStart),
        (
            1,
            run =>
                run
                    is {
                        lastDamageType: Fall,
                        distanceFromLastFallLocation: >= 0 and < NEAR_MISS_DISTANCE,
                        lastJumpCount: > 1
                    }
        ),
        (8, run => run is { lastDamageType: Fall, lastJumpCount: > 2 }),
        (10, run => run.lastDamageTrapIndex == TrapController.TrapSettingType.Fall),
        (3, run => run is { lastDamageType: Fall, lastJumpGetCoinCount: > 3 }),
        (4, run => run is { lastDamageType: Trap_Missle, lastJumpGetCoinCount: 1 }),
        (0, run => run.lastDamageType == Trap_Missle),
        (2, run => run is { lastDamageType: Enemy, lastDamageEnemyIndex: GRANNY_WOLF }),
        (6, run => run.personalRecordUpdate),
        (7, run => run.lastDamageType == Enemy),
        (5, run => run is { stageMeter: >= LONELY_METERS, contactPrinceAfterStart: false }),
        (ResultCanvas.defaultId, _ => true),
    ];

    /// <summary>The ids of the endings that fit, the most telling first and the default last.</summary>
    public static IEnumerable<int> Of(GameManager.GameOverFlags run) =>
        RULES.Where(rule => rule.applies(run)).Select(rule => rule.id);
}
