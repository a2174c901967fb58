/*
 * Photographs the battle display, the pause screen, the result and the game over screen. Run
 * starts a staged run with ads ready and an advanced profile, adds score and gold, and lets 12
 * seconds pass; director and princess come from StagedRun. EndRun ends the run, after which the
 * shots wait for the screen they want.
 */
using static Thornwhirl.Workbench.StagedRun;

namespace Thornwhirl.Workbench;

/// <summary>The screens over a run and after it.</summary>
internal static class HudShots
{
    [Shot]
    private static void BattleCanvas(Studio studio)
    {
        var game = Run(studio, () => Manager.ranking.RankingRegister_Local(1, 342900));
        var hud = director.battleCanvas;
        (princess.curComboCount, princess.collisionDefense, princess.resurrection) = (8, 1, 1);
        hud.InitSpecialAbilityGauge(true, "FlightCharge", 4);
        hud.SetSpecialAbilityGaugeCount(3);
        Give(ItemController.ItemType.magnet);
        Ambush(1500, 1000);
        game.Wait(0.4);
        studio.Save();

        hud.InitSpecialAbilityIndicator(true, "Phoenix Chicken", "Cook");
        hud.SetSpecialAbilityIndicatorValue(0.6f);
        CompleteMission();
        game.Wait(0.75);
        studio.Save("kick");

        princess.ReduceHp(int.MaxValue, false);
        game.Wait(1.6);
        studio.Save("curtains");
    }

    [Shot]
    private static void PauseCanvas(Studio studio)
    {
        var game = Run(studio);
        game.Tap("Pause");
        game.Wait(1);
        studio.Save();
    }

    [Shot]
    private static void ResultCanvas(Studio studio)
    {
        // One point short of the maximum, so that experience earned by the run can bring a level
        // up.
        var game = Run(studio, () => Manager.userData.exp = Manager.stat.GetMaxExp() - 1);
        EndRun();
        game.WaitUntilOpen<ResultCanvas>();
        game.Wait(1.4);
        studio.Save("game-over");

        game.WaitForResult();
        game.Wait(2.1);
        studio.Save();

        game.Tap("Share");
        game.Wait(0.2);
        // The picture is the screenshot.png that the Share tap leaves, not the screen, so the wait
        // above has to give the file time to appear.
        studio.Save(
            Texture.Decode("Shared", File.ReadAllBytes(Application.dataFolder.PathOf("screenshot.png")))!,
            "shared"
        );
    }

    [Shot]
    private static void GameOverCanvas(Studio studio)
    {
        var game = Run(studio);
        EndRun();
        game.WaitForGameOver();
        game.Wait(1);
        studio.Save();
    }

    private static GameDriver Run(Studio studio, Action? profile = null)
    {
        var game = studio.StartRun(ReadyAds.On(Profiles.Advanced(profile)));
        director.killScore += 12480;
        director.AddGold(872);
        game.Wait(12);
        return game;
    }

    private static void EndRun()
    {
        // Set before GameOver is called, so the flag is already true when the run ends.
        director.gameOverFlags.controlledAfterStart = true;
        director.GameOver();
    }
}
