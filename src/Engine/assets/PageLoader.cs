using System.Diagnostics;
using SkiaSharp;

namespace Thornwhirl.Engine;

/// <summary>
/// Readies the atlas pages that the game has asked for before it draws them, so that no first sight of a thing stalls a
/// run. Only a host that draws every frame switches it on.
/// </summary>
public sealed class PageLoader : EngineSystem
{
    // Of a frame of 60 a second, what uploading may take before the next page waits for the next frame.
    private const double UPLOAD_SHARE_MS = 6;

    private readonly Queue<Texture> _awaitingUpload = [];
    private HashSet<Sprite>? _askedByTemplate;

    public bool isOn { get; set; }

    /// <summary>Whether pages that the game has asked for are still being decoded or wait to be uploaded.</summary>
    public bool isBusy => _awaitingUpload.Count > 0;

    /// <summary>Frees the pages that nothing has asked for or drawn since the last call, such as another region's.</summary>
    public void ReleaseIdle()
    {
        if (!isOn)
            return;

        foreach (var page in Assets.store.textures)
        {
            if (!page.isWanted)
                page.Unload();
            page.isWanted = false;
        }
    }

    internal static void Expect(Sprite? sprite)
    {
        if (sprite is null || !Runtime.isRunning || Runtime.System<PageLoader>() is not { isOn: true } loader)
            return;

        if (loader._askedByTemplate is { } asked)
            asked.Add(sprite);
        else if (sprite.texture.StartDecoding())
            loader._awaitingUpload.Enqueue(sprite.texture);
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
                Expect(sprite);
        return template;
    }

    /// <summary>
    /// Uploads decoded pages until the frame's share for them is spent, and at least one, so that a screen waiting for
    /// its pages opens sooner while the frames stay short.
    /// </summary>
    internal void UploadNext(GRContext context)
    {
        long begun = Stopwatch.GetTimestamp();
        while (_awaitingUpload.TryPeek(out var page) && !page.isDecoding)
            if (
                _awaitingUpload.Dequeue().UploadDecoded(context)
                && Stopwatch.GetElapsedTime(begun).TotalMilliseconds >= UPLOAD_SHARE_MS
            )
                return;
    }
}
