namespace Thornwhirl.Game;

/// <summary>One stretch of ground, with the traps and decorations that belong to it.</summary>
public class TileController : Component
{
    public enum TileType
    {
        normal,
        trap,
        prince,
    }

    public enum TileObjectType
    {
        TypeA,
        TypeB,
        TypeC,
        TypeD,
    }

    public const string LINK_NAME = "tile_link";

    public List<TrapController> ownerTraps { get; } = [];
    public TileType tileType;
    public TileManager.Tile? defaultTile { get; set; }
    public Queue<TileObjectType> needCreateTileObjects { get; } = new();
    public Dictionary<TileObjectType, int> createdTileObjectCount { get; } = [];
    public int indexInManager = -1;

    public SpriteRenderer spriteRenderer => field ??= Require<SpriteRenderer>();
    public BoxCollider collider => field ??= Require<BoxCollider>();

    private (Matrix3x2 place, Vector2 drawn, Vector2 box, Vector2 offset, bool followsSprite)? _boundsFor;
    private Rect _bounds;

    /// <summary>
    /// The slab that is walked on; its top is the surface. Every unit and shadow asks for it each frame, so it is
    /// worked out again only when the tile has moved or been resized.
    /// </summary>
    public Rect bounds
    {
        get
        {
            var box = collider;
            var shape = (sceneObject.worldMatrix, spriteRenderer.size, box.size, box.offset, box.followsSprite);
            if (_boundsFor != shape)
            {
                _bounds = box.bounds;
                _boundsFor = shape;
            }
            return _bounds;
        }
    }

    /// <summary>The piece that bridges to the tile before; the prince's tile has none.</summary>
    public SceneObject? link => sceneObject.Find(LINK_NAME);

    /// <summary>The drawn size in the world.</summary>
    public Vector2 size => spriteRenderer.size * sceneObject.localScale;

    public void Clear()
    {
        tileType = TileType.normal;
        defaultTile = null;
        needCreateTileObjects.Clear();
        createdTileObjectCount.Clear();
    }

    public int GetRemainNextCreateTileObjectCount()
    {
        int count = 0;
        foreach (var type in needCreateTileObjects)
        {
            if (type != needCreateTileObjects.Peek())
                break;
            count++;
        }
        return count;
    }

    public int GetCreatedTileObjectCurCount(TileObjectType type) => createdTileObjectCount.GetValueOrDefault(type);

    public void AddCreatedTileObjectCurCount(TileObjectType type) =>
        createdTileObjectCount[type] = GetCreatedTileObjectCurCount(type) + 1;
}
