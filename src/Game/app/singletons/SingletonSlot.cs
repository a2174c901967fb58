using System.Reflection;

namespace Thornwhirl.Game;

/// <summary>Finds or makes the one component of a type, for both kinds of singleton.</summary>
internal static class SingletonSlot<T>
    where T : Component, new()
{
    private static readonly Lock _lock = new();
    private static T? _instance;
    private static bool _applicationIsQuitting;

    static SingletonSlot() => Runtime.OnReset(() => (_instance, _applicationIsQuitting) = (null, false));

    public static T? existing => !_applicationIsQuitting && _instance.IsAlive() ? _instance : null;

    public static T? Get(bool isPersistent)
    {
        if (_applicationIsQuitting)
            return null;

        lock (_lock)
        {
            // One made by a departing scene's last hooks would be a blank that shadows the next scene's own.
            if (_instance.IsAlive() || Scenes.isUnloading)
                return _instance;

            var found = Scenes.FindAll<T>();
            _instance = found.Count > 0 ? found[0] : Make();
            if (isPersistent && found.Count <= 1)
                _instance.sceneObject.KeepAcrossScenes();
            return _instance;
        }
    }

    public static bool Holds(Component component) => _instance == component;

    public static void Forget() => _instance = null;

    public static void Close() => _applicationIsQuitting = true;

    private static T Make()
    {
        var path = typeof(T).GetCustomAttribute<TemplateAttribute>()?.name;
        var owner = (path is null ? null : Manager.asset.LoadResourceTemplate(path)?.Copy()) ?? new SceneObject("");
        owner.name = typeof(T).FullName!;
        return owner.GetOrAdd<T>();
    }
}
