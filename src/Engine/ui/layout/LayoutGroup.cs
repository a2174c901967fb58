namespace Thornwhirl.Engine;

/// <summary>Places the shown children of its object in every frame. They keep their own sizes.</summary>
public abstract class LayoutGroup : UIComponent
{
    private static readonly Vector2 TOP_LEFT = new(0, 1);

    public Border padding;
    public float spacing;

    /// <summary>Where the children gather when there is room to spare.</summary>
    public TextAnchor alignment = TextAnchor.MiddleCenter;

    /// <summary>The size that just holds the children and the padding.</summary>
    internal Vector2 preferredSize => Measure() + paddingSize;

    private protected List<UIRect> items { get; } = [];

    private protected Vector2 room => rect.size - paddingSize;

    /// <summary>The alignment as fractions from the top left, in which space children are placed.</summary>
    private protected Vector2 gravity => alignment.ToFraction() * new Vector2(1, -1) + Vector2.UnitY;

    private Vector2 paddingSize => new(padding.left + padding.right, padding.bottom + padding.top);

    // Sizes that are handed down come first, then those that grow from within, then places.
    internal static void Rebuild(SceneObject node)
    {
        var layout = node.GetEnabled<LayoutGroup>();
        layout?.GatherItems();
        layout?.SizeItems();
        for (int i = 0; i < node.childCount; i++)
            if (node.children[i] is { activeSelf: true, isDestroyed: false } child)
                Rebuild(child);
        node.GetEnabled<ContentFitter>()?.Fit();
        layout?.Arrange();
    }

    private protected static Vector2 SizeOf(UIRect item) => item.size * Vector2.Abs(item.sceneObject.localScale);

    private protected virtual void SizeItems() { }

    private protected abstract Vector2 Measure();

    private protected abstract void Arrange();

    /// <summary>Puts a child's top left corner so far right of and below that of the padded rectangle.</summary>
    private protected void Put(UIRect item, Vector2 corner)
    {
        var pivot = SizeOf(item) * new Vector2(item.pivot.X, 1 - item.pivot.Y);
        item.anchoredPosition = (new Vector2(padding.left, padding.top) + corner + pivot) * new Vector2(1, -1);
    }

    private void GatherItems()
    {
        items.Clear();
        for (int i = 0; i < sceneObject.childCount; i++)
        {
            var child = sceneObject.children[i];
            if (!child.activeSelf || child.isDestroyed || child.Get<UIRect>() is not { ignoresLayout: false } item)
                continue;

            items.Add(item);
            if (item.anchorMin == TOP_LEFT && item.anchorMax == TOP_LEFT)
                continue;

            var size = item.size;
            item.anchorMin = item.anchorMax = TOP_LEFT;
            item.size = size;
        }
    }
}
