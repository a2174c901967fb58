using SkiaSharp;

namespace Thornwhirl.Engine;

/// <summary>A wrapped text placed in a box and made ready to draw again and again, in the surface's y-down space.</summary>
internal sealed class TextBlock : IDisposable
{
    // Capitals, Hangul and kana all look centred with the baseline this far below the middle of the line.
    private const float BASELINE_DROP = 0.35f;

    private readonly List<Placed> _placed = [];
    private readonly float _firstLineTop;
    private readonly float _lineHeight;
    private SKShader? _gradient;
    private Color[]? _gradientColors;

    public TextBlock(TextLayout layout, float scale, Rect box, TextAnchor alignment)
    {
        this.scale = scale;
        var fraction = alignment.ToFraction();
        float top = _firstLineTop = -box.yMax + (box.height - layout.size.Y * scale) * (1 - fraction.Y);
        foreach (var line in layout.lines)
        {
            _lineHeight = layout.HeightOf(line) * scale;
            var pen = new SKPoint(
                box.x + (box.width - line.width * scale) * fraction.X,
                top + _lineHeight / 2 + line.size * scale * BASELINE_DROP
            );
            for (int i = line.start; i < line.end; i++)
            {
                _placed.Add(new Placed(layout.letters[i], pen));
                pen.X += layout.letters[i].advance * scale;
            }
            top += _lineHeight;
        }

        foreach (var group in _placed.GroupBy(placed => placed.letter.color))
            runs.Add((group.Key, BlobOf(group)));
    }

    /// <summary>How far the text was shrunk to fit.</summary>
    public float scale { get; }

    /// <summary>The letters of each tagged colour, and under null those of the text's own.</summary>
    public List<(Color? color, SKTextBlob blob)> runs { get; } = [];

    /// <summary>The x of the gap before a letter, or after the last; null when there are no letters.</summary>
    public float? GapBefore(int index) =>
        index < _placed.Count ? _placed[index].at.X
        : _placed.Count > 0 ? _placed[^1].at.X + _placed[^1].letter.advance * scale
        : null;

    /// <summary>Paints each line from top to bottom in the given colours.</summary>
    public SKShader GradientOf(Color[] colors)
    {
        if (_gradient is not null && colors == _gradientColors)
            return _gradient;

        _gradient?.Dispose();
        _gradientColors = colors;
        return _gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, _firstLineTop),
            new SKPoint(0, _firstLineTop + _lineHeight),
            Array.ConvertAll(colors, static color => color.ToSkia()),
            SKShaderTileMode.Repeat
        );
    }

    public void Dispose()
    {
        _gradient?.Dispose();
        foreach (var (_, blob) in runs)
            blob.Dispose();
    }

    private SKTextBlob BlobOf(IEnumerable<Placed> letters)
    {
        using var builder = new SKTextBlobBuilder();
        foreach (
            var run in letters.GroupBy(placed =>
                (placed.letter.glyph.face, size: placed.letter.size * placed.letter.glyph.scale)
            )
        )
        {
            using var font = Glyph.FontOf(run.Key.face, run.Key.size * scale);
            builder.AddPositionedRun(
                [.. run.Select(placed => placed.letter.glyph.id)],
                font,
                [.. run.Select(placed => placed.at)]
            );
        }
        return builder.Build()!;
    }

    private readonly record struct Placed(Letter letter, SKPoint at);
}
