/*
 * Checks when and where tiles get their decorations. A tile beyond the view queues its types in
 * needCreateTileObjects and places one per frame, while a tile already in view is dressed on
 * creation and a prince's tile stays bare. Decorations collects what has been placed, Placed picks
 * the one of a given type by its sprite, and Zone works out the area it must lie in.
 */
using static Thornwhirl.Game.TileController;

namespace Thornwhirl.Game.Tests;

public class DecorationTests : RunScenario
{
    [Fact]
    public void ATileOutOfSightIsDressedOneDecorationAFrameEachInItsZone()
    {
        RunAlone();
        // Older tiles must have emptied their queues first, or their decorations could take the
        // frames counted below. A density of 0 then brings the spread types down to one of each.
        game.WaitUntil(() => track.GetTiles().All(tile => tile.needCreateTileObjects.Count == 0));
        track.tileObjectDensity = 0;

        var tile = StagedRun.AppendTile(2);
        Assert.True(tile.bounds.xMin > CameraManager.instance.currentRect.xMax);
        var queued = tile.needCreateTileObjects.ToArray();
        TileObjectType[] spread = [TileObjectType.TypeA, TileObjectType.TypeB, TileObjectType.TypeC];
        Assert.Equal(spread, queued.Where(type => type != TileObjectType.TypeD));
        // TypeD is optional. A queue of three has none, and a longer one must begin with it.
        Assert.True(queued.Length == 3 || queued[0] == TileObjectType.TypeD);
        Assert.Empty(Decorations(tile));

        // One step must place exactly one decoration; two in a frame or an idle frame would both
        // fail.
        for (int placed = 1; placed <= queued.Length; placed++)
        {
            game.Step();
            Assert.Equal(placed, Decorations(tile).Count);
        }
        Assert.Empty(tile.needCreateTileObjects);
        Assert.All(spread, type => Assert.Equal(1, tile.GetCreatedTileObjectCurCount(type)));

        // TypeA is drawn at order 2 and TypeC at order 0. The insets come from the tile's own
        // element, so the expected zone follows the piece that was chosen.
        var piece = tile.defaultTile!.element;
        foreach (
            var (type, order, zone) in new[]
            {
                (
                    TileObjectType.TypeA,
                    2,
                    Zone(
                        tile,
                        piece.typeAObjectZoneLeft,
                        piece.typeAObjectZoneRight,
                        piece.typeAObjectZoneBottom,
                        piece.typeAObjectZoneTop
                    )
                ),
                (
                    TileObjectType.TypeC,
                    0,
                    Zone(
                        tile,
                        piece.typeCObjectZoneLeft,
                        piece.typeCObjectZoneRight,
                        piece.typeCObjectZoneBottom,
                        piece.typeCObjectZoneTop
                    )
                ),
            }
        )
        {
            var placed = Placed(tile, type);
            Assert.Equal(order, placed.sortingOrder);
            Assert.True(
                zone.Contains(placed.sceneObject.position),
                $"{type} at {placed.sceneObject.position} lies outside its zone"
            );
        }
    }

    /// <summary>
    /// The prince's tile must have neither decorations nor a queue, or it would be dressed in later
    /// frames. The near tile is centred in the view, where pieces appearing one by one would be
    /// seen, so its queue must already be empty and at least three decorations placed.
    /// </summary>
    [Fact]
    public void ATileThatStartsInViewIsDressedAtOnceAndThePrincesNever()
    {
        RunAlone();
        var view = CameraManager.instance.currentRect;

        var prince = track.CreateNextTile(
            track.GetLastTilePosition(),
            count: 1,
            TileManager.TileHigh.same,
            2,
            2,
            isNoEnemy: true,
            isNoItem: true,
            isNoJumpCoin: true,
            isPrinceTile: true
        );
        prince.tileType = TileType.prince;
        var near = track.CreateNextTile(
            new Vector2(view.center.X, TileManager._TILE_POSITION_MIN_Y),
            count: 1,
            TileManager.TileHigh.same,
            2,
            2,
            isNoEnemy: true,
            isNoItem: true,
            isNoJumpCoin: true,
            distanceAwayFactor: 0
        );

        Assert.Empty(prince.needCreateTileObjects);
        Assert.Empty(Decorations(prince));
        Assert.Empty(near.needCreateTileObjects);
        Assert.InRange(Decorations(near).Count, 3, 40);
    }

    /// <summary>
    /// The link child is left out by name because it is not a decoration, and inactive children are
    /// left out because they are not shown.
    /// </summary>
    private static List<SpriteRenderer> Decorations(TileController tile) =>
        [
            .. tile
                .sceneObject.children.Where(child => child.activeSelf && child.name != LINK_NAME)
                .Select(child => child.Require<SpriteRenderer>()),
        ];

    /// <summary>The one decoration of a type on the tile.</summary>
    private static SpriteRenderer Placed(TileController tile, TileObjectType type) =>
        Assert.Single(
            Decorations(tile),
            placed =>
                track
                    .tileObjectKinds[(int)type]
                    .defaultTileObjects.Any(decoration => decoration.spriteRenderer.sprite == placed.sprite)
        );

    /// <summary>The tile's picture less the insets of a type's zone.</summary>
    private static Rect Zone(TileController tile, float left, float right, float bottom, float top)
    {
        // Position is the centre of the tile, so the rectangle is built around it before the
        // insets are taken off. With a width of 10, left 2 and right 3, the zone starts 2 further
        // in and is 5 wide.
        var whole = Rect.FromCenter(tile.sceneObject.position, tile.size);
        return new Rect(
            new Vector2(whole.x + left, whole.y + bottom),
            new Vector2(whole.width - left - right, whole.height - bottom - top)
        );
    }
}
