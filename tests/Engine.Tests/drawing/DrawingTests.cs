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
        Show(new() { sortingLayer = 2 }, SKColors.Red).layer = 5;

        Assert.Equal(SKColors.Lime, PixelAt(_camera, 0, 0));
    }

    [Theory]
    [InlineData(DrawMode.Sliced)]
    [InlineData(DrawMode.Tiled)]
    public void BordersKeepTheirWidth(DrawMode mode)
    {
        Show(new() { drawMode = mode, size = new Vector2(1000, 40) }, SKColors.Red, SKColors.Lime, SKColors.Blue);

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

        shift.enabled = false;
        node.Add(new GradientEffect { bottomLeft = Color.BLACK, bottomRight = Color.BLACK });
        Assert.True(PixelAt(_camera, 0, 15).Green > 200 && PixelAt(_camera, 0, -15).Green < 55);
    }

    private static SceneObject Show(SpriteRenderer renderer, params SKColor[] stripes)
    {
        const int STRIPE = 40;
        using var bitmap = new SKBitmap(stripes.Length * STRIPE, STRIPE);
        for (int i = 0; i < stripes.Length; i++)
            bitmap.Erase(stripes[i], SKRectI.Create(i * STRIPE, 0, STRIPE, STRIPE));
        var whole = Sprite.Of(Texture.Of("stripes", SKImage.FromBitmap(bitmap)));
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
