/*
 * Sources of added gold; AddGold handles IdlePlay, Purchase and Test differently from the others.
 */
namespace Thornwhirl.Game;

public enum AddGoldType
{
    Undefined = 0,
    Play = 1,
    Purchase = 2,
    RegularGift = 3,
    AchievementReward = 4,
    WatchAd = 5,
    IdlePlay = 6,
    AccessReward = 8,
    League = 9,
    RecoveryFromServer = 901,
    RecoveryFromClient = 902,
    Test = 999,
}
