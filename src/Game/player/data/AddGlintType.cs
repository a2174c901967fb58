/*
 * Sources of added glint; a name that AddGoldType also has bears the same number there.
 */
namespace Thornwhirl.Game;

public enum AddGlintType
{
    Undefined = 0,
    Purchase = 2,
    AchievementReward = 4,
    WatchAd = 5,
    Summon = 7,
    AccessReward = 8,
    League = 9,
    Subscription = 10,
    BoostTicketCompensation = 900,
    RecoveryFromServer = 901,
    RecoveryFromClient = 902,
    Test = 999,
}
