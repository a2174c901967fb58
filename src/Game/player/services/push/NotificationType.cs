/*
 * Lists the kinds of notification PushManager deals with; Test is the one its Send does not
 * schedule.
 */
namespace Thornwhirl.Game;

public enum NotificationType
{
    Test = 0,
    Present = 1,
    Day1 = 2,
    Day3 = 3,
    Day7 = 4,
    Day14 = 5,
    Day28 = 6,
    Blessing = 7,
    Training = 8,
}
