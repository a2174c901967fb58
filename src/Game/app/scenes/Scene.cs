/*
 * Starts the main scene in a fixed order: the base routine registers the screens, the game and
 * tile managers become ready, the common screen is shown, and only then is the scene declared
 * ready.
 */
using System.Collections;

namespace Thornwhirl.Game.Main;

/// <summary>The script of the scene "Main", which the lobby and the run share.</summary>
public class Scene : SceneScript
{
    private const int FRAME_RATE = 60;
    private const int TEST_GOLD_STEP = 500;

    /// <summary>A developer's switch: opens the reward popup with some gold.</summary>
    public bool testCanvasOpen;

    public Scene() => waitForSceneReady = true;

    protected override IEnumerator StartAsync()
    {
        yield return base.StartAsync();
        Application.targetFrameRate = FRAME_RATE;
        yield return Wait.Until(() => GameManager.instance.isReady && TileManager.instance.isReady);
        Manager.ux.canvas.Show<CommonCanvas>();
        isSceneReady = true;
    }

    protected override void OnFrame()
    {
        if (!testCanvasOpen)
            return;
        // Reset first, so that one flip opens one popup and not another on each frame.
        testCanvasOpen = false;
        OpenTestReward();
    }

    private static void OpenTestReward()
    {
        // Rolls of 5 and 7 give 12 steps, or 6000 gold.
        var gold = (Random.Range(4, 10) + Random.Range(4, 10)) * TEST_GOLD_STEP;
        Manager.ux.canvas.Show<RewardCanvas>(
            eventParam: new(gold, 0),
            hideCallback: _ =>
            {
                // The gold is credited when the popup closes, not when it opens.
                Manager.userData.prevGiftAppearedAt = Clock.now;
                Manager.userData.AddGold(gold, AddGoldType.Test);
            }
        );
    }
}
