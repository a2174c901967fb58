/*
 * Checks the geometry of the track, the counting of metres, the supply of scenery and the movement
 * of the background. The tests append tiles or simply let the run go on, then compare positions
 * with values worked out from speed, time and perspective. Scenery takes a snapshot of the areas
 * covered in one frame, and comparing two snapshots in a row reveals what came or went between
 * them.
 */
using static Thornwhirl.Game.TileManager;

namespace Thornwhirl.Game.Tests;

public class TrackTests : RunScenario
{
    [Fact]
    public void AGapLastsItsSecondsIsShorterUphillAndHasAGroundLine()
    {
        RunAlone();
        var low = StagedRun.AppendTile(0, TileHigh.lowest);
        var level = StagedRun.AppendTile(0.4f, TileHigh.low);
        var high = StagedRun.AppendTile(0.4f, TileHigh.high);
        // Gaps are given in seconds of running: at a speed of 1000 units a second, 0.4 seconds
        // make 400 units, and about 374 uphill.
        float gap = director.GetRunSpeed(false) * 0.4f;
        float middle = (level.bounds.xMax + high.bounds.xMin) / 2;

        Assert.Equal((210, 290), (level.bounds.yMax, high.bounds.yMax));
        Assert.Equal(gap, level.bounds.xMin - low.bounds.xMax, 0.1f);
        Assert.Equal(gap * 0.935f, high.bounds.xMin - level.bounds.xMax, 0.5f);
        // Over a gap the ground line runs between the two edges, so half way it is (210 + 290) / 2
        // = 250.
        Assert.Equal(250, track.GetYForX(middle), 0.1f);
        Assert.Equal(
            (level, null, high),
            (track.GetPrevTile(middle), track.GetCurTile(middle), track.GetNextTile(middle))
        );
        // The lowest tile joins on without a gap, so the first tile that she has to jump to is the
        // level one.
        Assert.Same(level, track.GetNextJumpTile(princess.position.X));
    }

    [Fact]
    public void ATileReportsWhereItIsAfterItIsMovedResizedOrCarried()
    {
        RunAlone();
        var tile = StagedRun.AppendTile(0);
        var first = tile.bounds;
        // Each entry alters the area by another route: the tile itself, its size, its parent and
        // its collider.
        Action[] changes =
        [
            () => tile.sceneObject.position += new Vector2(50, 80),
            () => tile.spriteRenderer.size += new Vector2(300, 0),
            () => tile.sceneObject.parent!.position += new Vector2(-20, 0),
            () => tile.collider.offset += new Vector2(0, 10),
        ];

        foreach (var change in changes)
        {
            var before = tile.bounds;
            change();
            Assert.Equal(tile.collider.bounds, tile.bounds);
            // Without this check a change that had no effect would pass, since both sides above
            // would simply stay the same.
            Assert.NotEqual(before, tile.bounds);
        }
        Assert.NotEqual(first, tile.bounds);
    }

    [Fact]
    public void EveryMetreIsCountedOnceAndNoneInTheLobby()
    {
        Launch();
        var metres = Record("run");
        // Two seconds in the lobby would be enough to show a distance that counts before the run
        // starts.
        game.Wait(2);
        Assert.Equal(0, track.totalRun);

        run.StartAlone();
        game.WaitUntil(() => track.totalRun > 8100);

        // A metre is 200 units, so just past 8100 the fortieth, at 8000, has been announced and
        // the next, at 8200, has not.
        Assert.Equal(Enumerable.Range(1, 40), metres);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(8, 2)]
    [InlineData(15, 3)]
    public void NothingComesOrGoesInsideTheViewAndThePoolsSuffice(int stage, int seed)
    {
        Launch(() => Manager.userData.lastStage = stage, seed);
        run.Start();
        var before = Scenery();
        // Inactive copies are counted too, so an equal count at the end means that the pool never
        // had to grow.
        int tileCopies = Scenes.FindAll<TileController>(includeInactive: true).Count();

        // Unbeatable, she is thrown back up from every gap, so the run passes through all its phases.
        while (director.GetStageMeter() < 700)
        {
            princess.ApplyUnbeatable(1);
            game.Step();
            var now = Scenery();
            var view = CameraManager.instance.currentRect;
            // Something that was absent a frame ago must first appear outside the view.
            Assert.DoesNotContain(now, thing => !before.ContainsKey(thing.Key) && thing.Value.Overlaps(view));
            // Something that has just been switched off is judged by the last area it covered,
            // which must have been outside the view too.
            Assert.DoesNotContain(before, thing => !thing.Key.activeInScene && thing.Value.Overlaps(view));
            before = now;
        }

        Assert.InRange(track.GetTiles().Count, 2, 12);
        Assert.Equal(tileCopies, Scenes.FindAll<TileController>(includeInactive: true).Count());
    }

    [Fact]
    public void ARepeatingLayerKeepsItsPaceWhenItWraps()
    {
        RunAlone();
        // The layer with the largest perspective moves fastest and so wraps soonest.
        var layer = Scenes.FindAll<BackgroundManager>().Single().backgrounds.MaxBy(each => each.perspective)!;
        float step,
            moved;
        // Ends on the frame in which the layer jumps right, so that moved and step both describe
        // the wrap. If none comes, the time limit ends the loop and the last check fails.
        do
        {
            float x = layer.sceneObject.x;
            game.Step();
            moved = x - layer.sceneObject.x;
            step =
                director.deltaTime
                * director.GetRunSpeed(false)
                * CameraManager.instance.currentZoom
                * layer.perspective;
        } while (moved > 0 && director.playTime < 60);

        // The wrap adds exactly one period: with a step of 5 and a period of 1000, moved is -995,
        // and no distance is lost.
        Assert.Equal(step - layer.period, moved, 0.02f);
    }

    [Fact]
    public void TheLandscapeIsAtHomeWhileSheRunsAndSinksWhenSheJumps()
    {
        RunAlone();
        var layer = Scenes.FindAll<BackgroundManager>().Single().backgrounds.MaxBy(each => each.perspective)!;
        game.Wait(2);
        Assert.Equal(layer.offset.Y, layer.sceneObject.y, 10f);

        DoubleJump();
        game.Wait(0.3);

        // The sinking grows with perspective: a layer at 0.5 must be more than 100 units below its
        // resting height.
        Assert.True(layer.sceneObject.y < layer.offset.Y - 200 * layer.perspective);
    }

    /// <summary>The ground, its decorations and the traps, with the area that each covers.</summary>
    private static Dictionary<SceneObject, Rect> Scenery() =>
        track
            .sceneObject.GetAllInChildren<SpriteRenderer>()
            .Select(sprite => (sprite.sceneObject, sprite.bounds))
            .Concat(
                TrapManager.instance.GetCreatedTraps().Select(trap => (trap.sceneObject, trap.characterCollider.bounds))
            )
            .ToDictionary();
}
