/*
 * Checks how a rig keeps its listeners when initialised again, and how it is drawn while it fades.
 * The rigs are stepped by hand, so frames alone do not move their animation. The fading test
 * compares two pixels of a rig made by RedBehindBlue, whose squares are placed to suit the two
 * offsets below.
 */
using SkiaSharp;
using static Thornwhirl.Engine.Templates;

namespace Thornwhirl.Engine.Tests;

public sealed class SkeletonTests : EngineTest
{
    /// <summary>
    /// Pixels right of the middle. The red square spans -75 to 25 and the blue one -25 to 75, so 0
    /// has both and 50 has blue alone.
    /// </summary>
    private const int OVERLAP = 0;
    private const int FRONT_ONLY = 50;

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void ListenersSurviveInitialisingUnlessItOverwrites(bool overwrite, int expected)
    {
        int completions = 0;
        var rig = new SceneObject("Rig").Add(
            new SkeletonAnimation { skeletonData = Placeholders.Skeleton("Doll"), isSteppedByHand = true }
        );
        rig.state!.completed += _ => completions++;

        rig.Initialize(overwrite);
        float seconds = rig.Play("wave", isLooping: false);
        Step(60);
        Assert.Equal(0, completions);
        // Sixty frames have completed nothing, so the completion can come only from this step to
        // the end of the animation.
        rig.Advance(seconds);

        Assert.Equal(expected, completions);
    }

    [Theory]
    [InlineData(0.5f, false, 1)]
    [InlineData(0.5f, true, 1)]
    [InlineData(1f, false, 0)]
    [InlineData(1f, true, 0)]
    [InlineData(0f, true, 0)]
    public void AFadingRigFadesAsOnePictureAndASteadyOneNeedsNoLayer(float alpha, bool inScreen, int layers)
    {
        var camera = new SceneObject("Camera").Add(new Camera { clearColor = Color.BLACK });
        var rig = new SkeletonAnimation { skeletonData = RedBehindBlue(), isSteppedByHand = true };
        if (inScreen)
            new SceneObject("Screen")
                .With(new Canvas())
                .Children(Node("Fading").With(new CanvasGroup { alpha = alpha }).Children(Node("Rig").With(rig)));
        else
            new SceneObject("Rig").With(rig).Get<SkeletonAnimation>()!.color = Color.WHITE.WithAlpha(alpha);
        int before = Runtime.System<RenderSystem>().layerCount;

        var (overlap, frontOnly) = (PixelAt(camera, OVERLAP, 0), PixelAt(camera, FRONT_ONLY, 0));

        // Were each square faded by itself, red would show through the blue at the overlap and the
        // two pixels would differ.
        Assert.Equal(frontOnly, overlap);
        Assert.InRange(frontOnly.Blue, 255 * alpha - 2, 255 * alpha + 2);
        // PixelAt renders the camera anew at each call, so a rig that needs one layer adds two to
        // the count.
        Assert.Equal(2 * layers, Runtime.System<RenderSystem>().layerCount - before);
    }

    // Two opaque squares, a hundred wide, which overlap by half.
    private static SkeletonData RedBehindBlue()
    {
        return new SkeletonData(
            "RedBehindBlue",
            [new BoneData("root", BoneData.NO_PARENT, Vector2.Zero)],
            [new SlotData("back", 0, 0, Color.WHITE, false), new SlotData("front", 0, 1, Color.WHITE, false)],
            ["red", "blue"],
            []
        )
        {
            skins = new Dictionary<string, Sprite?[]>
            {
                [SkeletonData.DEFAULT_SKIN] =
                [
                    Square(SKColors.Red, pivotX: 0.75f),
                    Square(SKColors.Blue, pivotX: 0.25f),
                ],
            },
        };

        static Sprite Square(SKColor color, float pivotX)
        {
            using var bitmap = new SKBitmap(100, 100);
            bitmap.Erase(color);
            var whole = Sprite.Of(Texture.Of(color.ToString(), SKImage.FromBitmap(bitmap)));
            // The pivot is a fraction of the width: at 0.75 a square of 100 reaches 75 to the left
            // and 25 to the right.
            return new Sprite(whole.name, whole.texture, whole.source, whole.size, new Vector2(pivotX, 0.5f));
        }
    }
}
