/*
 * Cloud texts carry the member's name, so renaming one stops older texts from being read.
 */
namespace Thornwhirl.Game;

public enum ReviewStatus
{
    Initial = 0,
    Done = 1,
    Ready = 2,
}
