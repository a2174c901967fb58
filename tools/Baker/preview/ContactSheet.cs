/*
 * Lays out labelled cells from left to right and paints them on one PNG. Add only fixes a cell's
 * place and stores its drawing action; Save runs the actions once the final size is known.
 * Whatever an action captures must therefore stay usable until Save.
 */
using SkiaSharp;

namespace Thornwhirl.Baker;

/// <summary>Labelled cells that flow into rows on one picture.</summary>
public sealed class ContactSheet(SKColor background)
{
    public const int WIDTH = 1900;

    private const int GAP = 8;
    private const int LABEL_HEIGHT = 20;

    private readonly List<(string label, SKRect place, Action<SKCanvas> draw)> _cells = [];
    private readonly SKFont _font = new(SKFontManager.Default.MatchCharacter('a') ?? SKTypeface.Default, 14);
    private SKPoint _next = new(GAP, GAP);
    /// <summary>
    /// The extent of the cells so far with a gap after them; it sets both the start of a new row
    /// and the size of the picture.
    /// </summary>
    private SKSize _size;

    public bool isEmpty => _cells.Count == 0;

    /// <summary>Adds a cell that shows the given box of a drawing, enlarged by <paramref name="zoom"/>.</summary>
    public void Add(string label, SKRect box, float zoom, Action<SKCanvas> draw)
    {
        // A long label widens the space taken up, but not the box that is drawn.
        var (width, height) = (Math.Max(box.Width * zoom, _font.MeasureText(label)), box.Height * zoom);
        if (_next.X + width > WIDTH)
            NewRow();
        var place = SKRect.Create(_next.X, _next.Y + LABEL_HEIGHT, box.Width * zoom, height);
        _cells.Add((label, place, Draw));
        _next.X += MathF.Ceiling(width) + GAP;
        _size = new(Math.Max(_size.Width, _next.X), Math.Max(_size.Height, MathF.Ceiling(place.Bottom) + GAP));

        // The canvas already stands at the cell's corner. Scaling before translating keeps the
        // shift in drawing units, so the box's corner lands there at any zoom.
        void Draw(SKCanvas canvas)
        {
            canvas.Scale(zoom);
            canvas.Translate(-box.Left, -box.Top);
            draw(canvas);
        }
    }

    /// <summary>
    /// Starts below the tallest cell so far; a second call in succession changes nothing.
    /// </summary>
    public void NewRow() => _next = new(GAP, Math.Max(GAP, _size.Height));

    public void Save(string path)
    {
        using var bitmap = new SKBitmap((int)_size.Width, (int)_size.Height);
        using var canvas = new SKCanvas(bitmap);
        background.ToHsl(out _, out _, out var lightness);
        using var text = new SKPaint { Color = lightness > 45 ? SKColors.Black : SKColors.White, IsAntialias = true };
        using var backing = new SKPaint { Color = text.Color.WithAlpha(14) };
        canvas.Clear(background);
        foreach (var (label, place, draw) in _cells)
        {
            canvas.DrawText(label, place.Left, place.Top - 5, SKTextAlign.Left, _font, text);
            canvas.DrawRect(place, backing);
            // Undoes the cell's shift and zoom before the next one is drawn.
            canvas.Save();
            canvas.Translate(place.Location);
            draw(canvas);
            canvas.Restore();
        }
        Png.Save(bitmap, path);
    }
}
