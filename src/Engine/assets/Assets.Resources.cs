namespace Thornwhirl.Engine;

public static partial class Assets
{
    private static readonly Dictionary<(string? bundle, string name), Func<SceneObject>> TEMPLATE_MAKERS = [];

    /// <summary>The declared templates: built-in resources, which have no bundle, and those of bundles.</summary>
    public static IEnumerable<(string? bundle, string name)> templateNames => TEMPLATE_MAKERS.Keys;

    /// <summary>Declares a template as a built-in resource, or in a bundle. Each launch builds it when it first needs it.</summary>
    public static void RegisterTemplate(string name, Func<SceneObject> make, string? bundle = null) =>
        TEMPLATE_MAKERS[(bundle, name)] = make;

    /// <summary>Has every template built anew when it is next needed, and frees the pictures that have lain idle.</summary>
    public static void ForgetTemplates()
    {
        Runtime.System<BuiltTemplates>().byMaker.Clear();
        Runtime.System<PageLoader>().ReleaseIdle();
    }

    /// <summary>The built-in text, rig or template at a path. Only a rig has a placeholder.</summary>
    public static T? Resource<T>(string path)
        where T : class =>
        typeof(T) == typeof(SkeletonData) ? Skeleton(path) as T
        : typeof(T) == typeof(SceneObject) ? Expected("template", path, Template(null, path)) as T
        : Text(path) as T;

    /// <summary>Asks for a built-in resource; the answer comes in the next frame.</summary>
    public static AssetRequest<T> ResourceAsync<T>(string path)
        where T : class => new(() => Resource<T>(path));

    /// <summary>A bundle's sprite, text or template, at once; null when the bundle holds no such thing.</summary>
    public static T? FromBundle<T>(string bundle, string name)
        where T : class
    {
        object? asset = null;
        if (typeof(T) == typeof(Sprite))
            asset = store.sprites.TryGetValue(name, out var entry) && entry.bundle == bundle ? entry.sprite : null;
        else if (typeof(T) == typeof(SceneObject))
            asset = Template(bundle, name);
        else if (typeof(T) == typeof(AudioClip))
            asset = store.Load($"{AssetStore.BUNDLES}/{bundle}/{name}{AudioClip.EXTENSION}", AudioClip.Read);
        else if (typeof(T) == typeof(TextAsset))
            asset = LoadText($"{AssetStore.BUNDLES}/{bundle}", name);
        return Expected($"{typeof(T).Name} in bundle {bundle}:", name, asset as T);
    }

    private static SceneObject? Template(string? bundle, string name)
    {
        if (!TEMPLATE_MAKERS.TryGetValue((bundle, name), out var make))
            return null;

        var built = Runtime.System<BuiltTemplates>().byMaker;
        return built.TryGetValue(make, out var template)
            ? template
            : built[make] = Runtime.System<PageLoader>().Build(make);
    }

    private sealed class BuiltTemplates : EngineSystem
    {
        public Dictionary<Func<SceneObject>, SceneObject> byMaker { get; } = [];
    }
}
