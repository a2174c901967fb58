using SkiaSharp;
using static Thornwhirl.Engine.Templates;

namespace Thornwhirl.Engine.Tests;

public sealed class CanvasTests : UIStage
{
    private static readonly Color RED = new(1, 0, 0);

    [Fact]
    public void ARendererBelowACanvasIsMaskedFadedAndCoveredLikeAnImage()
    {
        var sprite = Node("Sprite").With(new SpriteRenderer { sprite = WhiteSquare(), sortingOrder = 99 });
        root.Children(
            Box(100, 100, new Mask(), new CanvasGroup { alpha = 0.5f }).Children(sprite),
            Box(20, 20, new Image { color = RED })
        );

        Assert.Equal(SKColors.Red, PixelAt(0, 0));
        Assert.InRange(PixelAt(30, 0).Green, 126, 129);
        Assert.Equal(SKColors.Black, PixelAt(70, 0));
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, -80, 80)]
    [InlineData(FillMethod.Vertical, 80, -80)]
    [InlineData(FillMethod.Radial, 80, 80)]
    public void AQuarterFilledImageShowsOneSide(FillMethod method, int x, int y)
    {
        root.Children(
            Box(
                200,
                200,
                new Image
                {
                    sprite = WhiteSquare(),
                    fillMethod = method,
                    fillAmount = 0.25f,
                }
            )
        );

        Assert.Equal([SKColors.White, SKColors.Black], [PixelAt(x, y), PixelAt(-x / 4, -y / 4)]);
    }

    [Fact]
    public void ACanvasGivenToAnOffscreenCameraIsNeitherShownNorPressed()
    {
        var offscreen = new SceneObject("Offscreen").Add(new Camera { isOffscreen = true, layerMask = 0 });
        var shown = Box(50, 50, new Image { color = RED });
        shown.Copy().Add(new Canvas { worldCamera = offscreen });

        Assert.Equal([SKColors.Black, SKColors.Red], [PixelAt(0, 0), PixelAt(0, 0, offscreen)]);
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
        runtime.input.MovePointer(MIDDLE);
        using var surface = SKSurface.Create(new SKImageInfo(192, 108));
        var target = surface.Canvas;
        Action draw = () => Runtime.System<RenderSystem>().DrawScreen(target, SKRect.Create(192, 108));
        for (int i = 0; i < 120; i++)
            runtime.Frame(1 / 60.0, draw);

        long before = GC.GetAllocatedBytesForCurrentThread();
        runtime.Frame(1 / 60.0, draw);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static Sprite WhiteSquare()
    {
        using var bitmap = new SKBitmap(200, 200);
        bitmap.Erase(SKColors.White);
        return Sprite.Of(Texture.Of("white", SKImage.FromBitmap(bitmap)));
    }

    private SKColor PixelAt(int x, int y, Camera? through = null)
    {
        using var bitmap = SKBitmap.FromImage((through ?? camera).RenderToTexture(Screen.WIDTH, Screen.HEIGHT).image);
        return bitmap.GetPixel(Screen.WIDTH / 2 + x, Screen.HEIGHT / 2 - y);
    }
}
