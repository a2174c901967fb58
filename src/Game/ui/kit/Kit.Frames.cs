namespace Thornwhirl.Game;

public static partial class Kit
{
    private const float FRAME_WIDTH = 1756;
    private const float FRAME_HEIGHT = 896;
    private const float PAGE_MARGIN = 58;
    private const float SIDE_MENU_WIDTH = 295;
    private const float POPUP_TITLE_SCALE = 0.8f;
    private const float POPUP_VINE_SCALE = 0.75f;
    private const float TITLE_VINES_FROM_WIDTH = 1280;
    private const float CARVING_PITCH = 90;

    /// <summary>The root of a screen: it covers the display and has the canvas and group that the screen stack drives.</summary>
    public static SceneObject ScreenRoot(string name) =>
        Area(name).OnLayer(Layers.UI).With(new Canvas { sortingLayer = SortingLayers.UI }).With(new CanvasGroup());

    /// <summary>Dims and blocks whatever is behind the screen.</summary>
    public static SceneObject Backdrop(Action? onClick = null)
    {
        var backdrop = Panel("Backdrop", "kit_dim").Stretch(-8).With(new Shade());
        return onClick is null ? backdrop : backdrop.OnClick(onClick).Still();
    }

    /// <summary>The board of a whole screen, 1756 by 896, with "FrameTitle/TitleText" and "Close" over its content.</summary>
    public static SceneObject FullFrame(
        string name,
        string? title,
        Action? onClose,
        params IEnumerable<SceneObject> content
    ) =>
        Board(name)
            .Size(FRAME_WIDTH, FRAME_HEIGHT)
            .Center(0, -51)
            .Children(Trim())
            .Children(content)
            .Children(Vines(), TitlePlate("FrameTitle", title).Anchor(0.5f, 1, 0, 17).Pivot(0.5f, 0.5f))
            .Closable(onClose);

    /// <summary>
    /// A centred board with a parchment under its content, which should keep 80 from the edges (110 under a title).
    /// Without a title or an action there is no "FrameTitle/TitleText" or "Close".
    /// </summary>
    public static SceneObject PopupFrame(
        string name,
        float width,
        float height,
        string? title,
        Action? onClose,
        params IEnumerable<SceneObject> content
    )
    {
        var popup = Board(name)
            .Size(width, height)
            .Children(Parchment("Parchment").Stretch(38, 40, 38, 44))
            .Children(content)
            .Children(Vines(POPUP_VINE_SCALE));
        if (title is not null)
            popup.Children(
                TitlePlate("FrameTitle", title, hasVines: width >= TITLE_VINES_FROM_WIDTH)
                    .Anchor(0.5f, 1, 0, 4)
                    .Pivot(0.5f, 0.5f)
                    .Scaled(POPUP_TITLE_SCALE)
            );
        return popup.Closable(onClose);
    }

    /// <summary>The parchment of a <see cref="FullFrame"/>: 1640 by 775, or 1345 wide beside a <see cref="SideMenu"/>.</summary>
    public static SceneObject Page(string name, bool besideMenu = false) =>
        Parchment(name).Stretch(PAGE_MARGIN + (besideMenu ? SIDE_MENU_WIDTH : 0), PAGE_MARGIN, PAGE_MARGIN, 63);

    /// <summary>The left part of a <see cref="FullFrame"/>, with its tabs in "Scroll View/Viewport/Content". Put it after the page.</summary>
    public static SceneObject SideMenu(string name, params IEnumerable<SceneObject> tabs)
    {
        var content = Node("Content").Top().Wide().Column(12, TextAnchor.UpperLeft).Padded(6, 26, 0, 16).Children(tabs);
        return Node(name)
            .Width(372)
            .Left(48)
            .Tall(58, 52)
            .Children(ScrollArea("Scroll View", content, hasThumb: false));
    }

    /// <summary>Dark planks in a wooden frame whose rim is 45 wide.</summary>
    public static SceneObject Board(string name) =>
        Panel(name, "kit_frame").Children(Tiled("Planks", "kit_planks").Stretch(42, 58, 42, 66));

    /// <summary>The carved plate with its roses, around "TitleText".</summary>
    public static SceneObject TitlePlate(string name, string? title, bool hasVines = true)
    {
        var plate = Node(name).Size(600, 192);
        if (hasVines)
            plate.Children(BothSides("kit_vine_title"));
        return plate
            .Children(Decal("Plate", "kit_title").Stretch())
            .Children(BothSides("kit_title_rose"))
            .Children(Label("TitleText", Theme.TITLE.Sized(96), title).Size(390, 100).Center(0, -2));
    }

    /// <summary>Roses and thorns over three corners of the parent.</summary>
    public static SceneObject Vines(float scale = 1) =>
        Area("Vines")
            .Children(
                Pinned("kit_vine_top_left", 0, 1).Scaled(scale),
                Pinned("kit_vine_bottom_left", 0, 0).Scaled(scale),
                Pinned("kit_vine_bottom_right", 1, 0).Scaled(scale)
            );

    private static SceneObject Closable(this SceneObject frame, Action? onClose) =>
        onClose is null ? frame : frame.Children(CloseButton("Close", onClose).TopRight(-36, -35));

    private static SceneObject[] BothSides(string sprite) =>
        [Pinned(sprite, 0, 0.5f, 24, -34), Pinned(sprite, 1, 0.5f, -24, -34).Scaled(-1, 1)];

    private static SceneObject Trim() =>
        Area("Trim")
            .Children(Tiled("Carving", "kit_carving").Width(10 * CARVING_PITCH).Bottom(16))
            .Children(
                from side in new[] { 0, 1 }
                from y in new[] { 170, 0, -130 }
                select Pinned("kit_nail", side, 0.5f, side == 0 ? 25 : -25, y)
            );

    private static SceneObject Tiled(string name, string sprite) =>
        Drawn(name, sprite, new Image { drawMode = DrawMode.Tiled, blocksPointer = false });
}
