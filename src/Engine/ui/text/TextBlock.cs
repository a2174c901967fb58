using System.Runtime.InteropServices;
using SkiaSharp;

namespace Thornwhirl.Engine;

/// <summary>
/// A wrapped text placed in a box and made ready to draw again and again, in the surface's y-down space. It reuses its
/// lists, since a score is set anew in nearly every frame.
/// </summary>
internal sealed class TextBlock : IDisposable
{
    // Capitals, Hangul and kana all look centred with the baseline this far below the middle of the line.
    private const float BASELINE_DROP = 0.35f;

    private static readonly SKTextBlobBuilder BUILDER = new();
    private static readonly SKFont FONT = Glyph.FontOf(SKTypeface.Default, 1);

    private readonly List<ushort> _glyphs = [];
    private readonly List<SKPoint> _places = [];
    private readonly List<Letter> _letters = [];
    private float _firstLineTop;
    private float _lineHeight;
    private SKShader? _gradient;
    private (Color[], float, float) _gradientSettings;

    /// <summary>How far the text was shrunk to fit.</summary>
    public float scale { get; private set; }

    /// <summary>The stretches of letters of one colour; null is the text's own.</summary>
    public List<(Color? color, SKTextBlob blob)> runs { get; } = [];

    public void Set(TextLayout layout, float shrinkage, Rect box, TextAnchor alignment)
    {
        scale = shrinkage;
        PlaceLetters(layout, box, alignment.ToFraction());
        BuildRuns();
    }

    /// <summary>The x of the gap before a letter, or after the last; null when there are no letters.</summary>
    public float? GapBefore(int index) =>
        index < _places.Count ? _places[index].X
        : _places.Count > 0 ? _places[^1].X + _letters[^1].advance * scale
        : null;

    /// <summary>Paints each line from top to bottom in the given colours.</summary>
    public SKShader GradientOf(Color[] colors)
    {
        var settings = (colors, _firstLineTop, _lineHeight);
        if (_gradient is not null && settings == _gradientSettings)
            return _gradient;

        _gradient?.Dispose();
        _gradientSettings = settings;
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
        DropRuns();
    }

    private void PlaceLetters(TextLayout layout, Rect box, Vector2 alignment)
    {
        _letters.Clear();
        _glyphs.Clear();
        _places.Clear();
        float top = _firstLineTop = -box.yMax + (box.height - layout.size.Y * scale) * (1 - alignment.Y);
        foreach (var line in layout.lines)
        {
            _lineHeight = TextLayout.HeightOf(line) * scale;
            var pen = new SKPoint(
                box.x + (box.width - line.width * scale) * alignment.X,
                top + _lineHeight / 2 + line.size * scale * BASELINE_DROP
            );
            foreach (var letter in CollectionsMarshal.AsSpan(layout.letters)[line.start..line.end])
            {
                _letters.Add(letter);
                _glyphs.Add(letter.glyph.id);
                _places.Add(pen);
                pen.X += letter.advance * scale;
            }
            top += _lineHeight;
        }
    }

    private void BuildRuns()
    {
        DropRuns();
        for (int start = 0, end = 1; start < _letters.Count; end++)
        {
            var first = _letters[start];
            bool colorGoesOn = end < _letters.Count && _letters[end].color == first.color;
            if (colorGoesOn && _letters[end].glyph.face == first.glyph.face && _letters[end].size == first.size)
                continue;

            (FONT.Typeface, FONT.Size) = (first.glyph.face, first.size * first.glyph.scale * scale);
            BUILDER.AddPositionedRun(
                CollectionsMarshal.AsSpan(_glyphs)[start..end],
                FONT,
                CollectionsMarshal.AsSpan(_places)[start..end]
            );
            if (!colorGoesOn)
                runs.Add((first.color, BUILDER.Build()!));
            start = end;
        }
    }

    private void DropRuns()
    {
        foreach (var (_, blob) in runs)
            blob.Dispose();
        runs.Clear();
    }
}
