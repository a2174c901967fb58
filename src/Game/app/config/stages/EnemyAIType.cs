/*
 * Lists enemy behaviours, whose member names must match the table text exactly.
 */
namespace Thornwhirl.Game;

public enum EnemyAIType
{
    none,
    run,
    runJump,
    turn,
    turnRandom,
    attackOnce,
    attackOnceJump,
    attackAlways,
    attackAlwaysJump,
    boss,
}
