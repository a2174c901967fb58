namespace Thornwhirl.Game;

public partial class TileManager
{
    /// <summary>The live tiles from left to right.</summary>
    public Queue<TileController> GetTiles() => tiles;

    /// <summary>Where the track ends: the right end of the newest tile, at its height.</summary>
    public Vector2 GetLastTilePosition() =>
        lastTile is null
            ? new Vector2(0, _TILE_POSITION_MIN_Y)
            : lastTile.sceneObject.position + new Vector2(lastTile.size.X / 2, 0);

    public TileController? GetCurTile(float posX)
    {
        foreach (var tile in tiles)
            if (Spans(tile.bounds, posX))
                return tile;
        return null;
    }

    public TileController? GetPrevTile(float posX)
    {
        TileController? previous = null;
        foreach (var tile in tiles)
        {
            var bounds = tile.bounds;
            if (Spans(bounds, posX))
                break;
            if (bounds.xMax <= posX)
                previous = tile;
        }
        return previous;
    }

    public TileController? GetNextTile(float posX)
    {
        foreach (var tile in tiles)
            if (tile.bounds.xMin > posX)
                return tile;
        return null;
    }

    /// <summary>The next tile that is not bridged to the one before it.</summary>
    public TileController? GetNextJumpTile(float posX)
    {
        foreach (var tile in tiles)
        {
            if (tile.bounds.xMin <= posX)
                continue;
            if (tile.link is not { } link)
                Debug.Log(":");
            else if (!link.activeSelf)
                return tile;
        }
        return null;
    }

    /// <summary>The height of the ground; across a gap, of the straight line between its two edges.</summary>
    public float GetYForX(float x)
    {
        if (GetCurTile(x) is { } tile)
            return tile.bounds.yMax;
        return (GetPrevTile(x)?.bounds, GetNextTile(x)?.bounds) switch
        {
            ({ } left, { } right) => Maths.Lerp(left.yMax, right.yMax, Maths.InverseLerp(left.xMax, right.xMin, x)),
            var (left, right) => (left ?? right)?.yMax ?? _TILE_POSITION_MIN_Y,
        };
    }

    private static bool Spans(Rect bounds, float x) => bounds.xMin < x && x < bounds.xMax;
}
