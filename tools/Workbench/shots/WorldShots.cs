/*
 * Photographs traps, enemies, items and coins on a staged run. Start gives a run that has gone on
 * for two seconds, and each shot then places its objects ahead of the princess through the game's
 * own managers. As she and the objects draw closer, the shots wait for a distance or a time and
 * save.
 */
using static Thornwhirl.Game.TrapController;
using static Thornwhirl.Workbench.StagedRun;

namespace Thornwhirl.Workbench;

/// <summary>What the track puts in the princess's way.</summary>
internal static class WorldShots
{
    [Shot]
    private static void Traps(Studio studio)
    {
        var game = Start(studio);
        var traps = TrapManager.instance;
        var sign = traps.GetDefaultTrapByType(TrapSettingType.Fall)!;
        var phoenix = traps.GetDefaultTrapByType(TrapSettingType.Missle)!;
        // The tile's traps are kept, as the first one's position later times the "missiles"
        // picture.
        var row = track.CreateTrapTileForPhoenix(phoenix, 1, 0, 3, isSimpleTrap: false, 0)!.ownerTraps;
        StageManager.instance.jumpTrapAppearCount = 1;
        var gap = track.CreateTrapTileForFall(sign, 0, 1, 6, 0, 1, isNoJumpCoin: false)!.ownerTraps;

        game.WaitUntil(
            () => Scenes.FindAll<Renderer>().Count(shown => shown.sceneObject.name == "WarningPhoenix") == 2,
            30
        );
        studio.Save("warnings");
        // Holds until the first trap is less than 500 units ahead of the princess.
        game.WaitUntil(() => row[0].position.X < princess.position.X + 500);
        studio.Save("missiles");
        game.WaitUntil(() => gap[0].position.X < princess.position.X + 300);
        studio.Save("gap");
    }

    [Shot]
    private static void Enemies(Studio studio)
    {
        var game = Start(studio);
        var enemies = EnemyManager.instance;
        var spot = princess.position + new Vector2(1300, 0);
        // The step is added before each use, so the enemies stand 1530, 1760, 1990 and so on ahead
        // of her starting spot, bosses last.
        foreach (var template in enemies.defaultEnemys.Concat(enemies.defaultBossEnemys))
            enemies
                .CreateEnemyImmediately(spot += new Vector2(230, 0), template)!
                .ChangeState(EnemyController.EnemyState.Back);
        game.Wait(0.7);
        studio.Save();

        var first = enemies.enemys[0];
        // Hit is called only once the first enemy is within 400 units, and again at later checks
        // until it returns true.
        game.WaitUntil(() => first.position.X < princess.position.X + 400 && princess.Hit());
        game.Wait(0.25);
        studio.Save("struck");
    }

    [Shot]
    private static void Treasure(Studio studio)
    {
        var game = Start(studio);
        var items = ItemManager.instance;
        var spot = princess.position + new Vector2(900, 0);
        // Spaced like the enemies: the first item lies 1080 ahead, the next 1260.
        foreach (var template in items.GetDefaultItemList().Concat(items.GetDefaultRegionItemList()))
            items.CreateItemByTile(spot += new Vector2(180, 0), template, 0);
        CoinManager.instance.CreateKillCoin(princess.position, CoinManager.CoinCreateType.Boss, "", true);
        game.Wait(0.75);
        studio.Save();

        game.Wait(2);
        CoinManager.instance.CreateKillCoin(princess.position, CoinManager.CoinCreateType.PrinceBye, "bye~", true);
        game.Wait(1.2);
        studio.Save("farewell");
    }

    private static GameDriver Start(Studio studio)
    {
        var game = studio.StartRun(Veteran());
        game.Wait(2);
        return game;
    }
}
