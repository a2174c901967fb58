/*
 * Lists stage kinds, whose numbers must match the StageType row ids.
 */
namespace Thornwhirl.Game;

public enum StageType
{
    Undefined,
    Normal,
    ShortTile,
    Crowded,
    EnemyRush,
    KillPrince,
    ShortTile_EnemyRush,
    Crowded_EnemyRush,
}
