using System.Reflection;

namespace Thornwhirl.Game;

/// <summary>What a host calls, once it has made its <see cref="Runtime"/>, to start the game.</summary>
public static class ThornwhirlGame
{
    /// <summary>The sprite for the window.</summary>
    public static readonly string ICON = "window_icon";

    static ThornwhirlGame()
    {
        RegisterTemplates(typeof(ThornwhirlGame).Assembly);
        AttackTemplates.Register();
    }

    /// <summary>
    /// Starts reading, on other threads, what the game needs first: the tables and the sprites' index. A host that has
    /// other work to do before its <see cref="Runtime"/> exists, such as opening a window, calls it beforehand.
    /// </summary>
    public static void ReadAhead()
    {
        Assets.ReadAhead();
        ConfigManager.ReadAhead();
    }

    /// <param name="beforeFirstScene">Runs once the managers exist.</param>
    public static void Boot(Action? beforeFirstScene = null)
    {
        Scenes.Register(MainSceneLayout.NAME, MainSceneLayout.Build);
        _ = Manager.instance;
        if (Application.failure != null)
            return;
        beforeFirstScene?.Invoke();
        Scenes.Load(MainSceneLayout.NAME);
    }

    /// <summary>Declares every screen layout and resource template of an assembly.</summary>
    public static void RegisterTemplates(Assembly assembly)
    {
        var types = assembly.GetTypes();
        foreach (var (method, _) in MarkedMethods.In<ScreenTemplateAttribute>(types))
            Assets.RegisterTemplate(ScreenTemplateAttribute.PathOf(method.DeclaringType!), MakerOf(method));
        foreach (var (method, template) in MarkedMethods.In<ResourceTemplateAttribute>(types))
            Assets.RegisterTemplate(template.name, MakerOf(method), template.bundle);
    }

    private static Func<SceneObject> MakerOf(MethodInfo method) => method.CreateDelegate<Func<SceneObject>>();
}
