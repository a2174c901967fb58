/*
 * Builds a full-screen night picture with a gauge near the bottom, and keeps the gauge's
 * "Progress" part in _uiProgressBar.
 */
namespace Thornwhirl.Game;

public partial class LoadingCanvas
{
    [ScreenTemplate]
    private static SceneObject Layout()
    {
        var loading = new LoadingCanvas();
        return ScreenRoot("Loading")
            .With(loading)
            .Children(
                Panel("Night", "black_out_night").Stretch(),
                Gauge("Gauge", Hue.Green, 900).Bottom(150).As("Progress", out loading._uiProgressBar)
            );
    }
}
