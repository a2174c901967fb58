/*
 * Decorates the tiles with objects of four types. Decorate fills a tile's queue with the types it
 * needs, one run per type, and places them at once if the tile is in view. Otherwise
 * PlaceOnePendingTileObject works the queues off one object per call. Both go through
 * PlaceNextTileObject, which works out the object's number and the total of its type, and
 * AddTileObject uses these to give each object its own band of the zone, so that they spread out.
 */
using static Thornwhirl.Game.TileController;

namespace Thornwhirl.Game;

public partial class TileManager
{
    private static readonly TileObjectType[] TILE_OBJECT_TYPES = Enum.GetValues<TileObjectType>();

    /// <summary>Indexed by <see cref="TileObjectType"/>.</summary>
    public TileObjectKind[] tileObjectKinds = [];

    /// <summary>Decorations per pixel of ground, for each of the types A, B and C.</summary>
    public float tileObjectDensity = 1 / 700f;

    private float _tileObjectDensityFactor = 1;

    /// <summary>Places the decoration that is number <paramref name="curCount"/> of its type on the tile.</summary>
    public void AddTileObject(
        TileController tileController,
        TileObjectType tileObjectType,
        int curCount,
        int totalCount
    )
    {
        // With no tile template or no copy to be had nothing is placed, but the caller still
        // counts the object, so its band stays empty.
        if (tileController.defaultTile is null || tileObjectKinds[(int)tileObjectType].TakeRandom() is not { } copy)
            return;

        var zone = GetZone(tileController, tileObjectType);
        var size = copy.sprite!.size * copy.sceneObject.localScale;
        bool isStacked = tileObjectType == TileObjectType.TypeA;
        // Type A is spread over bands of height with a random x; the other types are spread over
        // bands of width with a random y.
        var spot = isStacked
            ? DrawInHeightBand(zone, size.X, curCount, totalCount)
            : new Vector2(DrawInBand(zone.xMin, zone.width, curCount, totalCount), Random.Range(zone.yMin, zone.yMax));
        // Keeps type D from sitting higher than its own height above the lower edge of the view.
        if (tileObjectType == TileObjectType.TypeD)
            spot.Y = MathF.Min(spot.Y, CameraManager.instance.currentRect.yMin + size.Y);

        // Lower bands get the higher order: three type A objects get 4, 3 and 2.
        copy.sortingOrder = isStacked ? totalCount - curCount + 1 : 0;
        copy.sceneObject.parent = tileController.sceneObject;
        copy.sceneObject.position = spot;
        copy.sceneObject.SetActive(true);
    }

    private void Decorate(TileController tile, float left)
    {
        // About half the tiles get one type D object, queued ahead of the rest.
        if (Random.Range(0f, 1f) > 0.5f)
            tile.needCreateTileObjects.Enqueue(TileObjectType.TypeD);
        // A sprite 1400 wide at the default density and a factor of 1 gives a mean of 2. Each type
        // then draws its own factor, and with the + 1 gets 2 to 4 objects.
        float mean = tile.spriteRenderer.size.X * tileObjectDensity * _tileObjectDensityFactor;
        for (var type = TileObjectType.TypeA; type <= TileObjectType.TypeC; type++)
        for (int count = Maths.RoundToInt(mean * Random.Range(0.7f, 1.4f)) + 1; count > 0; count--)
            tile.needCreateTileObjects.Enqueue(type);

        // A tile that is out of sight is dressed one decoration a frame.
        if (left < CameraManager.instance.currentRect.xMax)
            while (tile.needCreateTileObjects.Count > 0)
                PlaceNextTileObject(tile);
    }

    private void PlaceOnePendingTileObject()
    {
        // The first tile with a queue is served until it is empty, before a later one gets its
        // turn.
        foreach (var tile in tiles)
        {
            if (tile.needCreateTileObjects.Count == 0)
                continue;
            PlaceNextTileObject(tile);
            return;
        }
    }

    private void PlaceNextTileObject(TileController tile)
    {
        // Counted before the dequeue, so it includes the object about to be placed. For three of a
        // type the pairs are 0 of 3, 1 of 3 and 2 of 3: the total holds steady as one count rises
        // and the other falls.
        int remaining = tile.GetRemainNextCreateTileObjectCount();
        var type = tile.needCreateTileObjects.Dequeue();
        int placed = tile.GetCreatedTileObjectCurCount(type);
        AddTileObject(tile, type, placed, placed + remaining);
        tile.AddCreatedTileObjectCurCount(type);
    }

    private static Rect GetZone(TileController tile, TileObjectType type)
    {
        var whole = Rect.FromCenter(tile.sceneObject.position, tile.size);
        if (type == TileObjectType.TypeD)
        {
            // Type D ignores the insets; its zone reaches from the tile's centre down by half the
            // sprite's height.
            float depth = tile.spriteRenderer.size.Y / 2;
            return new Rect(whole.x, tile.sceneObject.y - depth, whole.width, depth);
        }

        // Relies on AddTileObject having checked that the tile has a template.
        var insets = tile.defaultTile!.element.GetZoneInsets(type);
        return new Rect(
            whole.x + insets.left,
            whole.y + insets.bottom,
            whole.width - insets.left - insets.right,
            whole.height - insets.bottom - insets.top
        );
    }

    private static Vector2 DrawInHeightBand(Rect zone, float width, int band, int bandCount)
    {
        float y = DrawInBand(zone.yMin, zone.height, band, bandCount);
        // Keeps the object's width clear at both sides; one wider than the zone is centred.
        return new Vector2(width <= zone.width ? Random.Range(zone.xMin + width, zone.xMax - width) : zone.center.X, y);
    }

    private static float DrawInBand(float start, float length, int band, int bandCount)
    {
        // A length of 300 in 3 bands puts band 1 between 100 and 200 from the start. The count
        // must be above 0, which holds because it includes the object being placed.
        float bandLength = length / bandCount;
        return start + Random.Range(bandLength * band, bandLength * band + bandLength);
    }

    private void ReleaseTileObjects()
    {
        foreach (var kind in tileObjectKinds)
            kind.Release();
    }
}
