namespace Thornwhirl.Engine;

/// <summary>The door to the running scene and to scene loading.</summary>
public static class Scenes
{
    private static SceneGraph graph => Runtime.current.scenes;

    public static string activeName => graph.activeName;

    /// <summary>Whether the scene's objects are being destroyed to make way for the next scene's.</summary>
    public static bool isUnloading => graph.isUnloading;

    public static IReadOnlyList<SceneObject> roots => graph.roots;

    /// <summary>Declares a scene by a function that builds its dormant root objects.</summary>
    public static void Register(string name, Func<IEnumerable<SceneObject>> build) => graph.Register(name, build);

    /// <summary>Replaces the scene at once. For the first scene; later ones use <see cref="LoadAsync"/>.</summary>
    public static void Load(string name) => graph.Load(name);

    /// <summary>Replaces the scene at the start of a later frame, once the returned load allows it.</summary>
    public static SceneLoad LoadAsync(string name) => graph.LoadAsync(name);

    /// <summary>Brings a dormant object to life at the scene's root.</summary>
    public static SceneObject Add(SceneObject dormant)
    {
        graph.AddRoot(dormant);
        dormant.RefreshActivity();
        return dormant;
    }

    /// <summary>The first component of a type on an active object. It searches the whole scene.</summary>
    public static T? Find<T>()
        where T : class
    {
        foreach (var root in roots)
            if (root.activeInScene && root.GetInChildren<T>() is { } found)
                return found;
        return null;
    }

    /// <summary>Every component of a type in the scene.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var root in roots)
            if (includeInactive ? !root.isDestroyed : root.activeInScene)
                root.GetAllInChildren(includeInactive, found);
        return found;
    }
}
