/*
 * Numbers the kinds of reward. Configuration rows hold the number, which is cast straight to this
 * type, so existing values must not change.
 */
namespace Thornwhirl.Game;

public enum AchievementRewardType
{
    none = 1,
    gold = 2,
    skin = 3,
    mount = 4,
    attackFactor = 5,
    moveSpeedFactor = 6,
    bonusPoint = 7,
    tripleJumpCool = 8,
    title = 9,
    maxCombo = 10,
    gemFrequencyFactor = 11,
    princeTimeFactor = 12,
    itemTime = 13,
    missleDefenseCool = 14,
    stepPowerFactor = 15,
    flyTime = 16,
    stage = 17,
    exp = 18,
    glint = 19,
}
