/*
 * How an item was earned; a cloud text's product member does not overwrite EarnByPayment.
 */
namespace Thornwhirl.Game;

public enum ItemStatus
{
    None = 0,
    EarnByGold = 1,
    EarnByPayment = 2,
}
