namespace Thornwhirl.Engine;

public sealed partial class Painter
{
    /// <summary>Fills an area with a sprite whose borders keep their size (times a factor) while its middle stretches.</summary>
    public void DrawSliced(Sprite sprite, Rect area, in Brush brush, float borderScale = 1) =>
        DrawCells(sprite, area, brush, borderScale, repeats: false);

    /// <summary>Fills an area with a sprite whose borders keep their size while its middle repeats from the bottom left.</summary>
    public void DrawTiled(Sprite sprite, Rect area, in Brush brush) =>
        DrawCells(sprite, area, brush, scale: 1, repeats: true);

    private void DrawCells(Sprite sprite, Rect area, in Brush brush, float scale, bool repeats)
    {
        var border = sprite.border;
        var rows = new Slicer(area.y, area.height, sprite.size.Y, border.bottom, border.top, scale, repeats);
        while (rows.Next(out var row))
        {
            var columns = new Slicer(area.x, area.width, sprite.size.X, border.left, border.right, scale, repeats);
            while (columns.Next(out var column))
            {
                var cell = new Rect(column.start, row.start, column.length, row.length);
                var part = new Rect(column.sourceStart, row.sourceStart, column.sourceLength, row.sourceLength);
                DrawPart(sprite, part, cell, area, brush);
            }
        }
    }

    private readonly record struct Slice(float start, float length, float sourceStart, float sourceLength);

    /// <summary>Cuts one axis into the first border, the middle (once or repeated) and the last border.</summary>
    private struct Slicer(
        float start,
        float length,
        float sourceLength,
        float first,
        float last,
        float scale,
        bool repeats
    )
    {
        private const float SMALLEST = 0.01f;

        // Borders shrink together when the area is too small for them.
        private readonly float _borderScale = first + last > 0 ? MathF.Min(scale, length / (first + last)) : scale;
        private float _done;

        public bool Next(out Slice slice)
        {
            float sourceMiddle = sourceLength - first - last;
            float middleLeft = length - last * _borderScale - _done;
            float at = start + _done;
            if (_done == 0 && first > 0)
                slice = new Slice(at, first * _borderScale, 0, first);
            else if (middleLeft <= SMALLEST)
                slice = new Slice(at, length - _done, sourceLength - last, last);
            else if (repeats && sourceMiddle >= 1)
            {
                float drawn = MathF.Min(middleLeft, sourceMiddle * scale);
                slice = new Slice(at, drawn, first, drawn / scale);
            }
            else
                slice = new Slice(at, middleLeft, first, MathF.Max(sourceMiddle, SMALLEST));

            _done += slice.length;
            return slice.length > SMALLEST;
        }
    }
}
