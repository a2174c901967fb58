namespace Thornwhirl.Game;

// Each of these fills its parent unless it is placed otherwise, and keeps its items in "Viewport/Content".
public static partial class Kit
{
    private const float LIST_PADDING = 10;
    private const float THUMB_THICKNESS = 12;

    /// <summary>Rows from top to bottom, each made as wide as the list.</summary>
    public static SceneObject ScrollList(string name, float spacing, params IEnumerable<SceneObject> rows) =>
        ScrollArea(
            name,
            Node("Content").Top().Wide().Column(spacing, stretch: true).Padded(LIST_PADDING).Children(rows)
        );

    /// <summary>Cards from left to right.</summary>
    public static SceneObject ScrollStrip(string name, float spacing, params IEnumerable<SceneObject> cards) =>
        ScrollArea(
            name,
            Node("Content").Left().Tall().Row(spacing).Padded(LIST_PADDING).Children(cards),
            horizontal: true
        );

    public static SceneObject ScrollGrid(
        string name,
        int columns,
        float spacing,
        params IEnumerable<SceneObject> cells
    ) => ScrollArea(name, Node("Content").Top().Wide().Grid(columns, spacing).Padded(LIST_PADDING).Children(cells));

    /// <summary>A long text, which is itself the "Content". One that needs less than <paramref name="height"/> is centred.</summary>
    public static SceneObject ScrollText(
        string name,
        TextStyle style,
        float width,
        float height,
        string? wording = null
    )
    {
        var content = Label("Content", style, wording).Top().Wide(LIST_PADDING);
        content.Require<ContentFitter>().minSize = new Vector2(0, height);
        return ScrollArea(name, content).Center().Size(width, height);
    }

    /// <summary>Scrolls any content. The thumb runs just outside the right or bottom edge.</summary>
    public static SceneObject ScrollArea(
        string name,
        SceneObject content,
        bool horizontal = false,
        bool hasThumb = true
    )
    {
        var viewport = Area("Viewport").Masked().Children(content);
        var view = new ScrollView
        {
            content = content.rect,
            viewport = viewport.rect,
            horizontal = horizontal,
        };
        var area = Area(name).With(view).Children(viewport);
        if (!hasThumb)
            return area;

        var thumb = Decal("Thumb", "kit_scroll_thumb").Stretch().Inactive();
        view.thumb = thumb.rect;
        var track = Node("Track").Size(THUMB_THICKNESS).Children(thumb);
        return area.Children(
            horizontal
                ? track.Bottom(-THUMB_THICKNESS).Wide(LIST_PADDING)
                : track.Right(-THUMB_THICKNESS).Tall(LIST_PADDING)
        );
    }
}
