using System.Diagnostics;
using SkiaSharp;

namespace Thornwhirl.Engine;

/// <summary>
/// Readies the atlas pages that the game has asked for before it draws them, so that no first sight of a thing stalls a
/// run, and lets go of those that only a screen that has closed was showing. Only a host that draws every frame switches
/// it on.
/// </summary>
public sealed class PageLoader : EngineSystem
{
    // Of a frame of 60 a second, what uploading may take before the next page waits for the next frame.
    private const double UPLOAD_SHARE_MS = 6;

    // Two seconds: a new scene has by then asked for what it is made of, and its first screens for theirs.
    private const int FRAMES_TO_SETTLE = 120;

    private readonly Queue<Texture> _awaitingUpload = [];
    private readonly HashSet<Texture> _shownByScreens = [];
    private readonly List<Canvas> _closedScreens = [];
    private readonly HashSet<Texture> _stillShown = [];
    private readonly List<Image> _images = [];
    private readonly List<Texture> _letGo = [];
    private int _drawingsSinceClosing;
    private bool _hasFreed;
    private int _settledAtFrame = -1;
    private bool _isNewScene;
    private bool _hasSettled;
    private bool _isOn;
    private HashSet<Sprite>? _askedByTemplate;

    /// <summary>Switching it on begins as a new scene does, since pages that another launch left may not be wanted.</summary>
    public bool isOn
    {
        get => _isOn;
        set
        {
            _isOn = value;
            ReleaseIdle();
        }
    }

    /// <summary>
    /// What the host does, on the thread that draws, to hand the free memory of the C library's heap back to the
    /// system, once a scene has settled and let go of what the ones before it used. Without it the freed pages stay in
    /// the process, scattered among those still in use, and what each scene leaves adds to the next one's.
    /// </summary>
    public static Action? returnFreeMemory { get; set; }

    /// <summary>Whether pages that the game has asked for are still being decoded or wait to be uploaded.</summary>
    public bool isBusy => _awaitingUpload.Count > 0;

    /// <summary>
    /// Begins a scene: the pages that it has neither asked for nor drawn two seconds later, such as another region's or
    /// those of the run before, are freed then.
    /// </summary>
    public void ReleaseIdle()
    {
        if (!isOn)
            return;

        // The screens of the scene before are gone, and the new one's show its pages anew.
        foreach (var page in Assets.store.textures)
            (page.isWanted, page.shownBy) = (false, null);
        _shownByScreens.Clear();
        _closedScreens.Clear();
        _settledAtFrame = Time.frameCount + FRAMES_TO_SETTLE;
        _isNewScene = true;
    }

    /// <summary>Notes who drew a page: what a screen alone has drawn may go when that screen closes.</summary>
    internal static void NoteDrawn(Texture page, Canvas? screen)
    {
        if (page.shownBy == screen && (screen is not null || page.isHeld))
            return;
        if (!Runtime.isRunning || Runtime.System<PageLoader>() is not { isOn: true } loader)
            return;

        page.shownBy = screen;
        page.isHeld |= screen is null;
        if (!page.isHeld)
            loader._shownByScreens.Add(page);
    }

    /// <summary>Notes a screen that has closed, whose pages go once a frame has been drawn without it.</summary>
    internal void Closed(Canvas screen)
    {
        if (!isOn)
            return;
        _closedScreens.Add(screen);
        _drawingsSinceClosing = 0;
    }

    /// <summary>
    /// Forgets a screen that is destroyed. Its pages stay as they are, but none names it any longer: one that did would
    /// keep the screen, and through it the whole scene it was part of, such as the last screen of a scene drawn once more
    /// after the next one began.
    /// </summary>
    internal void Forget(Canvas screen)
    {
        if (!isOn)
            return;
        foreach (var page in Assets.store.textures)
            if (page.shownBy == screen)
                page.shownBy = null;
        _shownByScreens.RemoveWhere(page => page.shownBy is null);
    }

    /// <summary>Readies a sprite's page.</summary>
    internal static void Expect(Sprite? sprite) => Expect(sprite, screen: null);

    /// <summary>Readies a sprite's page for a screen that is opening.</summary>
    internal static void Expect(Sprite? sprite, Canvas? screen)
    {
        if (sprite is null || !Runtime.isRunning || Runtime.System<PageLoader>() is not { isOn: true } loader)
            return;

        if (loader._askedByTemplate is { } asked)
        {
            asked.Add(sprite);
            return;
        }

        // A page that an opening screen is the first to ask for is that screen's, as if it had drawn it, so that it
        // goes with the screen though it was never shown, like a picture at the far end of a list.
        var page = sprite.texture;
        if (screen is not null && page is { isPage: true, isWanted: false, isHeld: false })
        {
            page.shownBy = screen;
            loader._shownByScreens.Add(page);
        }
        if (page.StartDecoding())
            loader._awaitingUpload.Enqueue(page);
    }

    /// <summary>Whether a page can go up without mipmaps, and go up again with them once it needs them.</summary>
    internal static bool canReupload => Runtime.isRunning && Runtime.System<PageLoader>().isOn;

    /// <summary>Has a page decoded and uploaded again, now that it needs mipmaps.</summary>
    internal static void Reupload(Texture page)
    {
        if (canReupload && page.StartDecodingAgain())
            Runtime.System<PageLoader>()._awaitingUpload.Enqueue(page);
    }

    /// <summary>Builds a template. The pages of a screen, which may never be opened, wait until it is switched on.</summary>
    internal SceneObject Build(Func<SceneObject> make)
    {
        var outer = _askedByTemplate;
        var asked = _askedByTemplate = [];
        SceneObject template;
        try
        {
            template = make();
        }
        finally
        {
            _askedByTemplate = outer;
        }

        if (template.Get<Canvas>() is { } screen)
            screen.expectedSprites = [.. asked.DistinctBy(sprite => sprite.texture)];
        else
            foreach (var sprite in asked)
            {
                // What the world is made of stays for the scene, though nothing may show it for a while.
                if (outer is null)
                    sprite.texture.isHeld = true;
                Expect(sprite);
            }
        return template;
    }

    /// <summary>
    /// Lets go of the pages of closed screens, then uploads decoded pages until the frame's share for them is spent, and
    /// at least one, so that a screen waiting for its pages opens sooner while the frames stay short.
    /// </summary>
    internal void BeforeDrawing(GRContext? context)
    {
        if (!isOn)
            return;

        ReleaseClosedScreens();
        if (_isNewScene)
            LetGoOfTheSceneBefore(context);
        if (_hasSettled)
        {
            _hasSettled = false;
            returnFreeMemory?.Invoke();
        }
        if (context is null)
            return;

        long begun = Stopwatch.GetTimestamp();
        // A page that goes up again with mipmaps has Skia purge its old copy itself (Texture.Upload).
        while (_awaitingUpload.TryPeek(out var page) && !page.isDecoding)
        {
            if (!_awaitingUpload.Dequeue().UploadDecoded(context))
                continue;
            if (Stopwatch.GetElapsedTime(begun).TotalMilliseconds >= UPLOAD_SHARE_MS)
                break;
        }

        // Skia would keep the textures of closed screens' pages for others to come, and the driver's copies are in our
        // memory.
        if (_hasFreed)
            context.PurgeUnlockedResources(scratchResourcesOnly: true);
        _hasFreed = false;
    }

    /// <summary>
    /// As a scene begins, under the black-out, Skia lets go of what it made for the scenes before: the glyphs of their
    /// texts in every size and colour that they were drawn at (a run's counts and scores, shrunk titles) with the atlas
    /// pages that hold them, and its spare textures and buffers. The new scene's own glyphs are made again as it first
    /// draws them, unseen.
    /// </summary>
    private void LetGoOfTheSceneBefore(GRContext? context)
    {
        _isNewScene = false;
        if (context is null)
            return;
        context.PurgeResources();
        _hasFreed = false;
    }

    /// <summary>
    /// Frees the pages that a closed screen was the last to draw, or the first to ask for while nothing has drawn them
    /// since, unless anything but a screen has drawn them or an open screen may show them, so that a screen visited once
    /// does not keep its pictures for the rest of the scene. A screen that opens again asks for them anew.
    /// </summary>
    private void ReleaseClosedScreens()
    {
        // Judged once a whole drawing has been made without the screens.
        if (_closedScreens.Count == 0 || ++_drawingsSinceClosing < 2)
            return;

        foreach (var open in Runtime.System<UISystem>().canvases)
        {
            foreach (var sprite in open.expectedSprites)
                _stillShown.Add(sprite.texture);
            foreach (var image in open.sceneObject.GetAllInChildren(includeInactive: true, appendTo: _images))
                if (image.sprite is { } sprite)
                    _stillShown.Add(sprite.texture);
            _images.Clear();
        }

        foreach (var page in _shownByScreens)
            if (page.shownBy is not { } screen || page.isHeld || !page.isLoaded)
                _letGo.Add(page);
            else if (!screen.isActiveAndEnabled && _closedScreens.Contains(screen) && !_stillShown.Contains(page))
            {
                Free(page);
                _letGo.Add(page);
            }
        foreach (var page in _letGo)
            _shownByScreens.Remove(page);
        _letGo.Clear();
        _closedScreens.Clear();
        _stillShown.Clear();
    }

    protected internal override void OnAfterFrame()
    {
        Texture.ReleaseAbandoned();
        if (_settledAtFrame < 0 || Time.frameCount < _settledAtFrame)
            return;

        _settledAtFrame = -1;
        foreach (var page in Assets.store.textures)
            if (!page.isWanted)
                Free(page);
        _hasSettled = true;
    }

    // Whatever asks for it next is the first to.
    private void Free(Texture page)
    {
        _hasFreed |= page.isLoaded;
        page.Unload();
        page.isWanted = false;
    }
}
