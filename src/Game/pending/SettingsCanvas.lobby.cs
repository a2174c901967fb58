/*
 * Tells the settings screen's results apart, with None as the default value 0.
 */
namespace Thornwhirl.Game;

public partial class SettingsCanvas : CanvasScript
{
    public enum ResultType
    {
        None,
        Tutorial,
    }
}
