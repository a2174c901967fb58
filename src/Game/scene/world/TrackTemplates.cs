/*
 * Builds two node trees, one for the track and one for the landscape, each with a manager object
 * attached to its root. During the build, As and With write groups, templates and renderers into
 * the manager's fields through out arguments, so the manager has to exist before its tree. The
 * blanks start inactive and so stay out of the visible scene. Track builds its root first, then
 * lets Decorations hang a further group on it for each kind of decoration.
 */
namespace Thornwhirl.Game;

/// <summary>The track and the landscape, as blanks that a region's models fill in.</summary>
public static class TrackTemplates
{
    /// <summary>
    /// The collider's centre sits half of this below the node: 30 gives an offset of -15, so the
    /// slab spans -30 to 0 and its upper edge lies at the node's own height. A change of thickness
    /// therefore leaves the running surface where it is.
    /// </summary>
    private const float SLAB_THICKNESS = 30;

    /// <summary>Above the decorations that stand behind the ground, which have order 0.</summary>
    private const int TILE_ORDER = 10;

    public static SceneObject Track()
    {
        var track = new TileManager { itemCreateIntervalMin = 1, itemCreateIntervalMax = 3 };
        var node = Node("TileManager")
            .With(track)
            .Children(
                Node("Tiles").As(out track.groupTile).Children(Tile("TempTile", null).As(out track.tempTile)),
                // The stage stays lit while the veil dims the landscape.
                Tile("PrinceTile", Assets.Sprite("prince_tile"), SortingLayers.Veil)
            );
        // This has to follow the creation of node, because each Decorations call adds a child to
        // it besides returning the kind for this array.
        track.tileObjectKinds =
        [
            Decorations(node, "TypeA", SortingLayers.TileObject, stock: 40),
            Decorations(node, "TypeB", SortingLayers.TileObject, stock: 40),
            Decorations(node, "TypeC", SortingLayers.Tile, stock: 40),
            Decorations(node, "TypeD", SortingLayers.Item, stock: 5),
        ];
        return node;
    }

    public static SceneObject Background()
    {
        var background = new BackgroundManager();
        return Node("BackgroundManager")
            .OnLayer(Layers.Background)
            .With(background)
            .Children(
                Node("Back")
                    .As(out background.groupBack)
                    .Children(
                        Node("TempBackground")
                            .With(
                                new SpriteRenderer { sortingLayer = SortingLayers.Background },
                                out background.tempBackground
                            )
                            .Inactive()
                    )
            );
    }

    private static SceneObject Tile(string name, Sprite? sprite, int sortingLayer = SortingLayers.Tile) =>
        Node(name)
            .OnLayer(Layers.Tile)
            .Tagged(Tags.Tile)
            .With(
                new SpriteRenderer
                {
                    sprite = sprite,
                    drawMode = DrawMode.Tiled,
                    sortingLayer = sortingLayer,
                    sortingOrder = TILE_ORDER,
                }
            )
            .With(
                new BoxCollider
                {
                    size = new(0, SLAB_THICKNESS),
                    offset = new(0, -SLAB_THICKNESS / 2),
                    isOneWay = true,
                    followsSprite = true,
                }
            )
            .With(new TileController())
            .Inactive();

    /// <summary>
    /// Adds an unordered group with one inactive template in it, and returns a kind that refers to
    /// both: TypeA gives TypeAObjects with TempTypeA inside.
    /// </summary>
    private static TileObjectKind Decorations(SceneObject track, string name, int sortingLayer, int stock)
    {
        var kind = new TileObjectKind { stock = stock };
        track.Children(
            Node($"{name}Objects")
                .Unordered()
                .As(out kind.group)
                .Children(
                    Node($"Temp{name}")
                        .With(new SpriteRenderer { sortingLayer = sortingLayer }, out kind.template)
                        .Inactive()
                )
        );
        return kind;
    }
}
