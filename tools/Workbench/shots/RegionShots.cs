/*
 * Tours a region through the places the camera can reach, saving a picture at each. Three of the
 * shots hand a region number to Tour, which launches at that region's first stage and plays one
 * run through; the snow shot saves the lobby on a fixed winter day. The steps in Tour share one
 * run, so each wait must be met before the next step begins.
 */
using static Thornwhirl.Workbench.StagedRun;

namespace Thornwhirl.Workbench;

/// <summary>Each region wherever the camera goes, to look for seams and for the edge of the art.</summary>
internal static class RegionShots
{
    private const int STAGES_PER_REGION = 5;

    [Shot]
    private static void RegionGrassLand(Studio studio) => Tour(studio, region: 1);

    [Shot]
    private static void RegionDawnCloud(Studio studio) => Tour(studio, region: 2);

    [Shot]
    private static void RegionAppleForest(Studio studio) => Tour(studio, region: 3);

    [Shot]
    private static void RegionInSnow(Studio studio)
    {
        var snowDay = new SteppedClock { utcNow = new(2017, 12, 25, 12, 0, 0, TimeSpan.Zero) };
        var run = new StagedRun(studio.Launch(Veteran() with { clock = snowDay }));
        run.game.Wait(2);
        studio.Save();
    }

    private static void Tour(Studio studio, int region)
    {
        // Regions count from 1: region 3 starts at stage (3 - 1) * 5 + 1 = 11.
        int stage = (region - 1) * STAGES_PER_REGION + 1;
        var run = new StagedRun(studio.Launch(Veteran(() => Manager.userData.lastStage = stage)));
        var game = run.game;
        game.Wait(2);
        studio.Save("lobby");

        run.StartForPictures();
        var ledge = AppendTile(0.3f, TileManager.TileHigh.high);
        game.WaitUntil(() => ledge.bounds.xMin - princess.position.X < 1300);
        Ambush(1450, 1);
        game.Wait(0.1);
        studio.Save("run");

        game.WaitUntil(() => ledge.bounds.xMin - princess.position.X < 600);
        princess.Jump(false);
        game.Wait(0.35);
        princess.Jump(false);
        game.Wait(0.35);
        studio.Save("jump");

        var cameras = CameraManager.instance;
        float closestZoom = cameras.zoomLimitMax;
        // Equal limits force the widest zoom; the old maximum is put back below, as the flight and
        // prince pictures use the same camera.
        cameras.zoomLimitMax = cameras.zoomLimitMin;
        game.Wait(3);
        var lowest = AppendTile(0.3f, TileManager.TileHigh.lowest);
        game.WaitUntil(() => lowest.bounds.xMin - princess.position.X < 1600);
        studio.Save("widest");
        cameras.zoomLimitMax = closestZoom;

        Give(ItemController.ItemType.wing);
        game.Wait(2);
        studio.Save("flight");

        game.WaitUntil(() => !princess.isFlying && princess.IsGrounded);
        CompleteMission();
        // Hit runs on every poll, so the wait itself does the attacking; it ends once Hit returns
        // false with at least two kicks counted.
        game.WaitUntil(() => !princess.Hit() && director.kickPrinceCount >= 2);
        studio.Save("prince");
    }
}
