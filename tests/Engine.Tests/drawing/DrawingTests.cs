/*
 * Checks what cameras draw by reading back pixels. Show makes a sprite of coloured stripes in the
 * middle of the scene, and PixelAt renders the shared camera and reads one point of it. That
 * camera clears to black and sees layer 0 alone, so anything else in a picture was put there by
 * the test.
 */
using SkiaSharp;

namespace Thornwhirl.Engine.Tests;

public sealed class DrawingTests : EngineTest
{
    private readonly Camera _camera;

    public DrawingTests() =>
        _camera = new SceneObject("Camera").Add(new Camera { clearColor = Color.BLACK, layerMask = 1 });

    [Fact]
    public void SortingLayerBeatsOrderAndMaskedLayersAreNotDrawn()
    {
        Show(new() { color = new Color(0, 1, 0), sortingLayer = 1 }, SKColors.White);
        Show(new() { sortingOrder = 9 }, SKColors.Blue);
        // It has the highest sorting layer and would cover the rest, but object layer 5 is not in
        // the camera's mask of 1.
        Show(new() { sortingLayer = 2 }, SKColors.Red).layer = 5;

        Assert.Equal(SKColors.Lime, PixelAt(_camera, 0, 0));
    }

    [Fact]
    public void TheScreenIsHandedOnBetweenCamerasAndHoldsWhatWasDrawnBefore()
    {
        Show(new(), SKColors.Red);
        new SceneObject("Unseen").Add(new Camera { depth = 1, isOffscreen = true });
        new SceneObject("Front").Add(
            new Camera
            {
                depth = 2,
                clearColor = new Color(0, 0, 1),
                layerMask = 0,
            }
        );
        using var surface = SKSurface.Create(new SKImageInfo(192, 108));

        List<SKColor> handedOn = [];
        // The callback runs between one camera and the next, when the surface must already hold
        // the red sprite. A single entry shows that the offscreen camera takes no turn, though its
        // depth lies between the other two.
        Runtime
            .System<RenderSystem>()
            .DrawScreen(surface.Canvas, SKRect.Create(192, 108), () => handedOn.Add(MiddleOf(surface)));

        Assert.Equal([SKColors.Red], handedOn);
        Assert.Equal(SKColors.Blue, MiddleOf(surface));
    }

    [Theory]
    [InlineData(DrawMode.Sliced)]
    [InlineData(DrawMode.Tiled)]
    public void BordersKeepTheirWidth(DrawMode mode)
    {
        Show(new() { drawMode = mode, size = new Vector2(1000, 40) }, SKColors.Red, SKColors.Lime, SKColors.Blue);

        // The sprite spans -500 to 500 and its borders stay 40 wide, so the left one ends at -460.
        // Plain stretching would make each stripe about 333 wide and turn -400 red.
        Assert.Equal(
            [SKColors.Red, SKColors.Lime, SKColors.Blue],
            [PixelAt(_camera, -480, 0), PixelAt(_camera, -400, 0), PixelAt(_camera, 480, 0)]
        );
    }

    [Fact]
    public void EffectsRecolourASprite()
    {
        var node = Show(new(), SKColors.Red);
        var shift = node.Add(new HsvEffect { hueShift = 240 });
        Assert.Equal(SKColors.Blue, PixelAt(_camera, 0, 0));

        // Turned off so that the gradient is seen by itself.
        shift.enabled = false;
        node.Add(new GradientEffect { bottomLeft = Color.BLACK, bottomRight = Color.BLACK });
        // Red has no green in it, so a gradient that merely multiplied the sprite's colour would
        // leave green at 0 here. The points lie 5 from the top and bottom of a sprite 40 high.
        Assert.True(PixelAt(_camera, 0, 15).Green > 200 && PixelAt(_camera, 0, -15).Green < 55);
    }

    [Fact]
    public void APictureTrimmedToItsInkLooksAsIfDrawnWhole()
    {
        // Half-clear ink, so that a square drawn twice shows as surely as one left out. The rows of squares repeat,
        // widen, narrow and split, as the runs of a picture's ink do.
        const int SIZE = 12 * Coverage.CELL;
        using var bitmap = new SKBitmap(SIZE, SIZE);
        bitmap.Erase(SKColors.Transparent);
        var ink = new SKColor(0x80, 0x40, 0x20, 0x80);
        const int C = Coverage.CELL;
        foreach (var (left, top, right, bottom) in new[] { (1, 1, 5, 4), (1, 4, 7, 6), (2, 6, 4, 9), (6, 6, 11, 9) })
            bitmap.Erase(ink, new SKRectI(left * C, top * C, right * C, bottom * C));
        using var picture = SKImage.FromBitmap(bitmap);
        var page = new Texture("page", SIZE, SIZE, () => picture) { isPage = true };
        // Reading the image loads the page, which works out its coverage. The check after it makes
        // sure that the trimmed way of drawing is the one being tested.
        _ = page.image;
        Assert.NotNull(page.coverage);
        new SceneObject("Picture").With(new SpriteRenderer { sprite = Sprite.Of(page) });

        using var drawn = SKBitmap.FromImage(_camera.RenderToTexture(Screen.WIDTH, Screen.HEIGHT).image);
        using var whole = new SKBitmap(Screen.WIDTH, Screen.HEIGHT);
        using (var canvas = new SKCanvas(whole))
        {
            canvas.Clear(SKColors.Black);
            // The reference is the whole picture in one draw, centred as the camera centres the
            // sprite and on whole pixels, so the two must agree exactly. Over black, ink drawn
            // once gives a red of about 64, and drawn twice about 96.
            canvas.DrawImage(
                picture,
                (Screen.WIDTH - SIZE) / 2,
                (Screen.HEIGHT - SIZE) / 2,
                new SKSamplingOptions(SKFilterMode.Linear)
            );
        }
        Assert.Equal(whole.Pixels, drawn.Pixels);
    }

    private static SKColor MiddleOf(SKSurface surface)
    {
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.GetPixel(bitmap.Width / 2, bitmap.Height / 2);
    }

    private static SceneObject Show(SpriteRenderer renderer, params SKColor[] stripes)
    {
        const int STRIPE = 40;
        using var bitmap = new SKBitmap(stripes.Length * STRIPE, STRIPE);
        for (int i = 0; i < stripes.Length; i++)
            bitmap.Erase(stripes[i], SKRectI.Create(i * STRIPE, 0, STRIPE, STRIPE));
        var whole = Sprite.Of(Texture.Of("stripes", SKImage.FromBitmap(bitmap)));
        // Left and right borders are one stripe wide, so with three stripes the outer two are the
        // borders and the middle one is the part that stretches or repeats.
        renderer.sprite = new Sprite(
            "stripes",
            whole.texture,
            whole.source,
            whole.size,
            whole.pivot,
            new Border(STRIPE, 0, STRIPE, 0)
        );
        return new SceneObject("Sprite").With(renderer);
    }
}
