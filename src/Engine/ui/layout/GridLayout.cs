/*
 * Lays the items out row by row at one pitch, the largest item's size plus the spacing, which
 * Measure and Arrange both take from Pitch.
 */
namespace Thornwhirl.Engine;

/// <summary>Rows of equal cells, each as large as the largest child, filled from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public int columns = 1;

    private protected override Vector2 Measure()
    {
        // Rounds up: 7 items in 3 columns give 9 / 3 = 3 rows.
        int rows = (items.Count + columns - 1) / columns;
        // Takes off the spacing that the pitch adds after the last cell.
        return rows == 0 ? Vector2.Zero : Pitch() * new Vector2(columns, rows) - new Vector2(spacing);
    }

    private protected override void Arrange()
    {
        var (origin, pitch) = ((room - Measure()) * gravity, Pitch());
        for (int i = 0; i < items.Count; i++)
            Put(items[i], origin + pitch * new Vector2(i % columns, i / columns));
    }

    private Vector2 Pitch()
    {
        var cell = Vector2.Zero;
        foreach (var item in items)
            cell = Vector2.Max(cell, SizeOf(item));
        return cell + new Vector2(spacing);
    }
}
