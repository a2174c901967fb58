namespace Thornwhirl.Game;

/// <summary>Fills in the parts of a row or a screen by their paths.</summary>
public static class ChildPaths
{
    public static T Widget<T>(this SceneObject root, string path)
        where T : Component => root.Child(path).Require<T>();

    public static void Write(this SceneObject root, string path, string? text) =>
        root.Widget<Text>(path).text = text ?? "";

    /// <summary>Writes a number in plain digits.</summary>
    public static void Write(this SceneObject root, string path, int number) => root.Write(path, Figures.Plain(number));

    public static void Show(this SceneObject root, string path, bool isShown) => root.Child(path).SetActive(isShown);

    public static void Paint(this SceneObject root, string path, Sprite? sprite) =>
        root.Widget<Image>(path).sprite = sprite;

    /// <summary>Gives an image one of the kit's shapes, such as "ribbon", in another paint.</summary>
    public static void Paint(this SceneObject root, string path, string shape, Hue hue) =>
        root.Paint(path, Assets.Sprite(Painted(shape, hue)));

    /// <summary>Writes "3 / 10" on a gauge and fills its "GageBar" to match.</summary>
    public static void ShowProgress(this SceneObject root, string path, int progress, int goal)
    {
        root.Write($"{path}/Text", Figures.Fraction(progress, goal));
        root.Widget<Image>($"{path}/GageBar").fillAmount = (float)progress / goal;
    }

    /// <summary>Makes an action the button's only listener. Without one the button neither acts nor looks as if it would.</summary>
    public static void Listen(this SceneObject button, Action? action)
    {
        var control = button.Require<Button>();
        control.onClick.RemoveAllListeners();
        control.isStill = action is null;
        if (action is not null)
            control.onClick.AddListener(action);
    }

    /// <summary>Replaces a template's siblings by so many shown copies of it.</summary>
    public static void Repeat(this SceneObject template, int count) =>
        template.Rebuild(Enumerable.Range(0, count), static (_, _) => { });
}
