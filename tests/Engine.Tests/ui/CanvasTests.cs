/*
 * Draws small user interfaces and reads single pixels back to check masks, fading, sorting and
 * cameras, and also follows when picture pages are loaded and let go. The inherited root is the
 * canvas the tests fill, and PixelAt reads a point measured from the middle of a camera's view.
 * Page tests switch the loader on first, then use DrawFrame, because pages are released only after
 * frames have been drawn. Solid colours make the expected pixels easy to work out.
 */
using SkiaSharp;
using static Thornwhirl.Engine.Templates;

namespace Thornwhirl.Engine.Tests;

public sealed class CanvasTests : UIStage
{
    private static readonly Color RED = new(1, 0, 0);
    private static readonly Color BLUE = new(0, 0, 1);

    [Fact]
    public void ARendererBelowACanvasIsMaskedFadedAndCoveredLikeAnImage()
    {
        var sprite = Node("Sprite").With(new SpriteRenderer { sprite = WhiteSquare(), sortingOrder = 99 });
        root.Children(
            Box(100, 100, new Mask(), new CanvasGroup { alpha = 0.5f }).Children(sprite),
            Box(20, 20, new Image { color = RED })
        );

        // The red box comes later in the tree, so it covers the sprite in spite of the sprite's
        // sorting order of 99.
        Assert.Equal(SKColors.Red, PixelAt(camera, 0, 0));
        // White at half alpha over black gives about 127. The mask is 100 wide and ends at 50, so
        // x = 70 stays black.
        Assert.InRange(PixelAt(camera, 30, 0).Green, 126, 129);
        Assert.Equal(SKColors.Black, PixelAt(camera, 70, 0));
    }

    // A red square behind a blue one, a hundred wide, which overlap by half; a group within the group holds both.
    [Theory]
    [InlineData(0.5f, 1f, 1)]
    [InlineData(1f, 0.5f, 1)]
    [InlineData(0.5f, 0.5f, 2)]
    [InlineData(1f, 1f, 0)]
    [InlineData(0f, 1f, 0)]
    public void AFadingGroupFadesAsOnePictureAndASteadyOneNeedsNoLayer(float outer, float inner, int layers)
    {
        var (back, front) = (Box(100, 100, new Image { color = RED }), Box(100, 100, new Image { color = BLUE }));
        (back.rect.anchoredPosition, front.rect.anchoredPosition) = (new Vector2(-25, 0), new Vector2(25, 0));
        root.Children(
            Node("Outer")
                .With(new CanvasGroup { alpha = outer })
                .Children(Node("Inner").With(new CanvasGroup { alpha = inner }).Children(back, front))
        );
        int before = Runtime.System<RenderSystem>().layerCount;

        var (overlap, frontOnly) = (PixelAt(camera, 0, 0), PixelAt(camera, 60, 0));

        // Were each square faded by itself, red would show through the blue in the overlap and the
        // two pixels would differ.
        Assert.Equal(frontOnly, overlap);
        Assert.InRange(frontOnly.Blue, 255 * outer * inner - 2, 255 * outer * inner + 2);
        // Reading the two pixels draws the scene twice, hence twice the layers. Alphas of 1 need
        // none, and neither does an outer alpha of 0, under which nothing shows.
        Assert.Equal(2 * layers, Runtime.System<RenderSystem>().layerCount - before);
    }

    [Fact]
    public void AQuarterFilledImageShowsItsLeftSide()
    {
        root.Children(Box(200, 200, new Image { sprite = WhiteSquare(), fillAmount = 0.25f }));

        // A quarter of 200 is 50, so the shown part runs from -100 to -50, between the two points
        // read.
        Assert.Equal([SKColors.White, SKColors.Black], [PixelAt(camera, -60, 0), PixelAt(camera, -40, 0)]);
    }

    [Fact]
    public void ACanvasAwaitsThePagesOfItsShownPicturesOnly()
    {
        Runtime.System<PageLoader>().isOn = true;
        var (shown, hidden) = (new Image(), new Image());
        root.Children(Box(20, 20, shown), Box(20, 20, hidden).Inactive());
        var (shownPage, hiddenPage) = (Page(), Page());
        shown.sprite = Sprite.Of(shownPage);
        hidden.sprite = Sprite.Of(hiddenPage);

        // The first call reports that the pages are not ready, but it has already asked for the
        // page of the shown picture and left the hidden one alone.
        Assert.False(root.Get<Canvas>()!.ReadyPages());
        Assert.Equal([true, false], [shownPage.isLoaded, hiddenPage.isLoaded]);
    }

    [Fact]
    public void AClosedScreenLetsGoOfThePagesThatNothingElseMayShowAndAsksForThemWhenItOpensAgain()
    {
        Runtime.System<PageLoader>().isOn = true;
        var (own, alsoInOpenScreen, alsoInWorld) = (Page(), Page(), Page());
        var closing = new SceneObject("Closing").With(new Canvas { expectedSprites = [Sprite.Of(own)] });
        closing.Children([.. new[] { own, alsoInOpenScreen, alsoInWorld }.Select(page => PictureOf(page))]);
        // This picture is switched off, but its canvas is open and may show it at any time, so its
        // page has to stay.
        root.Children(PictureOf(alsoInOpenScreen).Inactive());
        new SceneObject("World").At(4000, -700).With(new SpriteRenderer { sprite = Sprite.Of(alsoInWorld) });
        DrawFrame();

        closing.SetActive(false);
        DrawFrame();
        // One frame has been drawn since closing; the release comes with the next.
        Assert.True(own.isLoaded, "The pages stay until a frame has been drawn without the screen");
        DrawFrame();
        Assert.Equal([false, true, true], [own.isLoaded, alsoInOpenScreen.isLoaded, alsoInWorld.isLoaded]);

        closing.SetActive(true);
        // Opening asks for the page at once, before another frame is drawn.
        Assert.True(own.isLoaded);

        static SceneObject PictureOf(Texture page) => Box(20, 20, new Image { sprite = Sprite.Of(page) });
    }

    [Fact]
    public void AClosedScreenLetsGoOfThePagesThatItWasTheFirstToAskForThoughItNeverShowedThem()
    {
        Runtime.System<PageLoader>().isOn = true;
        var (unseen, askedByTheWorld) = (Page(), Page());
        // The world asks before the canvas does, so the canvas is not the first to want this page
        // and may not release it on closing.
        PageLoader.Expect(Sprite.Of(askedByTheWorld));
        var closing = new SceneObject("Closing").With(
            new Canvas { expectedSprites = [Sprite.Of(unseen), Sprite.Of(askedByTheWorld)] }
        );
        DrawFrame();
        Assert.True(unseen.isLoaded);

        closing.SetActive(false);
        DrawFrame();
        DrawFrame();
        Assert.Equal([false, true], [unseen.isLoaded, askedByTheWorld.isLoaded]);
    }

    private static Texture Page() =>
        new("Page", 4, 4, () => SKSurface.Create(new SKImageInfo(4, 4)).Snapshot()) { isPage = true };

    /// <summary>
    /// Both halves matter: Step advances the engine and Capture draws a picture, which the release
    /// of pages waits for.
    /// </summary>
    private void DrawFrame()
    {
        Step();
        Runtime.System<RenderSystem>().Capture(64, 36);
    }

    [Fact]
    public void ARendererCanStandBetweenTwoCanvases()
    {
        root.Children(Box(400, 400, new Image { color = RED }));
        Node("Front")
            .With(new Canvas { sortingOrder = 2 })
            .Children(Box(20, 20, new Image { color = Color.BLACK }))
            .Copy();
        new SceneObject("Between")
            .With(new SpriteRenderer { sprite = WhiteSquare(), sortingOrder = 1 })
            .Scaled(0.25f)
            .position = camera.sceneObject.position;

        // From the middle outwards the pixels show the front canvas, then the larger sprite behind
        // it, then the root canvas.
        Assert.Equal(
            [SKColors.Black, SKColors.White, SKColors.Red],
            [PixelAt(camera, 0, 0), PixelAt(camera, 30, 0), PixelAt(camera, 150, 0)]
        );
    }

    [Fact]
    public void ACanvasGivenToAnOffscreenCameraIsNeitherShownNorPressed()
    {
        var offscreen = new SceneObject("Offscreen").Add(new Camera { isOffscreen = true, layerMask = 0 });
        var shown = Box(50, 50, new Image { color = RED });
        shown.Copy().Add(new Canvas { worldCamera = offscreen });

        // The same box shows up red through its own camera, so the black pixel on the main one
        // does not come from a box that failed to draw.
        Assert.Equal([SKColors.Black, SKColors.Red], [PixelAt(camera, 0, 0), PixelAt(offscreen, 0, 0)]);
        Assert.Null(UIPointer.HitAt(MIDDLE));
    }

    [Fact]
    public void AnUnchangedScreenAllocatesNothing()
    {
        var text = new Text
        {
            text = "Gold <color=red>골드</color>",
            outlineWidth = 3,
            gradient = [RED, Color.WHITE],
        };
        var content = Box(0, 0, new LineLayout(), new ContentFitter { fitsWidth = true, fitsHeight = true })
            .Children(Box(90, 0, text, new ContentFitter { fitsHeight = true }))
            .Children(Box(300, 50, new Image { sprite = WhiteSquare(), fillAmount = 0.5f }, new Button()));
        var viewport = Box(200, 100, new Mask()).Children(content);
        root.Children(
            viewport.With(
                new ScrollView
                {
                    content = content.rect,
                    viewport = viewport.rect,
                    horizontal = true,
                }
            )
        );
        // Rests the pointer over the content, so the frames include the work of finding what lies
        // beneath it.
        runtime.input.MovePointer(MIDDLE);
        using var surface = SKSurface.Create(new SKImageInfo(192, 108));
        var target = surface.Canvas;
        // Made once and reused, as a new delegate in each frame would count as an allocation.
        Action draw = () => Runtime.System<RenderSystem>().DrawScreen(target, SKRect.Create(192, 108));
        for (int i = 0; i < 120; i++)
            runtime.Frame(FRAME, draw);

        long before = GC.GetAllocatedBytesForCurrentThread();
        runtime.Frame(FRAME, draw);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static Sprite WhiteSquare()
    {
        using var bitmap = new SKBitmap(200, 200);
        bitmap.Erase(SKColors.White);
        // The bitmap is disposed on return, which is harmless because FromBitmap copies the pixels
        // of a mutable bitmap.
        return Sprite.Of(Texture.Of("white", SKImage.FromBitmap(bitmap)));
    }
}
