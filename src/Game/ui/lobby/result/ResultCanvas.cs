/*
 * Runs the end-of-run screen from the game-over picture to the counted result. OnCanvasEnabled
 * plays the picture and starts two routines side by side: DoFade darkens the background, and
 * WaitForResult activates the result area after 2.5 seconds. The event in that area's entrance
 * clip reaches OnResultAppeared through the handler set in OnCreate; it clears the blockers,
 * starts the petals and begins the roll-up.
 */
using System.Collections;

namespace Thornwhirl.Game;

/// <summary>How the run ended, as a page of the storybook, with its score, distance, gold and experience.</summary>
public partial class ResultCanvas : CanvasScript
{
    private const float GAME_OVER_SECONDS = 2.5f;
    private const float BACK_FADE_SECONDS = 3;
    private const float RESTING_BACK_ALPHA = 0.4f;
    private const string APPEARED = "appeared";

    /// <summary>
    /// Has to be set before the screen is enabled, when the LevelUp badge is decided. expUp is read
    /// later, whenever Counters runs.
    /// </summary>
    public int levelUp;
    public int expUp;

    private SceneObject _result = null!;
    private SpriteRenderer _srBackPanel = null!;
    private UIRect _rtGameOverFX = null!;
    private SkeletonAnimation _saText = null!;
    private SkeletonAnimation _saIcon = null!;
    private SceneObject _goResultVfx = null!;
    private SceneObject _goUIBlockerOnShareArea = null!;
    private SceneObject _goUIBlockerOnUIArea = null!;
    private ConfigPlayerCharacter _playerCharacter = null!;

    private static GameManager game => GameManager.instance;

    private static UserDataManager userData => Manager.userData;

    public override void OnCanvasEnabled()
    {
        // A flag left up from an earlier share would block both the Share button and SetParticle.
        _isSharing = false;
        base.OnCanvasEnabled();
        _playerCharacter = Manager.config.playerCharacter[userData.playerCharacterId]!;
        DeadImage();
        Manager.audio.StopBGM();
        Manager.audio.PlayGameResult();
        sceneObject.Show("Result/UI Area/LevelUp", levelUp > 0);
        PlayGameOver();
        StartRoutine(WaitForResult(GAME_OVER_SECONDS));
        StartRoutine(DoFade(BACK_FADE_SECONDS));
    }

    public override void OnEscapeKeyPress() => Hide();

    public void ShowResultUI() => _result.SetActive(true);

    public void OnResultAppeared()
    {
        _rtGameOverFX.sceneObject.SetActive(false);
        _goUIBlockerOnShareArea.SetActive(false);
        _goUIBlockerOnUIArea.SetActive(false);
        SetParticle(_goResultVfx, true);
        _rollUpRoutine = StartRoutine(CountPoint());
    }

    /// <summary>
    /// Requests made during a share are dropped, not queued, so an effect due to start then stays
    /// off.
    /// </summary>
    public void SetParticle(SceneObject? obj, bool active)
    {
        if (!_isSharing)
            obj?.SetActive(active);
    }

    /// <inheritdoc cref="BattleCanvas.PlaySkeletonAnimation"/>
    public static float PlaySkeletonAnimation(SkeletonAnimation? skeleton, string aniName, bool bLoop) =>
        BattleCanvas.PlaySkeletonAnimation(skeleton, aniName, bLoop);

    /// <summary>
    /// The handler ignores which event it gets, so a second event in the clip would run
    /// OnResultAppeared again.
    /// </summary>
    protected override void OnCreate() => _result.Require<Animator>().EventReached += _ => OnResultAppeared();

    private void PlayGameOver()
    {
        var dazed = _playerCharacter.gameoverSkeleton;
        _saIcon.skeletonData = dazed.skeletonDataAsset;
        _rtGameOverFX.sceneObject.SetActive(true);
        // Initialize builds the skeleton from its data, so it comes after the assignment above and
        // before the animation is set.
        _saText.Initialize(overwrite: true);
        _saIcon.Initialize(overwrite: true);
        PlaySkeletonAnimation(_saIcon, dazed.animName, true);
    }

    private IEnumerator WaitForResult(float duration)
    {
        yield return Wait.Seconds(duration);
        ShowResultUI();
    }

    /// <summary>Darkens the world deeply for the game-over picture, then lets some of it back behind the result.</summary>
    private IEnumerator DoFade(float duration)
    {
        if (duration <= 0)
        {
            Darken(RESTING_BACK_ALPHA);
            yield break;
        }
        // Alpha climbs to about 0.5 / 0.7 = 0.71, then falls by about 0.2 / 0.65 = 0.31, ending
        // near RESTING_BACK_ALPHA whatever the duration. For 3 seconds that takes 1.5 up and 0.6
        // down.
        for (float elapsed = 0; elapsed < 0.5f * duration; elapsed += Time.deltaTime)
        {
            Darken(elapsed / (0.7f * duration));
            yield return null;
        }
        // Read back from the panel, because the last alpha reached depends on the frame times.
        float darkest = _srBackPanel.color.a;
        for (float elapsed = 0; elapsed < 0.2f * duration; elapsed += Time.deltaTime)
        {
            Darken(darkest - elapsed / (0.65f * duration));
            yield return null;
        }
    }

    private void Darken(float alpha) => _srBackPanel.color = _srBackPanel.color.WithAlpha(alpha);
}
