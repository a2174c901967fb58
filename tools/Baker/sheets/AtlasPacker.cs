using SkiaSharp;

namespace Thornwhirl.Baker;

/// <summary>Lays rasters out on shelves of as few and as small pages as it easily can.</summary>
public static class AtlasPacker
{
    /// <summary>Every raster's edge is continued this far, so that neither filtering nor mipmaps show a seam.</summary>
    public const int PADDING = 4;
    public const int MAX_SPRITE_SIZE = 4096 - 2 * PADDING;

    private const int PAGE_SIZE = 2048;

    /// <summary>A raster of more pixels has a page to itself, so that showing one picture does not load another.</summary>
    private const int LARGE_AREA = 512 * 512;

    /// <summary>Returns the pages' sizes and, for each raster, its page and its pixels there.</summary>
    public static (List<SKSizeI> pages, (int page, SKRectI pixels)[] places) Arrange(IReadOnlyList<SKSizeI> sizes)
    {
        SKSizeI[] cells = [.. sizes.Select(size => new SKSizeI(Padded(size.Width), Padded(size.Height)))];
        var bySize = Enumerable.Range(0, cells.Length).OrderByDescending(i => cells[i].Height).ToLookup(IsLarge);
        var area = bySize[false].Sum(i => (double)cells[i].Width * cells[i].Height);
        var widest = bySize[false].Select(i => cells[i].Width).DefaultIfEmpty().Max();
        var shelfWidth = Math.Clamp((int)Math.Sqrt(area * 1.3), widest, PAGE_SIZE);

        List<SKSizeI> pages = [];
        var places = new (int, SKRectI)[cells.Length];
        var (x, y) = (0, 0);
        foreach (var i in bySize[false])
        {
            if (x + cells[i].Width > shelfWidth)
                (x, y) = (0, pages[^1].Height);
            if (pages.Count == 0 || y + cells[i].Height > PAGE_SIZE)
                StartPage();
            Place(i);
        }
        foreach (var i in bySize[true])
        {
            StartPage();
            Place(i);
        }
        return (pages, places);

        bool IsLarge(int i) =>
            cells[i].Width * cells[i].Height > LARGE_AREA || Math.Max(cells[i].Width, cells[i].Height) > PAGE_SIZE;

        void StartPage()
        {
            pages.Add(SKSizeI.Empty);
            (x, y) = (0, 0);
        }

        void Place(int i)
        {
            places[i] = (pages.Count - 1, SKRectI.Create(new(x + PADDING, y + PADDING), sizes[i]));
            x += cells[i].Width;
            pages[^1] = new(Math.Max(pages[^1].Width, x), Math.Max(pages[^1].Height, y + cells[i].Height));
        }
    }

    /// <summary>Copies a raster into its place and fills the padding with its edge, or its far side if it repeats.</summary>
    public static void Paint(SKCanvas page, Raster raster, SKRectI place)
    {
        using var shader = raster.bitmap.ToShader(
            Edge(raster.repeatX),
            Edge(raster.repeatY),
            SKMatrix.CreateTranslation(place.Left, place.Top)
        );
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
        var cell = new SKSize(Padded(place.Width), Padded(place.Height));
        page.DrawRect(SKRect.Create(new(place.Left - PADDING, place.Top - PADDING), cell), paint);
    }

    private static SKShaderTileMode Edge(bool repeats) => repeats ? SKShaderTileMode.Repeat : SKShaderTileMode.Clamp;

    // Cells start on multiples of the padding, which keeps them apart in the first mipmaps.
    private static int Padded(int length) => (length + 3 * PADDING - 1) / PADDING * PADDING;
}
