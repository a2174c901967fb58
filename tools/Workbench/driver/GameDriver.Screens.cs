namespace Thornwhirl.Workbench;

public sealed partial class GameDriver
{
    /// <summary>Long enough for a screen to have opened or closed.</summary>
    public const double SETTLING_SECONDS = 0.8;

    private static readonly Vector2[] PRESS_POINTS =
    [
        new(0.5f, 0.5f),
        new(0.5f, 0.1f),
        new(0.05f, 0.5f),
        new(0.98f, 0.02f),
    ];

    /// <summary>The texts of everything that is switched on, covered or not.</summary>
    public IEnumerable<string> texts => Scenes.FindAll<Text>().Where(text => text.enabled).Select(text => text.text);

    /// <summary>Whether some text that is switched on holds these words.</summary>
    public bool Shows(string words) => texts.Any(text => text.Contains(words, StringComparison.Ordinal));

    /// <summary>
    /// Waits until a player could press a control, scrolls to it if need be, and taps it. It is named by its label, or
    /// by its object's name or the end of its path ("Popup/Close").
    /// </summary>
    public void Tap(string name, double seconds = 5)
    {
        Vector2? point = null;
        WaitUntil(() => (point = Reach(name)) is not null, seconds, $"a control \"{name}\" that can be pressed");
        Tap(point!.Value);
    }

    /// <summary>Scrolls to a control if need be, and taps it.</summary>
    public void Tap(Control control, double seconds = 5)
    {
        Vector2? point = null;
        WaitUntil(() => (point = Reach(control)) is not null, seconds, $"{control.sceneObject.path} to be pressable");
        Tap(point!.Value);
    }

    /// <summary>Taps one control after another, and lets the screens come to rest after each.</summary>
    public void TapThrough(params string[] controls)
    {
        foreach (string control in controls)
        {
            Tap(control);
            Wait(SETTLING_SECONDS);
        }
    }

    /// <summary>Whether <see cref="Tap(string, double)"/> would succeed at once.</summary>
    public bool CanTap(string name) => Reach(name) is not null;

    /// <summary>A screen position at which a press would reach a control; null while it is covered or shut.</summary>
    public static Vector2? PressPoint(Control control)
    {
        var area = control.sceneObject.rect.screenBounds;
        foreach (var share in PRESS_POINTS)
            if (
                area.min + area.size * share is var point
                && new Rect(Vector2.Zero, Screen.SIZE).Contains(point)
                && UIPointer.ControlAt(point) == control
            )
                return point;
        return null;
    }

    private static Vector2? Reach(string name) =>
        Scenes
            .FindAll<Control>()
            .Where(control => control.isUsable && IsCalled(control, name))
            .Select(Reach)
            .FirstOrDefault(point => point is not null);

    private static Vector2? Reach(Control control)
    {
        if (PressPoint(control) is null && control.sceneObject.GetInParents<ScrollView>() is { } list)
            list.Reveal(control.sceneObject.rect);
        return PressPoint(control);
    }

    private static bool IsCalled(Control control, string name) =>
        $"/{control.sceneObject.path}".EndsWith($"/{name}", StringComparison.Ordinal)
        || control.sceneObject.GetAllInChildren<Text>().Any(label => label.text == name);
}
