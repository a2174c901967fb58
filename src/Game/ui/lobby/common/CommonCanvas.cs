/*
 * Runs the base screen: it chooses the music, opens the lobby with or without a splash, and keeps
 * the mission display up to date. On creation the music follows the region of the last stage. On
 * enabling, a static flag decides whether the splash plays first; both ways end in StartReally,
 * which shows MainCanvas.
 */
using System.Collections;

namespace Thornwhirl.Game;

/// <summary>The screen under all others. It starts the music, opens the lobby, and holds the mission and the pause button.</summary>
public partial class CommonCanvas : CanvasScript
{
    private const float SPLASH_SECONDS = 0.5f;
    private const int FIRST_REGION = 1;
    private const string FIRST_REGION_MUSIC = "Sounds/BGM/bgm-2";
    private const string LATER_REGION_MUSIC = "Sounds/BGM/bgm-4";

    /// <summary>
    /// Static, so it outlasts a single screen object: the splash is passed over on later enablings
    /// until the runtime resets.
    /// </summary>
    private static bool isRepeat;

    public SceneObject goMission = null!;

    private SceneObject _goSplash = null!;
    private Image _imgMissionProgress = null!;
    private GameManager _gameManager = null!;

    static CommonCanvas() => Runtime.OnReset(() => isRepeat = false);

    public override void OnCanvasEnabled()
    {
        base.OnCanvasEnabled();
        // The story opens a new installation in the splash's place: its cover carries the logo.
        if (isRepeat || IntroCanvas.isDue)
        {
            isRepeat = true;
            StartReally();
            return;
        }
        isRepeat = true;
        StartRoutine(WaitUntilSplashScreenIsFinished());
    }

    public void StartReally() => Show<MainCanvas>(isModaless: true);

    public void OnPauseClick()
    {
        OnButtonClick();
        PauseCanvas.PauseUnder(this, _gameManager);
    }

    public void UpdateMissionText(ConfigMission? mission, int count)
    {
        if (mission is null)
            return;
        sceneObject.Write("Mission/Name", mission.name);
        sceneObject.Write("Mission/Progress", Figures.Fraction(count, mission.completeCount));
        // The cast keeps the fraction, so 3 of 12 gives 0.25, and Max avoids a division by zero
        // when the mission needs 0.
        _imgMissionProgress.fillAmount = (float)count / Math.Max(1, mission.completeCount);
    }

    protected override void OnCreate()
    {
        _gameManager = GameManager.instance;
        // If no stage is found, the path set in Layout remains.
        if (ConfigStage.Get(Manager.userData.lastStage) is { } stage)
            _canvasBGMPath = stage.regionId == FIRST_REGION ? FIRST_REGION_MUSIC : LATER_REGION_MUSIC;
        base.OnCreate();
    }

    private IEnumerator WaitUntilSplashScreenIsFinished()
    {
        _goSplash.SetActive(true);
        // The splash is not hidden here; its clip is still playing when the lobby opens.
        yield return Wait.Seconds(SPLASH_SECONDS);
        StartReally();
    }
}
