/*
 * Checks when the pixels of atlas pages are loaded and let go, by following isLoaded on their
 * textures as frames pass. The tests that need content write tiny sheets or rigs to a temporary
 * folder and point Assets.store at it. That store is shared state, so they put the previous one
 * back in a finally block, even when an assertion fails. The loader must be turned on before the
 * steps under test, and ReleaseIdle marks the moment from which a page has to be asked for again
 * to be kept.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Thornwhirl.Engine.Tests;

public sealed class PageLoaderTests : EngineTest
{
    [Fact]
    public void ASceneLetsGoOfThePagesThatItHasNotAskedForWithinTwoSeconds()
    {
        using var content = new TempFolder();
        var previous = Assets.store;
        Assets.store = new AssetStore(SheetIn(content, "kept", "left"));
        try
        {
            Runtime.System<PageLoader>().isOn = true;
            var (kept, left) = (Assets.FindSprite("kept")!.texture, Assets.FindSprite("left")!.texture);
            Assert.True(kept.isLoaded && left.isLoaded);

            // Both pages were asked for before this call, which does not count in their favour.
            // Only "kept" is asked for again after it, so "left" goes once two seconds, or 120
            // frames, have passed.
            Runtime.System<PageLoader>().ReleaseIdle();
            Assets.FindSprite("kept");
            Step(60);
            Assert.True(left.isLoaded, "The scene has had one second");
            Step(60);
            Assert.Equal([true, false], [kept.isLoaded, left.isLoaded]);
        }
        finally
        {
            Assets.store = previous;
        }
    }

    [Fact]
    public void AFreshSceneHandsBackFreeMemoryOnceItHasLetGoOfThePagesBeforeIt()
    {
        using var content = new TempFolder();
        var (previous, previousReturn) = (Assets.store, PageLoader.returnFreeMemory);
        Assets.store = new AssetStore(SheetIn(content, "kept", "left"));
        using var surface = SKSurface.Create(new SKImageInfo(16, 16));
        Action draw = () => Runtime.System<RenderSystem>().DrawScreen(surface.Canvas, SKRect.Create(16, 16));
        int drawingThread = Environment.CurrentManagedThreadId;
        var left = Assets.FindSprite("left")!.texture;
        var loadedWhenReturned = new List<bool>();
        PageLoader.returnFreeMemory = () =>
        {
            // The hook is static and may be called from another thread, while the list has no
            // lock, so only calls on this test's own thread are noted.
            if (Environment.CurrentManagedThreadId == drawingThread)
                loadedWhenReturned.Add(left.isLoaded);
        };
        try
        {
            Runtime.System<PageLoader>().isOn = true;
            for (int scene = 1; scene <= 2; scene++)
            {
                // Asking before ReleaseIdle makes "left" a page of the scene before. In the second
                // round this also loads it again, so that there is something to let go of.
                Assets.FindSprite("left");
                Runtime.System<PageLoader>().ReleaseIdle();
                Assets.FindSprite("kept");
                for (int frame = 0; frame < 119; frame++)
                    runtime.Frame(FRAME, draw);
                // After 119 frames, just short of two seconds, this scene has handed nothing back,
                // so the count is still that of the scenes before it.
                Assert.Equal(scene - 1, loadedWhenReturned.Count);
                for (int frame = 0; frame < 240; frame++)
                    runtime.Frame(FRAME, draw);
                // Four more seconds add exactly one entry for each scene, and false shows that the
                // page was already unloaded when the memory was returned.
                Assert.Equal(Enumerable.Repeat(false, scene), loadedWhenReturned);
            }
        }
        finally
        {
            (Assets.store, PageLoader.returnFreeMemory) = (previous, previousReturn);
        }
    }

    [Fact]
    public void ARigReadiesThePagesOfTheSkinThatItWearsAndNotThoseOfTheOthers()
    {
        using var content = new TempFolder();
        var previous = Assets.store;
        Assets.store = new AssetStore(RigIn(content, "Rig", "default", "pirate", "baker"));
        try
        {
            Runtime.System<PageLoader>().isOn = true;
            var rig = Assets.Skeleton("Rig");
            var pages = rig.skins.Values.Select(skin => skin[0]!.texture).ToArray();
            // Finding the skeleton readies the page of the default skin alone. Each skin has one
            // part, so skin[0] leads to its only page.
            Assert.Equal([true, false, false], pages.Select(page => page.isLoaded));

            new SceneObject("Princess").With(new SkeletonAnimation { skeletonData = rig, initialSkinName = "pirate" });
            Assert.Equal([true, true, false], pages.Select(page => page.isLoaded));
        }
        finally
        {
            Assets.store = previous;
        }
    }

    [Fact]
    public void APageLetGoWhileItDecodesHasItsPixelsFreedByTheThreadThatDraws()
    {
        Runtime.System<PageLoader>().isOn = true;
        using var decoded = SKImage.Create(new SKImageInfo(4, 4));
        using var mayFinish = new ManualResetEventSlim();
        var page = new Texture(
            "page",
            4,
            4,
            () =>
            {
                // Holds the decoding back until the test has unloaded the page, so that the order
                // of the two does not depend on timing.
                mayFinish.Wait();
                return decoded;
            }
        )
        {
            isPage = true,
        };
        Assert.True(page.StartDecoding());

        page.Unload();
        mayFinish.Set();
        // A disposed image has a Handle of 0. The wait is expected to run out, as the decoding
        // thread must leave the pixels alone until the next frame frees them on this thread.
        Assert.False(
            SpinWait.SpinUntil(() => decoded.Handle == 0, TimeSpan.FromMilliseconds(300)),
            "Freed on the thread that decoded it"
        );
        Step();
        Assert.Equal(0, decoded.Handle);
    }

    // As the last screen of a scene, drawn once more after the next scene has begun.
    [Fact]
    public void AScreenDestroyedIsNotKeptByThePageThatItAskedFor()
    {
        using var content = new TempFolder();
        var previous = Assets.store;
        Assets.store = new AssetStore(SheetIn(content, "panel"));
        try
        {
            Runtime.System<PageLoader>().isOn = true;
            var panel = Assets.store.sprites["panel"].sprite;
            var gone = OpenThenDestroy(panel);

            // The first collection may leave objects waiting for their finalizers. Once those have
            // run, the second can reclaim what they still held.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            Assert.False(gone.TryGetTarget(out _));
            // Shows that the screen did ask for its page; without that request the test would
            // prove nothing.
            Assert.True(panel.texture.isLoaded);
        }
        finally
        {
            Assets.store = previous;
        }
    }

    /// <summary>
    /// Kept out of line so that no local or register of the calling test still refers to the screen
    /// when memory is collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference<SceneObject> OpenThenDestroy(Sprite shown)
    {
        var screen = new SceneObject("Screen").With(new Canvas { expectedSprites = [shown] });
        Step();
        screen.Destroy();
        Step();
        return new(screen);
    }

    /// <summary>A rig of one part whose every skin has a page of its own.</summary>
    private static string RigIn(TempFolder content, string name, params string[] skins)
    {
        string rig = content.PathOf($"{AssetStore.RESOURCES}/{name}{SkeletonFile.EXTENSION}");
        WriteSheet(Path.ChangeExtension(rig, AtlasFile.EXTENSION), skins);
        var data = new SkeletonData(
            name,
            [new BoneData("root", BoneData.NO_PARENT, Vector2.Zero)],
            [new SlotData("body", 0, 0, Color.WHITE, false)],
            ["body"],
            []
        );
        // Each skin is given the index of the sprite that has its name, and with it a page of its
        // own, since the sheet beside the rig is written from the same list in the same order.
        SkeletonFile.Write(rig, data, [.. skins.Select((skin, sprite) => (skin, new[] { sprite }))]);
        return content.path;
    }

    /// <summary>A sheet with a page for each sprite.</summary>
    private static string SheetIn(TempFolder content, params string[] sprites)
    {
        WriteSheet(content.PathOf($"{AssetStore.BUNDLES}/test/sheet{AtlasFile.EXTENSION}"), sprites);
        return content.path;
    }

    private static void WriteSheet(string sheet, string[] sprites)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(sheet)!);
        AtlasFile.Write(
            sheet,
            [.. sprites.Select(_ => (4, 4))],
            [
                .. sprites.Select(
                    (name, page) =>
                        new AtlasEntry(name, page, new Rect(0, 0, 4, 4), new Vector2(4, 4), Vector2.Zero, default)
                ),
            ]
        );
        // One blank image serves as every page, because the tests look at whether a page is loaded
        // and not at what it shows.
        using var page = SKSurface.Create(new SKImageInfo(4, 4)).Snapshot();
        using var png = page.Encode(SKEncodedImageFormat.Png, 100);
        for (int number = 0; number < sprites.Length; number++)
            File.WriteAllBytes(AtlasFile.PagePath(sheet, number), png.ToArray());
    }
}
