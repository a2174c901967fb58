namespace Thornwhirl.Game;

/// <summary>Makes a node arrange its shown children. Along an axis on which it has no size, it fits itself to them.</summary>
public static class Arrangement
{
    public static SceneObject Row(
        this SceneObject node,
        float spacing = 0,
        TextAnchor alignment = TextAnchor.MiddleCenter
    ) => node.Arranged(new LineLayout { spacing = spacing, alignment = alignment });

    /// <summary>With <paramref name="stretch"/>, the children are made as wide as the column.</summary>
    public static SceneObject Column(
        this SceneObject node,
        float spacing = 0,
        TextAnchor alignment = TextAnchor.UpperCenter,
        bool stretch = false
    ) =>
        node.Arranged(
            new LineLayout
            {
                isVertical = true,
                spacing = spacing,
                alignment = alignment,
                stretchesItems = stretch,
            }
        );

    public static SceneObject Grid(this SceneObject node, int columns, float spacing = 0) =>
        node.Arranged(
            new GridLayout
            {
                columns = columns,
                spacing = spacing,
                alignment = TextAnchor.UpperCenter,
            }
        );

    /// <summary>Keeps a row's, column's or grid's children away from its edges; on a scroll list, its content's.</summary>
    public static SceneObject Padded(this SceneObject node, float left, float top, float right, float bottom)
    {
        var arranged = node.Get<ScrollView>()?.content.sceneObject ?? node;
        arranged.Require<LayoutGroup>().padding = new Border(left, bottom, right, top);
        return node;
    }

    public static SceneObject Padded(this SceneObject node, float padding) =>
        node.Padded(padding, padding, padding, padding);

    /// <summary>As wide as the node's text or arranged children, up to a limit.</summary>
    public static SceneObject FitWidth(this SceneObject node, float max = float.PositiveInfinity)
    {
        var fitter = node.GetOrAdd<ContentFitter>();
        (fitter.fitsWidth, fitter.maxWidth) = (true, max);
        return node;
    }

    public static SceneObject FitHeight(this SceneObject node)
    {
        node.GetOrAdd<ContentFitter>().fitsHeight = true;
        return node;
    }

    /// <summary>Leaves the node out of its parent's row, column or grid.</summary>
    public static SceneObject Floating(this SceneObject node)
    {
        node.rect.ignoresLayout = true;
        return node;
    }

    private static SceneObject Arranged(this SceneObject node, LayoutGroup layout)
    {
        var rect = node.rect;
        if (rect.sizeDelta.X == 0 && rect.anchorMin.X == rect.anchorMax.X)
            node.FitWidth();
        if (rect.sizeDelta.Y == 0 && rect.anchorMin.Y == rect.anchorMax.Y)
            node.FitHeight();
        return node.With(layout);
    }
}
