/*
 * Numbers two characters, snowWhite being the default value 0.
 */
namespace Thornwhirl.Game;

public enum Character
{
    snowWhite = 0,
    sleepingBeauty = 1,
}
