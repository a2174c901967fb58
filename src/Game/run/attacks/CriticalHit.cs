/*
 * Decides by chance whether a strike is critical, from the Critical stat and the gap between the
 * two colliders; in the tutorial or with the power item it always is.
 */
namespace Thornwhirl.Game;

/// <summary>The roll for a critical hit, which rewards letting an enemy come close.</summary>
public static class CriticalHit
{
    private const float POINT_BLANK = 120;
    private const float HALVING_DISTANCE = 30;

    public static bool Roll(UnitController attacker, UnitController target)
    {
        if (TutorialManager.instance.isTutorial || GameManager.instance.player.HasItem(ItemController.ItemType.power))
            return true;
        float gap = target.characterCollider.bounds.xMin - attacker.characterCollider.bounds.xMax;
        // Up to a gap of 120 closeness is 1 and the stat counts 1.1 times; at 150 it is 0.5, so
        // 0.6 times; far away the floor of 0.15 holds.
        float closeness = MathF.Pow(0.5f, MathF.Max(0, gap - POINT_BLANK) / HALVING_DISTANCE);
        return Random.Range(0f, 1f) <= RunStat.Get(StatKind.Critical) * MathF.Max(closeness + 0.1f, 0.15f);
    }
}
