using System.Collections;

namespace Thornwhirl.Engine;

/// <summary>Behaviour attached to a <see cref="SceneObject"/>. Subclasses override the hooks that they need.</summary>
public abstract partial class Component : IDestroyable
{
    private bool _enabled = true;
    private List<Routine>? _routines;

    public SceneObject sceneObject { get; private set; } = null!;

    /// <summary>Switching a component off stops its frame hooks; its routines go on.</summary>
    public bool enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (sceneObject is not null)
                SyncLifecycle();
        }
    }

    /// <summary>Whether the component is switched on and its object is active in the scene.</summary>
    public bool isActiveAndEnabled { get; private set; }

    public bool isDestroyed => sceneObject is { isDestroyed: true };

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>()
        where T : class => sceneObject.Get<T>();

    /// <inheritdoc cref="SceneObject.Require{T}"/>
    public T Require<T>()
        where T : class => sceneObject.Require<T>();

    /// <summary>Runs a routine up to its first wait, and on from there until it ends or the object is switched off.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(this, steps);
        if (!sceneObject.activeInScene)
        {
            Log.Error($"{GetType().Name} cannot start a routine on the inactive object {sceneObject.path}");
            routine.Stop();
            return routine;
        }

        (_routines ??= []).Add(routine);
        Runtime.current.routines.Start(routine);
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        while (_routines is { Count: > 0 })
            _routines[^1].Stop();
    }

    /// <summary>Once, as soon as the component is on an active object, even while it is switched off itself.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Before each physics step.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every frame hook and routine of the frame.</summary>
    protected virtual void OnAfterFrame() { }

    /// <summary>After the component's object was given another parent, active or not.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>When the application goes to the background (true) or comes back (false).</summary>
    protected virtual void OnSuspend(bool isSuspended) { }

    /// <summary>When the application is about to end, before anything is destroyed.</summary>
    protected virtual void OnQuit() { }

    /// <summary>At the end of the frame in which a component that had been created was destroyed.</summary>
    protected virtual void OnDestroy() { }

    internal void Forget(Routine routine) => _routines?.Remove(routine);
}
