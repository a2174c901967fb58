/*
 * The graphics setting, stored as its number; Undefined reads back until one is stored.
 */
namespace Thornwhirl.Game;

public enum GraphicQuality
{
    Undefined = 0,
    Low = 1,
    High = 2,
}
