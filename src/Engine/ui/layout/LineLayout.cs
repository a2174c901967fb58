namespace Thornwhirl.Engine;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class LineLayout : LayoutGroup
{
    public bool isVertical;

    /// <summary>Whether the children of a column are made as wide as it, and those of a row as tall.</summary>
    public bool stretchesItems;

    private Vector2 along => isVertical ? Vector2.UnitY : Vector2.UnitX;
    private Vector2 across => Vector2.One - along;

    private protected override void SizeItems()
    {
        if (stretchesItems)
            foreach (var item in items)
                item.size = item.size * along + room * across;
    }

    private protected override Vector2 Measure()
    {
        var extent = along * spacing * Math.Max(0, items.Count - 1);
        foreach (var item in items)
            extent = Vector2.Max(extent + SizeOf(item) * along, SizeOf(item) * across);
        return extent;
    }

    private protected override void Arrange()
    {
        var cursor = (room - Measure()) * gravity * along;
        foreach (var item in items)
        {
            var size = SizeOf(item);
            Put(item, cursor + (room - size) * gravity * across);
            cursor += (size + new Vector2(spacing)) * along;
        }
    }
}
