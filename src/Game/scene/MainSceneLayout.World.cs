/*
 * Adds the track, enemies, traps, coins and items to the main scene, between the run's roots (10)
 * and the floating texts (30).
 */
namespace Thornwhirl.Game;

public static partial class MainSceneLayout
{
    [SceneRoots(20)]
    private static IEnumerable<SceneObject> World() =>
        [
            TrackTemplates.Background(),
            TrackTemplates.Track(),
            .. EnemyTemplates.Enemies(),
            TrapTemplates.Traps(),
            CoinTemplates.Coins(),
            ItemTemplates.Items(),
        ];
}
