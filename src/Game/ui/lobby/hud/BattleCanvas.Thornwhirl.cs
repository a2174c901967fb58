/*
 * Stages prince time over a run by driving spine animations, a veil and four drapes (two roses,
 * two curtains). ShowThornwhirl starts _DoThornwhirl, which darkens the background, plays the kick
 * effect and then sways the drapes; EndThornwhirl stops it and runs _DoSlideOut, which carries the
 * drapes off. The two routines move the same drapes, so StopThornwhirl ends both before either
 * starts. PrepareThornwhirl must run once before the skeletons can play, and ResetThornwhirl
 * clears the stage at each opening of the screen.
 */
using System.Collections;

namespace Thornwhirl.Game;

// Prince time is staged as a play: a cut-in of the kick, then roses and curtains that sway until it ends.
public partial class BattleCanvas
{
    private const float VEIL_OPACITY = 0.85f;
    private const float VEIL_FADE_IN = 0.2f;
    private const float VEIL_FADE_OUT = 1.5f;
    private const float CUT_IN_BEAT = 0.5f;
    private const float SWAY_SPEED = 20;
    /// <summary>
    /// A sine alone would bring the drapes back to where they began; this bias lets them creep
    /// outward by 0.1 * 20 = 2 units a second on average.
    /// </summary>
    private const float SWAY_DRIFT = 0.1f;
    private const float SLIDE_OUT_SECONDS = 1;
    private const float SLIDE_OUT_SPEED = 1500;

    private SceneObject _thornwhirlObj = null!;
    private SceneObject _goRoseLeft = null!;
    private SceneObject _goRoseRight = null!;
    private SceneObject _goCurtainLeft = null!;
    private SceneObject _goCurtainRight = null!;
    private Routine? _thornwhirlRoutine;
    private Routine? _thornwhirlCurtainRoutine;
    private UIRect _rtThornwhirlFX = null!;
    private SkeletonAnimation _saPrincess = null!;
    private SkeletonAnimation _saPrince = null!;
    private SkeletonAnimation _saThornwhirl = null!;
    private AnimationController _vfxThornwhirl = null!;

    private SceneObject[] drapes => [_goRoseLeft, _goRoseRight, _goCurtainLeft, _goCurtainRight];

    public void ShowThornwhirl()
    {
        if (!sceneObject.activeInScene)
            return;
        // A slide-out still running from the last prince time would close the new drapes when it
        // finished.
        StopThornwhirl();
        _thornwhirlRoutine = StartRoutine(_DoThornwhirl());

        _rtThornwhirlFX.sceneObject.SetActive(true);
        PlaySkeletonAnimation(_saPrince, "Prince1", true);
        PlaySkeletonAnimation(_saThornwhirl, "Kick1", true);
        PlaySkeletonAnimation(_saPrincess, _playerCharacter.thornwhirlSkeleton.animName, true);
        CloseDrapes();
        foreach (var drape in drapes)
            drape.SetActive(true);
    }

    public void EndThornwhirl()
    {
        StopThornwhirl();
        _princeBg.FadeOut(VEIL_FADE_OUT, 0);
        // On an inactive screen the drapes stay as they are, and ResetThornwhirl closes them at
        // the next opening.
        if (sceneObject.activeInScene)
            _thornwhirlCurtainRoutine = StartRoutine(_DoSlideOut());
    }

    public virtual void OnAnimationComplete(TrackEntry entry) => _rtThornwhirlFX.sceneObject.SetActive(false);

    /// <summary>Returns how long the animation takes; 0 without a skeleton.</summary>
    public static float PlaySkeletonAnimation(SkeletonAnimation? skeleton, string aniName, bool bLoop) =>
        skeleton?.state is null ? 0 : skeleton.Play(aniName, bLoop);

    private static void Shift(SceneObject drape, float distance) =>
        drape.rect.anchoredPosition += new Vector2(distance, 0);

    private void PrepareThornwhirl()
    {
        _saPrincess.skeletonData = _playerCharacter.thornwhirlSkeleton.skeletonDataAsset;
        _saPrincess.Initialize(overwrite: true);
        _saPrince.Initialize(overwrite: true);
        _saThornwhirl.Initialize(overwrite: true);
        _saThornwhirl.state?.started += _ => _saThornwhirl.skeleton?.SetToSetupPose();
        // The kick loops, so its first completed pass is what hides the cut-in.
        _saThornwhirl.state?.completed += OnAnimationComplete;
    }

    private void ResetThornwhirl()
    {
        StopThornwhirl();
        _thornwhirlObj.SetActive(false);
        CloseDrapes();

        // A screen narrower than the layout's is taller too, and the curtains must still reach its floor.
        var reference = Require<Canvas>().referenceResolution;
        // With a 1920x1080 reference, a 1600x1200 screen gives 1920 * 1200 / (1080 * 1600) = 1.33,
        // while 16:9 or wider screens stay at 1.
        float cover = MathF.Max(1, reference.X * Screen.HEIGHT / (reference.Y * Screen.WIDTH));
        // CopySign keeps the sign of each axis, so a curtain mirrored by a negative scale stays
        // mirrored.
        foreach (var curtain in new[] { _goCurtainLeft, _goCurtainRight })
            curtain.localScale = Vector2.CopySign(new Vector2(cover), curtain.localScale);
    }

    private void StopThornwhirl()
    {
        StopRoutine(_thornwhirlRoutine);
        StopRoutine(_thornwhirlCurtainRoutine);
        _thornwhirlRoutine = _thornwhirlCurtainRoutine = null;
    }

    private void CloseDrapes()
    {
        foreach (var drape in drapes)
        {
            drape.rect.anchoredPosition = drape.rect.anchoredPosition with { X = 0 };
            drape.SetActive(false);
        }
    }

    private void PartDrapes(float distance)
    {
        Shift(_goRoseLeft, -distance);
        Shift(_goCurtainLeft, -distance);
        Shift(_goRoseRight, distance);
        Shift(_goCurtainRight, distance);
    }

    private IEnumerator _DoThornwhirl()
    {
        _princeBg.FadeIn(VEIL_OPACITY, VEIL_FADE_IN, 0);
        yield return Wait.Seconds(CUT_IN_BEAT);
        _gameManager.vfxManager.PlayOnce(_vfxThornwhirl, _vfxThornwhirl.position);
        yield return Wait.Seconds(CUT_IN_BEAT);

        float elapsed = 0;
        while (player.IsPrinceTime())
        {
            float step = _gameManager.deltaTime;
            elapsed += step;
            // The sine acts as a speed, not a position: at its peak a step of 0.02 parts the
            // drapes by 1.1 * 0.02 * 20 = 0.44, and at its trough it draws them in by 0.36.
            PartDrapes((MathF.Sin(elapsed) + SWAY_DRIFT) * step * SWAY_SPEED);
            yield return null;
        }
    }

    private IEnumerator _DoSlideOut()
    {
        for (float elapsed = 0; elapsed < SLIDE_OUT_SECONDS; elapsed += Time.deltaTime)
        {
            // Over the one second each side travels about 1500 units, on from wherever the sway
            // left it, before CloseDrapes hides the drapes and puts X back to 0.
            PartDrapes(SLIDE_OUT_SPEED * Time.deltaTime);
            yield return null;
        }
        CloseDrapes();
        _thornwhirlCurtainRoutine = null;
    }
}
