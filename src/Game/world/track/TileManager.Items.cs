/*
 * Decides which pickups a new tile carries. PlaceItems first asks PlaceItemWhenDue, which counts
 * tiles in _itemCreateIntervalCur until an item is due, and passes the item's x on to PlaceApple
 * so that the two keep apart.
 */
namespace Thornwhirl.Game;

public partial class TileManager
{
    private const float APPLE_CLEARANCE = 300;

    /// <summary>The range of the number of tiles between two items.</summary>
    public int itemCreateIntervalMin;
    public int itemCreateIntervalMax;

    private int _itemCreateIntervalCur;
    private bool _tempAppleCreated;

    private void PlaceItems(TileController tile)
    {
        float? itemX = PlaceItemWhenDue(tile);
        // Flips on each call, even where no apple can grow, so apples are considered on the first,
        // third and fifth call.
        _tempAppleCreated = !_tempAppleCreated;
        if (
            _tempAppleCreated
            && !_player.isFlying
            && region.GetRegionType() == ConfigRegion.ConfigRegionType.AppleForest
        )
            PlaceApple(tile, itemX);
    }

    private float? PlaceItemWhenDue(TileController tile)
    {
        int interval = Random.Range(itemCreateIntervalMin, itemCreateIntervalMax + 1);
        // The limit is drawn anew for each tile. An interval of 6 with a Lucky of 2 gives 6 / 2 =
        // 3, so three tiles pass before an item.
        if (_itemCreateIntervalCur < interval / (1 + 0.5f * RunStat.Get(StatKind.Lucky)))
        {
            _itemCreateIntervalCur++;
            return null;
        }

        _itemCreateIntervalCur = 0;
        float x = Random.Range(tile.bounds.xMin, tile.bounds.xMax);
        _itemManager.CreateItemByTile(new Vector2(x, tile.sceneObject.y), null, 0);
        return x;
    }

    /// <summary>An apple keeps to the roomier side of the tile's item.</summary>
    private void PlaceApple(TileController tile, float? itemX)
    {
        var bounds = tile.bounds;
        var (from, to) = itemX switch
        {
            null => (bounds.xMin, bounds.xMax),
            { } x when x > bounds.center.X => (bounds.xMin - APPLE_CLEARANCE, x - APPLE_CLEARANCE),
            { } x => (x + APPLE_CLEARANCE, bounds.xMax + APPLE_CLEARANCE),
        };
        _itemManager.CreateItemByTile(new Vector2(Random.Range(from, to), tile.sceneObject.y), null, region.id);
    }
}
