using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Thornwhirl.Engine;

public sealed partial class Painter
{
    private const ulong HASH_START = 14695981039346656037;
    private const ulong HASH_FACTOR = 1099511628211;

    // The running fingerprint after each drawing of the tracked screen, this frame's and the last one's.
    private ulong[] _fingerprints = new ulong[1024];
    private ulong[] _lastFingerprints = new ulong[1024];
    private int _lastCount;
    private ulong _fingerprint;
    private int _drawings;
    private bool _isTracking;
    private int _skipped;
    private ulong _expected;
    private int _drawnUntil;
    private ulong _changing;

    /// <summary>How many drawings the tracked screen made, in order, when last tracked.</summary>
    internal int trackedDrawings => _drawings;

    /// <summary>
    /// Whether the drawings that the picture of the tracked screen holds are no longer what the screen draws, so that
    /// what was drawn of it this frame is wrong: nothing after that is drawn, and the picture must be drawn again.
    /// </summary>
    internal bool isStale { get; private set; }

    /// <summary>
    /// Starts following a screen's drawings, each folded into a fingerprint together with all that decides its pixels.
    /// The first <paramref name="skipped"/> are already in a picture, which showed them with the fingerprint
    /// <paramref name="expected"/>, and are not drawn again; only those before <paramref name="drawnUntil"/> are drawn.
    /// </summary>
    internal void Track(int skipped = 0, ulong expected = 0, int drawnUntil = int.MaxValue)
    {
        (_isTracking, _skipped, _expected, _drawnUntil) = (true, skipped, expected, drawnUntil);
        (_fingerprint, _drawings, isStale) = (HASH_START, 0, false);
    }

    /// <summary>Stops following the screen's drawings; a screen that made fewer than the picture holds is stale.</summary>
    internal void EndTracking()
    {
        _isTracking = false;
        if (_drawings < _skipped)
            isStale = true;
    }

    /// <summary>The fingerprint of the first drawings of the last tracking, a number of them.</summary>
    internal ulong FingerprintAfter(int drawings) => drawings == 0 ? HASH_START : _fingerprints[drawings - 1];

    /// <summary>
    /// How many drawings, from the first, the last tracking made just as the tracking before it did; and keeps this
    /// tracking's to compare with the next. Zero when the two followed different screens.
    /// </summary>
    internal int KeepFingerprints(bool followsLast)
    {
        int same = 0;
        if (followsLast)
        {
            int count = Math.Min(_drawings, _lastCount);
            while (same < count && _fingerprints[same] == _lastFingerprints[same])
                same++;
        }
        (_fingerprints, _lastFingerprints, _lastCount) = (_lastFingerprints, _fingerprints, _drawings);
        if (_fingerprints.Length < _lastFingerprints.Length)
            _fingerprints = new ulong[_lastFingerprints.Length];
        return same;
    }

    /// <summary>Folds a drawing into the fingerprint, and says whether it goes to the surface.</summary>
    private bool Admits(ulong drawing)
    {
        if (!_isTracking)
            return true;

        _fingerprint = (_fingerprint ^ drawing) * HASH_FACTOR;
        if (_drawings == _fingerprints.Length)
            Array.Resize(ref _fingerprints, _drawings * 2);
        _fingerprints[_drawings] = _fingerprint;
        int index = _drawings++;
        if (isStale)
            return false;
        if (index < _skipped)
        {
            if (index == _skipped - 1 && _fingerprint != _expected)
                isStale = true;
            return false;
        }
        return index < _drawnUntil;
    }

    /// <summary>A drawing that is never the same twice, as a particle's or a layer's: nothing after it stands.</summary>
    private bool AdmitsChanging() => Admits(++_changing * HASH_FACTOR + 1);

    // What decides the pixels of a text's letters, but for their placement.
    private static ulong TextFingerprint(SKTextBlob blob, float x, float y, SKPaint paint, SKShader? shader)
    {
        // A fill leaves the width of the last stroke unused.
        float stroke = paint.Style == SKPaintStyle.Fill ? -1 : paint.StrokeWidth;
        ulong look = Mix(Mix(Of(blob), Bits(x, y)), Mix((uint)paint.Color, Bits(stroke, (float)paint.Style)));
        return shader is null ? look : Mix(look, Of(shader));
    }

    // What decides the pixels of a part of a sprite, but for its placement.
    private static ulong SpriteFingerprint(
        SKImage image,
        SKRect source,
        Rect area,
        Rect whole,
        Color tint,
        bool isAdditive,
        float opacity
    ) =>
        Mix(
            Mix(Mix(Of(image), Bits(source)), Mix(Bits(area), Bits(whole))),
            Mix(Bits(tint.r, tint.g), Bits(tint.b, isAdditive ? -opacity : opacity))
        );

    /// <summary>Folds the placement that the present transform gives into a drawing's fingerprint.</summary>
    private ulong Placed(ulong drawing)
    {
        var m = _transform;
        return Mix(
            Mix(Mix(drawing, Bits(m.M11, m.M12)), Bits(m.M21, m.M22)),
            Bits(m.M31, m.M32) ^ (ulong)BitConverter.SingleToUInt32Bits(alpha) << 7
        );
    }

    private static ulong Of(object item) => (ulong)RuntimeHelpers.GetHashCode(item) * 0x9E3779B97F4A7C15;

    private static ulong Bits(float a, float b) =>
        (ulong)BitConverter.SingleToUInt32Bits(a) << 32 | BitConverter.SingleToUInt32Bits(b);

    private static ulong Bits(Rect area) => Mix(Bits(area.x, area.y), Bits(area.width, area.height));

    private static ulong Bits(SKRect area) => Mix(Bits(area.Left, area.Top), Bits(area.Right, area.Bottom));

    private static ulong Mix(ulong a, ulong b) => (a ^ b + 0x9E3779B97F4A7C15 + (a << 6) + (a >> 2)) * HASH_FACTOR;
}
