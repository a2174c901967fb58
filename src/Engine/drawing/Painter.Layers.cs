using SkiaSharp;

namespace Thornwhirl.Engine;

public sealed partial class Painter
{
    // Antialiased edges and effects reach a little way past a part's rectangle.
    private const float LAYER_MARGIN = 2;

    // The alpha outside each layer, and whether the layer is drawn: one that a picture holds, or that falls after what
    // a picture takes, is not, and its group is drawn with it.
    private readonly Stack<(float alpha, bool isDrawn)> _alphasOutsideLayers = [];
    private readonly SKPaint _layerPaint = new();

    /// <summary>How many layers have been drawn since the painter was made.</summary>
    public int layerCount { get; private set; }

    /// <summary>Whether a group of parts faded by an opacity would be partly seen, and so be drawn into a layer.</summary>
    public bool IsFading(float opacity) => alpha * opacity is > 0 and < 1;

    /// <summary>
    /// Starts drawing a group of overlapping parts, such as a rig's, faded by an opacity, and says whether it is drawn
    /// into a layer. While the group is partly seen its parts are drawn at full alpha into one layer, which is laid on
    /// faded at <see cref="EndLayer"/>, so that they do not show through one another. Seen whole or not at all, it
    /// needs none, and nothing changes. <paramref name="area"/>, in the space of the present transform, holds all that
    /// the group draws; without it the layer is as large as the clip.
    /// </summary>
    public bool BeginLayer(float opacity, Rect? area = null)
    {
        if (!IsFading(opacity))
            return false;
        if (!AdmitsChanging())
        {
            _alphasOutsideLayers.Push((alpha, false));
            alpha = 1;
            return true;
        }

        // What is gathered belongs under the layer, and what is gathered in it goes out before it is laid on.
        DrawGathered();
        _leftToSkia = null;
        // A driver that fills pixels on the processor starts a new batch of work for each change of target, and keeps
        // the memory of every batch that it ever had in hand at once; without this, the batches of a frame's layers
        // piled up and held some 30 MB for good. Once what lies under the layer is filled, the batches are reused.
        _context?.Flush(submit: true, synchronous: true);
        _layerPaint.Color = Color.WHITE.WithAlpha(alpha * opacity).ToSkia();
        _canvas.SetMatrix(SKMatrix.Identity);
        _isMatrixPending = true;
        if (area is { } local)
        {
            var onSurface = local.Transform(_transform * _worldToSurface).Inflate(LAYER_MARGIN);
            _canvas.SaveLayer(new SKRect(onSurface.x, onSurface.y, onSurface.xMax, onSurface.yMax), _layerPaint);
        }
        else
            _canvas.SaveLayer(_layerPaint);
        _alphasOutsideLayers.Push((alpha, true));
        alpha = 1;
        layerCount++;
        return true;
    }

    /// <summary>Lays on the layer that the last successful <see cref="BeginLayer"/> started, and restores the alpha.</summary>
    public void EndLayer()
    {
        (alpha, bool isDrawn) = _alphasOutsideLayers.Pop();
        if (!isDrawn)
            return;
        DrawGathered();
        _leftToSkia = null;
        _canvas.Restore();
        _isMatrixPending = true;
    }
}
