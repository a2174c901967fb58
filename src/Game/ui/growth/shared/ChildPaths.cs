using System.Globalization;

namespace Thornwhirl.Game;

/// <summary>Fills in the parts of a row or a screen by their paths.</summary>
public static class ChildPaths
{
    public static void Write(this SceneObject root, string path, string? text) =>
        root.Child(path).Require<Text>().text = text ?? "";

    /// <summary>Writes a number in plain digits.</summary>
    public static void Write(this SceneObject root, string path, int number) =>
        root.Write(path, number.ToString(CultureInfo.InvariantCulture));

    public static void Show(this SceneObject root, string path, bool isShown) => root.Child(path).SetActive(isShown);

    public static void Paint(this SceneObject root, string path, Sprite? sprite) =>
        root.Child(path).Require<Image>().sprite = sprite;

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
