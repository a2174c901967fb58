using SkiaSharp;

namespace Thornwhirl.Engine;

public sealed partial class Texture
{
    private Task<SKImage>? _decoded;
    private SKImage? _uploaded;

    public bool isLoaded => _decoded is not null || _uploaded is not null;

    /// <summary>Whether the pixels come from a file of an atlas, and so can be let go and loaded again.</summary>
    internal bool isPage { get; init; }

    /// <summary>Raised whenever the texture is asked for or drawn.</summary>
    internal bool isWanted { get; set; }

    /// <summary>Whether the world, or anything else that is no screen, has drawn it or readied it ahead.</summary>
    internal bool isHeld { get; set; }

    /// <summary>The screen that drew it last; null when the last to draw it was no screen.</summary>
    internal Canvas? shownBy { get; private set; }

    internal bool isDecoding => _decoded is { IsCompleted: false };

    /// <summary>Whether the graphics card holds it, so that drawing it costs no decoding or upload.</summary>
    internal bool isUploaded => _uploaded is not null;

    /// <summary>Known once a page has been decoded.</summary>
    internal Coverage? coverage { get; private set; }

    internal SKImage image => (_decoded ??= Task.FromResult(Load())).GetAwaiter().GetResult();

    /// <summary>The picture for a GL context, or for the processor when there is none.</summary>
    /// <param name="screen">The screen that draws it, if any.</param>
    internal SKImage ImageFor(GRContext? context, Canvas? screen)
    {
        isWanted = true;
        isHeld |= screen is null;
        if (screen != shownBy)
        {
            shownBy = screen;
            if (screen is not null && isPage && !isHeld)
                PageLoader.ShownByScreen(this);
        }
        return context is null || !isPage ? image : _uploaded ?? Upload(context);
    }

    /// <summary>Decodes on another thread; false when there is no need.</summary>
    internal bool StartDecoding()
    {
        isWanted = true;
        if (isLoaded)
            return false;
        _decoded = Task.Run(Load);
        return true;
    }

    /// <summary>False when there was nothing to upload.</summary>
    internal bool UploadDecoded(GRContext context)
    {
        if (_decoded is null || _uploaded is not null)
            return false;
        Upload(context);
        return true;
    }

    /// <summary>Frees the pixels of a texture that can load them again.</summary>
    internal void Unload()
    {
        DropDecoded();
        _uploaded?.Dispose();
        _uploaded = null;
        (isHeld, shownBy) = (false, null);
    }

    private SKImage Load()
    {
        var loaded = load();
        if (isPage)
            coverage ??= new Coverage(loaded);
        return loaded;
    }

    // The driver keeps its own copy. Should it refuse one, Skia makes do with ours.
    private SKImage Upload(GRContext context)
    {
        _uploaded = image.ToTextureImage(context, mipmapped: true, budgeted: false);
        if (_uploaded is null)
            return image;
        DropDecoded();
        return _uploaded;
    }

    private void DropDecoded()
    {
        if (_decoded is { IsCompletedSuccessfully: true })
            _decoded.Result.Dispose();
        _decoded = null;
    }
}
