/*
 * Runs one timed stat upgrade per character, paid in gold and optionally shortened with glint or
 * an ad. BeginLearning stores the stat and its finish time; ImmediateFinish raises the level once
 * the time has passed or the rest is paid for. The finish time stays stored after the upgrade
 * ends, which is what IsTimeParadox checks the clock against. The cost and payment helpers at the
 * end also serve the mount training.
 */
namespace Thornwhirl.Game;

// The witch's blessings: each character learns one stat at a time. Nothing finishes by itself; the screen asks.
public partial class StatManager
{
    private const float MINUTES_PER_GLINT = 3;

    private static TimeSpan timeSkippedByAd =>
        TimeSpan.FromMinutes(Manager.config.setting.statUpgradeReduceMinutesByAd);

    public StatKind GetLearningStat(int characterId = PLAYED) => userData.GetLearningStat(Resolve(characterId));

    public bool IsLearningIdle(int characterId = PLAYED) => GetLearningStat(characterId) == StatKind.Undefined;

    public DateTime GetFinishTime(int characterId = PLAYED) => userData.GetLearningStatFinishTime(Resolve(characterId));

    /// <summary>True when the clock stands before the end of the last blessing, so it has been set back.</summary>
    public bool IsTimeParadox(int characterId = PLAYED) =>
        IsLearningIdle(characterId) && GetFinishTime(characterId) > Clock.utcNow;

    public bool BeginLearning(StatKind statKind, int characterId = PLAYED)
    {
        characterId = Resolve(characterId);
        // No row for the next level means that the stat is at its top and cannot be learned
        // further.
        var next = ConfigStat.Get(statKind, GetStatLevel(statKind, characterId) + 1);
        if (!IsLearningIdle(characterId) || next == null || userData.gold < next.gold)
            return false;

        userData.SetLearningStat(characterId, statKind);
        userData.SetLearningStatFinishTime(characterId, Clock.utcNow.AddClamped(TimeSpan.FromMinutes(next.duration)));
        userData.SubtractGold(next.gold);
        return true;
    }

    public int ImmediateFinishCost(int characterId = PLAYED) => CostToSkipTo(GetFinishTime(characterId));

    /// <summary>
    /// Returns true when nothing is being learned, as there is nothing to wait for. Despite its
    /// name, useTicket is the permission to spend glint.
    /// </summary>
    public bool ImmediateFinish(bool useTicket = false, int characterId = PLAYED)
    {
        if (IsLearningIdle(characterId))
            return true;
        if (!WaitedOrPaid(GetFinishTime(characterId), useTicket, "ImmediateFinish"))
            return false;

        FinishLearning(Resolve(characterId));
        return true;
    }

    /// <summary>
    /// Only moves the finish time. If that lands in the past, the next ImmediateFinish costs
    /// nothing.
    /// </summary>
    public void ShiftFinishTimeByAd(int characterId = PLAYED)
    {
        if (!IsLearningIdle(characterId))
            userData.SetLearningStatFinishTime(
                Resolve(characterId),
                GetFinishTime(characterId).AddClamped(-timeSkippedByAd)
            );
    }

    private void FinishLearning(int characterId)
    {
        // Read before the stat is reset below, since the reset erases which level to raise.
        var kind = GetLearningStat(characterId);
        SetStatLevel(kind, GetStatLevel(kind, characterId) + 1, characterId);
        userData.SetLearningStat(characterId, StatKind.Undefined);
        // A paid finish leaves an end that lies ahead. It is pulled back to now, or IsTimeParadox
        // would take the idle character for one whose clock was set back.
        if (GetFinishTime(characterId) > Clock.utcNow)
            userData.SetLearningStatFinishTime(characterId, Clock.utcNow);
    }

    /// <summary>
    /// Each started block of three minutes costs one glint, so 10 minutes left cost 4. A time
    /// already past gives 0 or less.
    /// </summary>
    private static int CostToSkipTo(DateTime finishTime) =>
        (int)MathF.Ceiling((float)(finishTime - Clock.utcNow).TotalMinutes / MINUTES_PER_GLINT);

    private static bool WaitedOrPaid(DateTime finishTime, bool mayPay, string itemName)
    {
        var cost = CostToSkipTo(finishTime);
        // The time is checked first, so a finished wait is never charged, even when paying is
        // allowed.
        return finishTime <= Clock.utcNow || (mayPay && TryPayGlint(itemName, cost));
    }

    private static bool TryPayGlint(string itemName, int cost)
    {
        if (userData.glint < cost)
            return false;

        userData.SubtractGlint(cost);
        Manager.analytics.SendSpendCurrency(itemName, AnalyticsManager.GLINT, cost);
        Manager.analytics.SendPurchase(itemName, cost);
        return true;
    }
}
