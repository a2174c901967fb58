/*
 * Takes a component through its hooks, from attachment to destruction. AttachTo must come first,
 * since it sets the owner and the hooks that SyncLifecycle registers. SyncLifecycle compares the
 * wanted state with the current one; a first enable queues the component for Start, which enters
 * it in the hook lists, and later enables enter it directly. Hooks run through Run, which logs an
 * exception instead of passing it on.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Thornwhirl.Engine;

public abstract partial class Component
{
    // The Baker builds effects on several threads.
    private static readonly ConcurrentDictionary<Type, Hook> OVERRIDDEN_HOOKS = [];

    private bool _isCreated;
    private bool _isStarted;
    private Hook _hooks;

    /// <summary>Where the component stands in each of the frame's three hook lists.</summary>
    internal HookList.Slots slots;

    internal void AttachTo(SceneObject owner)
    {
        if (sceneObject is not null)
            throw new InvalidOperationException($"This {GetType().Name} is already on {sceneObject.path}");

        sceneObject = owner;
        _hooks = OverriddenHooks(GetType());
    }

    /// <summary>Runs whichever of the creation, enable and disable hooks the current state calls for.</summary>
    internal void SyncLifecycle()
    {
        if (!_isCreated && sceneObject.activeInScene)
        {
            // Set before the hook runs, so that a nested sync from OnCreate cannot create it
            // twice.
            _isCreated = true;
            Run(Hook.Create);
        }

        // Read after OnCreate, so that a change made there to either condition counts.
        bool running = _enabled && sceneObject.activeInScene;
        if (running == isActiveAndEnabled)
            return;

        isActiveAndEnabled = running;
        // With no listed hook a component is neither queued nor started, but OnEnable and
        // OnDisable still run.
        var hooks = Runtime.current.hooks;
        if (!running)
            hooks.Remove(this);
        else if (_isStarted)
            hooks.Add(this, _hooks);
        else if (_hooks != Hook.None)
            hooks.QueueStart(this);
        Run(running ? Hook.Enable : Hook.Disable);
    }

    internal void Start()
    {
        // A component disabled while it waited in the queue stays unstarted, and its next enable
        // queues it again.
        if (_isStarted || !isActiveAndEnabled)
            return;

        _isStarted = true;
        Runtime.current.hooks.Add(this, _hooks);
        Run(Hook.Start);
    }

    internal void RunDestructionHook()
    {
        // A component whose object was never active had no OnCreate, so it gets no OnDestroy.
        if (!_isCreated)
            return;

        _isCreated = false;
        Run(Hook.Destroy);
    }

    internal void Run(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, sceneObject.path);
        }
    }

    private void Dispatch(Hook hook)
    {
        // csharpier-ignore
        switch (hook)
        {
            case Hook.Frame: OnFrame(); break;
            case Hook.FixedStep: OnFixedStep(); break;
            case Hook.AfterFrame: OnAfterFrame(); break;
            case Hook.Start: OnStart(); break;
            case Hook.Create: OnCreate(); break;
            case Hook.Enable: OnEnable(); break;
            case Hook.Disable: OnDisable(); break;
            case Hook.ParentChanged: OnParentChanged(); break;
            case Hook.Suspend: OnSuspend(Application.isSuspended); break;
            case Hook.Quit: OnQuit(); break;
            case Hook.Destroy: OnDestroy(); break;
        }
    }

    // Components are listed only for the hooks that they override, so that the rest cost nothing per frame.
    private static Hook OverriddenHooks(Type type)
    {
        if (OVERRIDDEN_HOOKS.TryGetValue(type, out var hooks))
            return hooks;

        foreach (var hook in (ReadOnlySpan<Hook>)[Hook.Start, Hook.FixedStep, Hook.Frame, Hook.AfterFrame])
        {
            // DeclaringType names the most derived class that overrides the method. A type that
            // overrides only OnFrame thus gets Hook.Frame alone, even if the override sits in a
            // class between it and Component.
            var method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method?.DeclaringType != typeof(Component))
                hooks |= hook;
        }
        // Two threads may work out the same type at once; both store the same value, so no lock is
        // needed.
        return OVERRIDDEN_HOOKS[type] = hooks;
    }
}
