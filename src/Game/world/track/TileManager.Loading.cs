/*
 * Loads a region's ground pieces and decorations and prepares them for use. SetUp waits for the
 * game manager, then goes through LoadAsync and AddTilesByModel, which request the sprites side by
 * side and wait until _numAddTileTasks is back at zero. Only then are the pools filled, the
 * decorations created and the first tile laid. A failure ends SetUp before isReady is set, so the
 * track never starts to move.
 */
using System.Collections;
using static Thornwhirl.Game.TileController;

namespace Thornwhirl.Game;

public partial class TileManager
{
    private const string PRINCE_TILE_NAME = "PrinceTile";
    private const int TILE_POOL_SIZE = 12;
    private const int PRINCE_TILE_POOL_SIZE = 3;
    private const int FIRST_TILE_LENGTH = 4;

    public bool loadTile = true;
    public SceneObject groupTile = null!;
    public TileController tempTile = null!;

    /// <summary>
    /// Keyed by the index in defaultTiles, which each tile carries as indexInManager.
    /// </summary>
    private readonly Dictionary<int, ObjectPool> _tilePoolDict = [];
    private TileController? _princeTile;
    private ObjectPool? _princeTilePool;
    private string? _bgFilename;
    /// <summary>
    /// True from Clear until loading has succeeded or found no file; OnFrame does nothing
    /// meanwhile.
    /// </summary>
    private bool _waitLoad;
    private int _numAddTileTasks;

    public List<Tile> defaultTiles { get; } = [];

    private static bool hasFailed => Application.failure is not null;

    public IEnumerator LoadAsync(string filename, Action? callback = null)
    {
        Clear();
        TextAsset? asset = null;
        yield return Manager.asset.LoadAssetBundleAssetAsync<TextAsset>(
            MapModel.BUNDLE,
            filename,
            text => asset = text
        );
        // A missing file is not rejected here: the callback is skipped and defaultTiles stays
        // empty, which SetUp then reports.
        if (asset is null)
        {
            _waitLoad = false;
            yield break;
        }

        _bgFilename = filename;
        if (MapModel.Read<TileModel>(filename, asset.text) is not { } model)
            yield break;
        yield return AddTilesByModel(model);
        // After a failure the callback is not called and _waitLoad stays set, which keeps OnFrame
        // idle.
        if (hasFailed)
            yield break;
        callback?.Invoke();
        _waitLoad = false;
    }

    public IEnumerator AddTilesByModel(TileModel model)
    {
        // Has to come first, because the loops below take the lists to be present and free of null
        // entries.
        if (model.FindFault() is { } fault)
        {
            MapModel.Reject(_bgFilename, fault);
            yield break;
        }

        _numAddTileTasks = 0;
        tileObjectDensity = model.tileObjectDensity;
        foreach (var element in model.resources!)
            RequestSprite(element.spriteName, sprite => AddTile(element, sprite));
        foreach (var type in TILE_OBJECT_TYPES)
        foreach (var decoration in model.GetTileObjects(type)!)
            RequestSprite(decoration.spriteName, sprite => tileObjectKinds[(int)type].Add(decoration, sprite));
        yield return Wait.While(() => _numAddTileTasks > 0);
    }

    public void Clear()
    {
        _waitLoad = true;
        // Runs backwards, since a child that leaves the group would shift the ones after it.
        for (int i = groupTile.childCount - 1; i >= 0; i--)
        {
            var child = groupTile.children[i];
            // The template is spared, as CopyTempTile needs it for the next load.
            if (child == tempTile.sceneObject)
                continue;
            // Tiles go back to their pools before the pools themselves are emptied and forgotten
            // below.
            if (child.Get<TileController>() is { } tile && _tilePoolDict.TryGetValue(tile.indexInManager, out var pool))
                pool.ReturnObject(child);
            else
                child.Destroy();
        }

        defaultTiles.Clear();
        foreach (var pool in _tilePoolDict.Values)
            pool.Clear(true);
        _tilePoolDict.Clear();
        _princeTilePool?.Clear(false);
        foreach (var kind in tileObjectKinds)
            kind.Clear();
        _bgFilename = null;
    }

    private IEnumerator SetUp()
    {
        yield return Wait.Until(() => _gameManager.isReady);
        _tileObjectDensityFactor = Manager.userData.graphicQuality == GraphicQuality.Low ? 0.5f : 1;
        // Under a quarter of the configured gravity this is the square root of 4, so gaps become
        // twice as wide.
        gravityDistanceFactor = MathF.Sqrt(Manager.config.gravity.Y / Physics.gravity.Y);

        string filename = region.tileFileName;
        // With loadTile off, the pieces already in defaultTiles are used as they are.
        if (loadTile)
        {
            Clear();
            if (filename != "")
                yield return LoadAsync(filename);
        }
        if (!hasFailed && defaultTiles.Count == 0)
            MapModel.Reject(filename, "it was not found.");
        if (hasFailed)
            yield break;

        // The pools must be full before CreateFirstTile, which draws from them, and isReady comes
        // last because it lets the frame updates begin.
        CreatePools();
        foreach (var kind in tileObjectKinds)
            kind.CreateInstances();
        _runCheckValue = 0;
        CreateFirstTile(isTutorial ? TileHigh.lowest : TileHigh.highest, FIRST_TILE_LENGTH);
        _waitLoad = false;
        isReady = true;
    }

    private void CreatePools()
    {
        for (int i = 0; i < defaultTiles.Count; i++)
        {
            var tile = defaultTiles[i].spriteRenderer.Require<TileController>();
            // Clear and RecycleTiles find a tile's pool by this index, so it is set before the
            // pool is filled from the tile.
            tile.indexInManager = i;
            tile.sceneObject.parent = groupTile;
            _tilePoolDict[i] = ObjectPool.Filled(tile.sceneObject, TILE_POOL_SIZE);
        }

        _princeTile = sceneObject.Find(PRINCE_TILE_NAME)?.Get<TileController>();
        if (_princeTile is not null)
            _princeTilePool = ObjectPool.Filled(_princeTile.sceneObject, PRINCE_TILE_POOL_SIZE);
    }

    private void RequestSprite(string spriteName, Action<Sprite> use)
    {
        // Counted before the routine starts, so that a sprite arriving at once cannot take the
        // count below zero.
        _numAddTileTasks++;
        StartRoutine(Manager.asset.LoadAssetBundleAssetAsync<Sprite>(MapModel.BUNDLE, spriteName, Arrive));

        void Arrive(Sprite? sprite)
        {
            if (sprite is null)
                MapModel.Reject(_bgFilename, $"its sprite \"{spriteName}\" is missing.");
            else
                use(sprite);
            // Must follow use: AddTile requests the link sprite in there, so the count goes from 1
            // to 2 and back to 1, and the wait cannot end between a piece and its link. A missing
            // sprite is counted off too, or the wait would never end.
            _numAddTileTasks--;
        }
    }

    private void AddTile(TileElementModel element, Sprite sprite)
    {
        var tile = CopyTempTile(element.spriteName, element, sprite);
        // The piece joins defaultTiles only in AddLink, so it cannot be drawn without a link.
        RequestSprite(element.linkSpriteName, linkSprite => AddLink(element, tile, linkSprite));
    }

    private void AddLink(TileElementModel element, SpriteRenderer tile, Sprite sprite)
    {
        var link = CopyTempTile(LINK_NAME, element, sprite);
        // The link is as wide as the piece's two end caps: 60 and 80 at scale 0.5 make 70.
        link.size = link.size with { X = CapsWidth(tile.sprite!) * tile.sceneObject.localScale.X };
        link.sortingOrder = tile.sortingOrder + 1;
        link.sceneObject.parent = tile.sceneObject;
        defaultTiles.Add(new Tile(tile, link, element));
    }

    private SpriteRenderer CopyTempTile(string name, TileElementModel element, Sprite sprite)
    {
        var tile = tempTile.Copy(groupTile);
        tile.sceneObject.Named(name).Scaled(element.scaleX, element.scaleY).Inactive();
        tile.spriteRenderer.sprite = sprite;
        tile.spriteRenderer.size = sprite.size;
        tile.collider.size = new Vector2(element.colliderSizeX, element.colliderSizeY);
        tile.collider.offset = new Vector2(element.colliderOffsetX, element.colliderOffsetY);
        return tile.spriteRenderer;
    }

    /// <summary>
    /// The left and right borders are the parts of a sliced sprite that do not stretch with its
    /// width.
    /// </summary>
    private static float CapsWidth(Sprite sprite) => sprite.border.left + sprite.border.right;
}
