/*
 * Sets the screen resolution from the graphics quality, and chooses that quality when the player
 * has none yet. UpdateScreenResolution can run before the choice, when Undefined is treated like
 * High. The routine then waits for the common canvas and a warmed-up FpsChecker, chooses if
 * needed, applies the result and switches the checker off.
 */
using System.Collections;

namespace Thornwhirl.Game;

public partial class Manager
{
    private const int HIGH_QUALITY_HEIGHT = 1080;
    private const int LOW_QUALITY_HEIGHT = 720;
    private const float HIGH_QUALITY_FPS = 52;
    private const float WARM_UP_SECONDS = 3;
    private const float MEASURING_SECONDS = 1;

    /// <summary>Applies the resolution of the current graphics quality.</summary>
    public void UpdateScreenResolution()
    {
        var deviceWidth = userData.originalScreenResolutionWidth;
        var deviceHeight = userData.originalScreenResolutionHeight;
        var height =
            userData.graphicQuality == GraphicQuality.Low
                ? userData.lowQualityResolutionHeight
                : Math.Min(HIGH_QUALITY_HEIGHT, deviceHeight);
        // Keeps the device's proportions: 1440 by 2960 at a height of 1080 gives a width of 525.
        var width = Maths.RoundToInt((float)deviceWidth / deviceHeight * height);
        if (Screen.resolution != (width, height))
            Screen.SetResolution(width, height);
    }

    private IEnumerator _DoDetermineScreenResolution()
    {
        yield return Wait.Until(() => userData != null);
        if (userData.graphicQuality == GraphicQuality.High)
        {
            FpsChecker.instance.sceneObject.SetActive(false);
            yield break;
        }

        yield return Wait.Until(ux.canvas.IsOpen<CommonCanvas>);
        // Asked for each time: the scene, and its checker with it, may be replaced meanwhile.
        yield return Wait.Until(() => FpsChecker.instance.lifetime > WARM_UP_SECONDS);
        var checker = FpsChecker.instance;
        yield return Wait.Seconds(MEASURING_SECONDS);

        // A quality chosen earlier is kept; only an undefined one is decided by the measurement.
        if (userData.graphicQuality == GraphicQuality.Undefined)
            ChooseQuality(checker.currentFps);
        UpdateScreenResolution();
        checker.sceneObject.SetActive(false);
    }

    private static void ChooseQuality(float fps)
    {
        userData.graphicQuality = fps >= HIGH_QUALITY_FPS ? GraphicQuality.High : GraphicQuality.Low;
        // Four fifths of the device height, capped: 800 gives 640, while 1080 gives 864 and so
        // 720.
        userData.lowQualityResolutionHeight = Math.Min(
            LOW_QUALITY_HEIGHT,
            userData.originalScreenResolutionHeight * 4 / 5
        );
    }
}
