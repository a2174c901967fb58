using System.Runtime.InteropServices;
using SkiaSharp;

namespace Thornwhirl.Engine;

/// <summary>Which squares of a picture hold anything. Filling pixels is what a frame costs, so the others are skipped.</summary>
internal sealed class Coverage
{
    public const int CELL = 32;

    // Filtering and the first mipmaps spread a pixel this far.
    private const int BLEED = 4;

    private readonly bool[,] _isInked;

    public Coverage(SKImage image)
    {
        using var pixmap = image.PeekPixels();
        var pixels = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
        int stride = pixmap.RowBytes / sizeof(uint);
        var (width, height) = (image.Width, image.Height);
        _isInked = new bool[height / CELL + 1, width / CELL + 1];
        for (int row = 0; row < _isInked.GetLength(0); row++)
        for (int column = 0; column < _isInked.GetLength(1); column++)
        {
            var (left, right) = Reach(column, width);
            var (top, bottom) = Reach(row, height);
            for (int y = top; y < bottom && !_isInked[row, column]; y++)
                _isInked[row, column] = pixels.Slice(y * stride + left, right - left).ContainsAnyExcept(0u);
        }
    }

    /// <summary>The next unbroken stretch of inked cells in a row, within a part of the picture and from a column on.</summary>
    public bool NextRun(SKRect part, int row, ref int column, out SKRect run)
    {
        while (column * CELL < part.Right && !_isInked[row, column])
            column++;
        int first = column;
        while (column * CELL < part.Right && _isInked[row, column])
            column++;
        run = SKRect.Intersect(part, new SKRect(first * CELL, row * CELL, column * CELL, (row + 1) * CELL));
        return column > first;
    }

    private static (int start, int end) Reach(int cell, int length) =>
        (Math.Max(0, cell * CELL - BLEED), Math.Min(length, (cell + 1) * CELL + BLEED));
}
