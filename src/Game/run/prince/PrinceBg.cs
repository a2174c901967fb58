/*
 * Fades a black veil and two rose curtains in and out, and keeps the curtains near the sides of
 * the camera's view. FadeIn and FadeOut replace the running fade with a new DoFade, which drives
 * SetOpacity until the target is reached. The flag _adjustRosePosition is raised by FadeIn and
 * lowered by FadeOut, and OnFrame moves the curtains only while it is up.
 */
using System.Collections;

namespace Thornwhirl.Game;

/// <summary>The dark veil and rose curtains of prince time. While it is on, the run is faster and framed for the chase.</summary>
public class PrinceBg : SingletonWithinScene<PrinceBg>
{
    /// <summary>In front of the prince's tile, which shares the veil's layer.</summary>
    public const int CURTAIN_ORDER = 20;

    private const float CURTAIN_INSET = 550;

    private SpriteRenderer? _sr;
    private SpriteRenderer? _goRoseBackLeft;
    private SpriteRenderer? _goRoseBackRight;
    private Routine? fadeRoutine;
    private bool _adjustRosePosition;

    /// <summary>
    /// Turns true once the veil passes half opacity, not when the fade begins. Without a renderer
    /// the comparison with null gives false.
    /// </summary>
    public bool isOn => _sr?.color.a > 0.5f;

    public static SceneObject Template()
    {
        var cover = new Vector2(12000);
        var veil = new PrinceBg();
        var root = UnitTemplate
            .Picture("prince_veil", SortingLayers.Veil)
            .Named("PrinceBg")
            .At(960, 900)
            .As(out veil._sr);
        // Stretches the picture to 12000 on both axes: one 600 wide gets a scale of 20.
        root.localScale = cover / veil._sr.size;
        return root.With(veil)
            .Children(
                UnitTemplate
                    .Picture("prince_rose_curtain", SortingLayers.Veil, CURTAIN_ORDER)
                    .As(out veil._goRoseBackLeft),
                UnitTemplate
                    .Picture("prince_rose_curtain", SortingLayers.Veil, CURTAIN_ORDER)
                    .As(out veil._goRoseBackRight)
            );
    }

    protected override void OnCreate()
    {
        // The curtains inherit the veil's scale, so they take its inverse to keep their own size:
        // 20 on the root is undone by 0.05. The -1 below mirrors the right curtain.
        var unscaled = Vector2.One / sceneObject.localScale;
        _goRoseBackLeft?.sceneObject.localScale = unscaled;
        _goRoseBackRight?.sceneObject.localScale = unscaled * new Vector2(-1, 1);
        SetOpacity(0, false);
    }

    protected override void OnFrame()
    {
        if (_adjustRosePosition)
            AdjustRosePosition();
    }

    public void SetOpacity(float a, bool cancelRoutine)
    {
        // DoFade passes false here, as it would otherwise stop the very routine it is running in.
        if (cancelRoutine)
            StopRoutine(fadeRoutine);
        _sr?.color = Color.BLACK;
        foreach (var part in (ReadOnlySpan<SpriteRenderer?>)[_sr, _goRoseBackLeft, _goRoseBackRight])
        {
            part?.color = part.color.WithAlpha(a);
            part?.enabled = a > 0;
        }
    }

    public void FadeIn(float targetOpacity, float duration, float delay)
    {
        _adjustRosePosition = true;
        // Starts the fade from clear, whatever was showing; FadeOut instead starts from the
        // current opacity.
        SetOpacity(0, true);
        fadeRoutine = StartRoutine(DoFade(targetOpacity, duration, delay));
    }

    public void FadeOut(float duration, float delay)
    {
        _adjustRosePosition = false;
        StopRoutine(fadeRoutine);
        fadeRoutine = StartRoutine(DoFade(0, duration, delay));
    }

    /// <summary>Runs on the device's clock, and so through pauses.</summary>
    public IEnumerator DoFade(float targetOpacity, float duration, float delay)
    {
        float from = _sr?.color.a ?? 0;
        var start = Manager.time.now;
        while (SecondsSince(start) < delay)
            yield return null;

        start = Manager.time.now;
        for (float elapsed = 0; elapsed < duration; elapsed = SecondsSince(start))
        {
            // The next line eases this share at both ends: 0.25 of the time gives about 0.16 of
            // the change, and 0.5 gives 0.5.
            float t = Maths.Clamp01(elapsed / duration);
            SetOpacity(Maths.Lerp(from, targetOpacity, t * t * (3 - 2 * t)), false);
            yield return null;
        }
        // The loop ends before its share reaches 1, so the exact target is set here. A duration of
        // 0 skips the loop and lands here directly.
        SetOpacity(targetOpacity, false);
    }

    public void AdjustRosePosition()
    {
        var view = CameraManager.instance.currentRect;
        _goRoseBackLeft?.sceneObject.position = new(view.xMin + CURTAIN_INSET, view.center.Y);
        _goRoseBackRight?.sceneObject.position = new(view.xMax - CURTAIN_INSET, view.center.Y);
    }

    // A clock that is put back ends the fade, as one put forward does, rather than holding the veil until it catches up.
    private static float SecondsSince(DateTime start) => (float)(Manager.time.now - start).Duration().TotalSeconds;
}
