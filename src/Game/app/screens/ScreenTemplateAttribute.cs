namespace Thornwhirl.Game;

/// <summary>
/// Marks the static method of a screen's class that builds its layout. It becomes the built-in template from which
/// the screen stack makes that screen.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ScreenTemplateAttribute : Attribute
{
    public const string FOLDER = "Prefabs/";

    /// <summary>"StagePopup" for StagePopupCanvas.</summary>
    public static string NameOf(Type screen) => screen.Name.Replace("Canvas", "");

    public static string PathOf(Type screen) => FOLDER + NameOf(screen);
}
