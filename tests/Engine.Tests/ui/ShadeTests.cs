/*
 * Draws the stage into a small raster surface and reads pixels back, to check when the renderer
 * shows a kept picture in place of what lies under a popup's shade. The constructor builds the
 * scene; a test changes a part of it, runs frames, and compares colours and the renderer's
 * counters. Of these, coveredDrawings grows as a picture is taken, so tests look at its growth
 * since an earlier reading, and standingDrawings pairs the popup's drawings above the shade with
 * those already in the picture.
 */
using SkiaSharp;
using static Thornwhirl.Engine.Templates;

namespace Thornwhirl.Engine.Tests;

/// <summary>
/// A lobby with a red box, over a world with a white square in the middle, under a popup whose half-black shade covers
/// the view and whose blue box stands right of the middle. A pixel is a tenth of the screen's units.
/// </summary>
public sealed class ShadeTests : UIStage, IDisposable
{
    private static readonly Color RED = new(1, 0, 0);
    private static readonly Color BLUE = new(0, 0, 1);

    private readonly SKSurface _surface = SKSurface.Create(new SKImageInfo(Screen.WIDTH / 10, Screen.HEIGHT / 10));
    private readonly SceneObject _world;
    private readonly SceneObject _popup;
    /// <summary>
    /// Made once and kept, because a lambda built anew for each frame would allocate and spoil the
    /// checks that a frame allocates nothing.
    /// </summary>
    private readonly Action _draw;

    public ShadeTests()
    {
        var (target, area) = (_surface.Canvas, SKRect.Create(Screen.WIDTH / 10, Screen.HEIGHT / 10));
        _draw = () => renderer.DrawScreen(target, area);
        _world = new SceneObject("World")
            .With(new SpriteRenderer { sprite = WhiteSquare(), sortingOrder = -1 })
            .Scaled(0.25f);
        // The square starts on the pixel at 0, 0. The tests move it by 100, which takes it off
        // that pixel and onto the one at 200, 0, so these two tell an old picture of the world
        // from a live one.
        _world.position = camera.sceneObject.position;
        root.Children(Placed(Box(100, 100, new Image { color = RED }), -400));
        // Larger than the screen's 1920 by 1080, so the shade reaches past each edge.
        _popup = Popup(Box(2000, 1200, new Image { color = Color.BLACK.WithAlpha(0.5f) }, new Shade()));
    }

    private static RenderSystem renderer => Runtime.System<RenderSystem>();

    private SceneObject blueBox => _popup.Child("Blue");

    /// <summary>
    /// The class names IDisposable itself, so a call through the interface lands here and not on
    /// the base method that this one hides. The base must therefore be called from here, or the
    /// stage would not be torn down.
    /// </summary>
    public new void Dispose()
    {
        _surface.Dispose();
        base.Dispose();
    }

    [Fact]
    public void WhatAStandingShadeCoversIsDrawnOnceAndStandsStillUntilTheScreenFades()
    {
        int before = renderer.coveredDrawings;
        Frame();
        // Half black over white or over full red leaves 127 of 255, while the blue box is drawn
        // above the shade and keeps its 255.
        Assert.Equal([127, 127, 255], [Pixel(0, 0).Red, Pixel(-400, 0).Red, Pixel(400, 0).Blue]);

        _world.position += new Vector2(100, 0);
        blueBox.rect.anchoredPosition = new Vector2(600, 0);
        Frame();
        Assert.True(renderer.isCovered);
        Assert.Equal(1, renderer.coveredDrawings - before);
        // The world has moved, yet the middle is still 127, as it comes from the picture. The blue
        // box is not in that picture yet, so it shows at its new place at once.
        Assert.Equal([127, 0, 255], [Pixel(0, 0).Red, Pixel(400, 0).Blue, Pixel(600, 0).Blue]);
        // Once the box stands still as well, it goes into a picture taken over the last one: the world stands as it
        // stood when the popup settled.
        Frame(30);
        Assert.Equal(2, renderer.coveredDrawings - before);
        // The blue box is the popup's one drawing above the shade, and it is now in the picture.
        Assert.Equal((1, 1), renderer.standingDrawings);
        Assert.Equal([127, 0, 0, 255], [Pixel(0, 0).Red, Pixel(200, 0).Red, Pixel(400, 0).Blue, Pixel(600, 0).Blue]);
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        Frame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - bytes);

        // Fading the popup makes its shade see-through to 0.5 * 0.5 = 0.25, so the world is drawn
        // live again: its square is found at its new place with 255 * 0.75 = 191.
        _popup.Require<CanvasGroup>().alpha = 0.5f;
        Frame();
        Assert.False(renderer.isCovered);
        Assert.Equal([0, 191], [Pixel(0, 0).Red, Pixel(200, 0).Red]);
    }

    /// <summary>
    /// The ways in which the compared picture comes about. The second has no case in the test's
    /// switch: its picture was already taken while the popup stood still, so nothing is changed and
    /// no further drawing is expected.
    /// </summary>
    public static TheoryData<string> TAKEN =>
        [
            "afresh",
            "over the last as the popup stood still",
            "under a screen over it",
            "as that screen covers a change",
        ];

    [Theory]
    [MemberData(nameof(TAKEN))]
    public void APictureTakenFromTheFrameShowsWhatOneDrawnApartShows(string taken)
    {
        // Half see-through, so that a part drawn twice, once in the picture and once over it, shows.
        var half = Box(300, 300, new Image { color = Color.WHITE.WithAlpha(0.5f) }).Named("Half");
        Placed(half, -200).Copy().SetParent(_popup, keepWorldPlacement: false);
        // The area starts away from 0, 0 and leaves a margin on the larger target, so a picture
        // copied from or put back at the wrong offset changes the bytes.
        var area = SKRect.Create(17, 21, Screen.WIDTH / 10, Screen.HEIGHT / 10);
        // Of the kind that a picture drawn apart is, which rounds a blend alike.
        var info = new SKImageInfo(240, 150, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using var apart = new SKCanvas(bitmap);
        using var frame = SKSurface.Create(info);
        for (int i = 0; i < 30; i++)
            DrawOn(frame.Canvas);
        // Both the blue box and the half see-through one must be in the picture before the cases
        // below disturb it.
        Assert.Equal((2, 2), renderer.standingDrawings);
        switch (taken)
        {
            case "afresh":
                renderer.RedrawCovered();
                break;
            case "under a screen over it":
                Popup(Box(2000, 1200, new Image { color = Color.BLACK.WithAlpha(0.5f) }, new Shade()), order: 2);
                break;
            case "as that screen covers a change":
                // The box is already in the popup's picture when it changes, and the new screen
                // covers it before another frame runs. The picture taken then has to hold the new
                // colour and not the old one.
                _popup.Child("Half").Get<Image>()!.color = RED.WithAlpha(0.5f);
                Popup(Box(2000, 1200, new Image { color = Color.BLACK.WithAlpha(0.5f) }, new Shade()), order: 2);
                break;
        }
        int before = renderer.coveredDrawings;
        DrawOn(frame.Canvas);
        // Copied out now, because the next frame draws over the same pixels. This frame takes the
        // picture and the next one only shows it, and the two must match byte for byte.
        byte[] taking = Bytes(frame);
        DrawOn(frame.Canvas);
        Assert.Equal(taken == "over the last as the popup stood still" ? 0 : 1, renderer.coveredDrawings - before);
        Assert.Equal(taking, Bytes(frame));

        // A canvas over a bitmap has no surface to copy from: its picture is drawn apart, from the bottom.
        renderer.RedrawCovered();
        DrawOn(apart);
        Assert.Equal(bitmap.Bytes, taking);

        void DrawOn(SKCanvas target)
        {
            // Each frame starts from the same green, so a part left undrawn shows and nothing
            // carries over from the frame before.
            target.Clear(SKColors.Green);
            runtime.Frame(FRAME, () => renderer.DrawScreen(target, area));
        }

        static byte[] Bytes(SKSurface surface) => surface.PeekPixels().GetPixelSpan().ToArray();
    }

    public static TheoryData<string> CHANGES => ["colour", "place", "size", "hidden", "a box over it", "fading"];

    [Theory]
    [MemberData(nameof(CHANGES))]
    public void APopupsPartThatChangesInThePictureIsDrawnAnewAtOnce(string change)
    {
        var text = new Text
        {
            text = "Gold",
            fontSize = 160,
            outlineWidth = 3,
            color = RED,
        };
        Box(500, 200, text).Copy().SetParent(_popup, keepWorldPlacement: false);
        Frame(30);
        var (made, inPicture) = renderer.standingDrawings;
        // The blue box accounts for one drawing, so the outlined text has to make at least two,
        // and all of them must be in the picture before the change.
        Assert.True(made >= 3 && inPicture == made, $"{inPicture} of {made} drawings in the picture");
        int before = renderer.coveredDrawings;
        // Counted before the change and again at the end, to show that the text comes through the
        // new picture unharmed. The blue box starts at 350, outside the counted area, so turning
        // it red adds nothing.
        int letters = RedPixelsOfText();
        Assert.True(letters > 5, $"{letters} red pixels");

        var blue = blueBox.Get<Image>()!;
        switch (change)
        {
            case "colour":
                blue.color = RED;
                break;
            case "place":
                blueBox.rect.anchoredPosition = new Vector2(600, 0);
                break;
            case "size":
                blueBox.rect.sizeDelta = new Vector2(400, 100);
                break;
            case "hidden":
                blueBox.SetActive(false);
                break;
            case "a box over it":
                Placed(Box(100, 100, new Image { color = Color.WHITE }), 400)
                    .Copy()
                    .SetParent(_popup, keepWorldPlacement: false);
                break;
            default:
                blueBox.Add(new CanvasGroup { alpha = 0.5f });
                break;
        }
        Frame();

        // What the pixel at 400, 0 shows after the change. With the box moved or hidden, only the
        // shade over an empty background is left, which is black; with the box at half strength,
        // blue comes to 128.
        var expected = change switch
        {
            "colour" => SKColors.Red,
            "place" => new SKColor(0, 0, 0),
            "size" => SKColors.Blue,
            "hidden" => new SKColor(0, 0, 0),
            "a box over it" => SKColors.White,
            _ => new SKColor(0, 0, 128),
        };
        Assert.Equal(expected.WithAlpha(255), Pixel(400, 0));
        Assert.True(renderer.isCovered);
        // The second look comes after the popup has settled again, so the changed part must look
        // the same from the new picture as it did live.
        Frame(60);
        Assert.Equal(expected.WithAlpha(255), Pixel(400, 0));
        Assert.True(renderer.coveredDrawings - before >= 1);
        Assert.Equal(letters, RedPixelsOfText());
    }

    [Fact]
    public void APartThatMovesEveryFrameIsDrawnLiveOverThePictureOfThoseBeforeIt()
    {
        var moving = Box(100, 100, new Image { color = RED }).Copy();
        moving.SetParent(_popup, keepWorldPlacement: false);
        for (int i = 0; i < 40; i++)
        {
            // The box climbs by 10 a frame and ends at -300 + 390 = 90, the height that is read
            // below.
            moving.rect.anchoredPosition = new Vector2(-200, -300 + 10 * i);
            Frame();
        }
        // The blue box comes before the moving one and stays in the picture; the moving one is
        // counted but left out.
        Assert.Equal((2, 1), renderer.standingDrawings);
        Assert.Equal([255, 255], [Pixel(-200, 90).Red, Pixel(400, 0).Blue]);
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        moving.rect.anchoredPosition = new Vector2(-200, 300);
        Frame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - bytes);
        // The old place must be empty: had the moving box got into the picture, red would remain
        // at 90.
        Assert.Equal([255, 0, 255], [Pixel(-200, 300).Red, Pixel(-200, 90).Red, Pixel(400, 0).Blue]);
    }

    public static TheoryData<string> NOT_STANDING =>
        ["small", "drawn after a box", "fading by itself", "no shade", "clear"];

    [Theory]
    [MemberData(nameof(NOT_STANDING))]
    public void AShadeThatDoesNotStandOverTheWholeViewLeavesItDrawnAfresh(string shade)
    {
        // The shared popup has a full shade of its own, which would cover the view and hide what
        // the case's shade does.
        _popup.Destroy();
        var dim = Color.BLACK.WithAlpha(0.5f);
        Popup(
            shade switch
            {
                "small" => [Box(1800, 1200, new Image { color = dim }, new Shade())],
                "drawn after a box" =>
                [
                    Box(10, 10, new Image()),
                    Box(2000, 1200, new Image { color = dim }, new Shade()),
                ],
                "fading by itself" =>
                [
                    Box(2000, 1200, new Image { color = dim }, new Shade(), new CanvasGroup { alpha = 0.9f }),
                ],
                "clear" => [Box(2000, 1200, new Image { color = Color.BLACK.WithAlpha(0) }, new Shade())],
                _ => [Box(2000, 1200, new Image { color = dim })],
            }
        );
        int before = renderer.coveredDrawings;
        Frame();
        _world.position += new Vector2(100, 0);
        Frame();

        Assert.False(renderer.isCovered);
        Assert.Equal(0, renderer.coveredDrawings - before);
        // The square must be seen at its new place, however much it is dimmed: 127 under the half
        // shade, 255 * 0.55 = 140 under the one fading to 0.9, and 255 under the clear one.
        Assert.True(Pixel(200, 0).Red > 100);
    }

    [Fact]
    public void ASpriteThatDarkensTheWorldCoversItOnceItsColourStandsStill()
    {
        _popup.Destroy();
        var sprite = WhiteSquare();
        var dark = Popup(
                Node("Dark")
                    .With(new SpriteRenderer { sprite = sprite, color = Color.BLACK.WithAlpha(0.25f) })
                    .With(new Shade())
                    .Scaled(1.2f * Screen.WIDTH / sprite.size.X)
            )
            .Child("Dark")
            .Get<SpriteRenderer>()!;
        // A sprite's colour has to be the same in two frames running before it covers, whereas the
        // image shade in the other tests covers from its first frame.
        Frame(2);
        Assert.True(renderer.isCovered);
        int before = renderer.coveredDrawings;
        dark.color = Color.BLACK.WithAlpha(0.5f);
        Frame();
        Assert.False(renderer.isCovered);
        // The frame of the change is drawn live, and already with the new colour.
        Assert.Equal(127, Pixel(0, 0).Red);

        // This frame sees the colour unchanged and takes the picture. The world moves only
        // afterwards, so the picture keeps the square in the middle.
        Frame();
        _world.position += new Vector2(100, 0);
        Frame(3);
        Assert.True(renderer.isCovered);
        Assert.Equal(1, renderer.coveredDrawings - before);
        Assert.Equal([127, 0], [Pixel(0, 0).Red, Pixel(200, 0).Red]);
    }

    [Theory]
    [InlineData("asked", true)]
    [InlineData("a screen opens under it", true)]
    [InlineData("a screen stands over it", false)]
    public void TheCoveredPictureIsDrawnAgainWhen(string change, bool showsTheWorldAsItIs)
    {
        Frame();
        int before = renderer.coveredDrawings;
        _world.position += new Vector2(100, 0);
        switch (change)
        {
            case "asked":
                renderer.RedrawCovered();
                break;
            case "a screen opens under it":
                // The canvas has nothing in it to draw, so its arrival below the popup's order of
                // 1 is enough to bring a new picture.
                Node("Under").With(new Canvas { sortingOrder = 0 }).Copy();
                break;
            default:
                Popup(Box(2000, 1200, new Image { color = Color.BLACK.WithAlpha(0.5f) }, new Shade()), order: 2);
                break;
        }
        Frame();

        Assert.Equal(1, renderer.coveredDrawings - before);
        Assert.True(renderer.isCovered);
        // A screen that stands over the popup has its picture taken over the popup's, so the world stands as it stood,
        // dimmed by both shades.
        byte[] expected = showsTheWorldAsItIs ? [0, 127] : [63, 0];
        Assert.Equal(expected, new[] { Pixel(0, 0).Red, Pixel(200, 0).Red });
    }

    private static SceneObject Popup(SceneObject shade, int order = 1) => Popup([shade], order);

    /// <summary>
    /// The given boxes come before the blue one, so the shade lies beneath it. What is returned is
    /// the copy, so tests must reach its parts through Child and not through the boxes they passed
    /// in.
    /// </summary>
    private static SceneObject Popup(SceneObject[] first, int order = 1) =>
        Node("Popup")
            .With(new Canvas { sortingOrder = order })
            .With(new CanvasGroup())
            .Children(first)
            .Children(Placed(Box(100, 100, new Image { color = BLUE }).Named("Blue"), 400))
            .Copy();

    private static SceneObject Placed(SceneObject box, float x)
    {
        box.rect.anchoredPosition = new Vector2(x, 0);
        return box;
    }

    private void Frame(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            runtime.Frame(FRAME, _draw);
    }

    /// <summary>
    /// Looks at each pixel within 250 by 100 units of the middle. The limits keep out the dimmed
    /// white square, whose red is only 127, and the blue box.
    /// </summary>
    private int RedPixelsOfText()
    {
        int count = 0;
        for (int x = -250; x <= 250; x += 10)
        for (int y = -100; y <= 100; y += 10)
            count += Pixel(x, y) is { Red: > 160, Blue: < 60 } ? 1 : 0;
        return count;
    }

    /// <summary>
    /// Takes screen units from the middle with y upwards, while the surface counts from its top
    /// left with y downwards: 400, 0 is pixel 136, 54. Steps below 10 units are lost in the
    /// division.
    /// </summary>
    private SKColor Pixel(int x, int y) => _surface.PeekPixels().GetPixelColor(96 + x / 10, 54 - y / 10);

    private static Sprite WhiteSquare()
    {
        using var bitmap = new SKBitmap(200, 200);
        bitmap.Erase(SKColors.White);
        return Sprite.Of(Texture.Of("white", SKImage.FromBitmap(bitmap)));
    }
}
