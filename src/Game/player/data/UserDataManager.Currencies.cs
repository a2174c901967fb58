/*
 * Changes the gold and glint balances through Amount, which stops at the limits, and reports
 * earnings onwards.
 */
namespace Thornwhirl.Game;

public partial class UserDataManager
{
    public bool AddGold(int amount, AddGoldType type)
    {
        if (amount <= 0)
            return false;

        gold = Amount.Add(gold, amount);
        // Idle income ends here, without analytics, SaveGame or the achievement event.
        if (type == AddGoldType.IdlePlay)
            return true;

        if (type != AddGoldType.Test)
            Manager.analytics.SendEarnCurrency(AnalyticsManager.GOLD, amount);
        Manager.social.SaveGame();
        if (type != AddGoldType.Purchase)
            EventManager.TriggerEvent(ConfigAchievement.CHECK_KEY_TOTAL_GOLD, amount);
        return true;
    }

    public void SubtractGold(int amount)
    {
        // A negative amount would add gold, so it is ignored; spending 50 from 30 leaves 0.
        if (amount >= 0)
            gold = Amount.Spend(gold, amount);
    }

    public bool AddGlint(int amount, AddGlintType type)
    {
        if (amount <= 0)
            return false;

        Manager.analytics.SendEarnCurrency(AnalyticsManager.GLINT, amount);
        glint = Amount.Add(glint, amount);
        Manager.social.SaveGame();
        return true;
    }

    public void SubtractGlint(int amount) => glint = Amount.Spend(glint, amount);
}
