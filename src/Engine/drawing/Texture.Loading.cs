using SkiaSharp;

namespace Thornwhirl.Engine;

public sealed partial class Texture
{
    // Decodes given up on while they ran. Skia's objects are let go on the thread that draws, never on a worker's.
    private static readonly List<Task<SKImage>> ABANDONED = [];

    private Task<SKImage>? _decoded;
    private SKImage? _uploaded;
    private bool _hasMipmaps;
    private bool _needsMipmaps;

    public bool isLoaded => _decoded is not null || _uploaded is not null;

    /// <summary>Whether the pixels come from a file of an atlas, and so can be let go and loaded again.</summary>
    internal bool isPage { get; init; }

    /// <summary>Raised whenever the texture is asked for or drawn.</summary>
    internal bool isWanted { get; set; }

    /// <summary>Whether the world, or anything else that is no screen, has drawn it or readied it ahead.</summary>
    internal bool isHeld { get; set; }

    /// <summary>The screen that drew it last; null when the last to draw it was no screen.</summary>
    internal Canvas? shownBy { get; set; }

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
        NoteDrawn(screen);
        return context is null || !isPage ? image : _uploaded ?? Upload(context);
    }

    /// <summary>Keeps the page as drawn by a screen (or the world), though this time what was drawn was out of sight.</summary>
    internal void NoteDrawn(Canvas? screen)
    {
        isWanted = true;
        if (isPage)
            PageLoader.NoteDrawn(this, screen);
    }

    /// <summary>
    /// Whether the graphics card can draw it smaller than half size smoothly, with mipmaps. Most pages are never drawn
    /// that small, and mipmaps take a third more memory, so a page goes up without them until it first is; it then goes
    /// up again with them, and meanwhile it is drawn as it is.
    /// </summary>
    internal bool CanShrinkSmoothly(GRContext? context)
    {
        if (context is null || !isPage || _uploaded is null || _hasMipmaps)
            return true;
        if (!_needsMipmaps)
        {
            _needsMipmaps = true;
            PageLoader.Reupload(this);
        }
        return false;
    }

    /// <summary>Decodes on another thread, for a page that goes up again; false when it is decoding already.</summary>
    internal bool StartDecodingAgain()
    {
        if (isDecoding)
            return false;
        _decoded = Task.Run(Load);
        return true;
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
        if (_decoded is null)
            return false;
        if (_uploaded is not null && (_hasMipmaps || !_needsMipmaps))
        {
            DropDecoded();
            return false;
        }
        Upload(context);
        return true;
    }

    /// <summary>Frees the pixels of a texture that can load them again.</summary>
    internal void Unload()
    {
        DropDecoded();
        _uploaded?.Dispose();
        (_uploaded, _hasMipmaps) = (null, false);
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
        bool mipmapped = _needsMipmaps || !PageLoader.canReupload;
        // A page that goes up again with mipmaps lets the driver's copy without them go first, so that the page is not
        // held three times over, by the driver twice and decoded, while its levels are built. The driver frees a texture
        // only once what was drawn before has been filled, so it is waited for: this is done before the frame draws.
        if (_uploaded is not null)
        {
            _uploaded.Dispose();
            (_uploaded, _hasMipmaps) = (null, false);
            context.PurgeUnlockedResources(scratchResourcesOnly: true);
            context.Flush(submit: true, synchronous: true);
        }
        var uploaded = image.ToTextureImage(context, mipmapped, budgeted: false);
        if (uploaded is null)
            return image;
        (_uploaded, _hasMipmaps) = (uploaded, mipmapped);
        DropDecoded();
        return uploaded;
    }

    /// <summary>Frees the pixels of the decodes that were given up on and have finished since. Called where it draws.</summary>
    internal static void ReleaseAbandoned()
    {
        if (ABANDONED.Count > 0)
            ABANDONED.RemoveAll(static decoding => decoding.IsCompleted && DisposeDecoded(decoding));
    }

    private static bool DisposeDecoded(Task<SKImage> decoding)
    {
        if (decoding.IsCompletedSuccessfully)
            decoding.Result.Dispose();
        return true;
    }

    // Pixels still being decoded are freed by the thread that draws once they are.
    private void DropDecoded()
    {
        if (_decoded is { IsCompleted: true })
            DisposeDecoded(_decoded);
        else if (_decoded is not null)
            ABANDONED.Add(_decoded);
        _decoded = null;
    }
}
