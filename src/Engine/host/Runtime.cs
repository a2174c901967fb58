namespace Thornwhirl.Engine;

/// <summary>
/// One launch of the application: its scene, clock and systems. A host makes one and feeds it frames; the static doors
/// (<see cref="Time"/>, <see cref="Input"/>, <see cref="Scenes"/> and the rest) lead to the one that is running.
/// </summary>
public sealed partial class Runtime : IDisposable
{
    private static readonly List<Action> RESETS = [];
    private static readonly List<Component> COMPONENT_QUEUE = [];
    private static Runtime? _current;

    private readonly List<EngineSystem> _systems = [];

    public Runtime(RuntimeOptions options)
    {
        if (_current is not null)
            throw new InvalidOperationException("Only one runtime can run at a time");

        this.options = options;
        random = new Random(options.seed);
        _current = this;
    }

    public static Runtime current => _current ?? throw new InvalidOperationException("No runtime is running");

    public static bool isRunning => _current is not null;

    public RuntimeOptions options { get; }

    /// <summary>Where the host puts the player's input.</summary>
    public InputQueue input { get; } = new();

    internal Random random { get; }
    internal FrameTime time { get; } = new();
    internal SceneGraph scenes { get; } = new();
    internal HookScheduler hooks { get; } = new();
    internal RoutineScheduler routines { get; } = new();
    internal ApplicationState state { get; } = new();

    /// <summary>Has static state cleared whenever a launch ends. Call it once, from a static constructor.</summary>
    public static void OnReset(Action reset) => RESETS.Add(reset);

    /// <summary>This launch's one instance of a system, made when it is first asked for.</summary>
    public static T System<T>()
        where T : EngineSystem, new() => SystemSlot<T>.instance ?? Install(new T());

    /// <summary>Gives this launch a system that needs arguments, before anything asks for it.</summary>
    public static T Install<T>(T system)
        where T : EngineSystem
    {
        current._systems.Add(system);
        return SystemSlot<T>.instance = system;
    }

    /// <summary>Runs one frame. <paramref name="draw"/> is called at the point at which the frame is to be shown.</summary>
    public void Frame(double seconds, Action? draw = null)
    {
        if (state.isSuspended)
            return;

        time.Begin(seconds);
        scenes.AdvanceLoad();
        input.BeginFrame();
        RunSystems(static system => system.OnInput());
        while (time.TakeFixedStep())
        {
            hooks.RunFixedStep();
            RunSystems(static system => system.OnFixedStep());
        }
        hooks.RunFrame();
        routines.Resume(isEndOfFrame: false);
        RunSystems(static system => system.OnFrame());
        hooks.RunAfterFrame();
        RunSystems(static system => system.OnAfterFrame());
        draw?.Invoke();
        routines.Resume(isEndOfFrame: true);
        scenes.RemoveDestroyed();
    }

    /// <summary>Sends the application to the background, where no frames run, or brings it back.</summary>
    public void SetSuspended(bool isSuspended)
    {
        if (state.isSuspended == isSuspended)
            return;

        state.isSuspended = isSuspended;
        input.ReleaseAll();
        Broadcast(Hook.Suspend);
    }

    /// <summary>Ends the launch: quit hooks, then destruction hooks, then the systems, newest first.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;

        try
        {
            Broadcast(Hook.Quit);
            scenes.Unload(includePersistent: true);
            for (int i = _systems.Count - 1; i >= 0; i--)
                _systems[i].OnShutdown();
        }
        finally
        {
            if (!options.preferences.Flush())
                Log.Error("The preferences could not be written");
            for (int i = 0; i < RESETS.Count; i++)
                RESETS[i]();
            _current = null;
        }
    }

    /// <summary>Scratch space, used as a stack, for the components whose activity has just changed.</summary>
    internal static List<Component> ComponentQueue() => COMPONENT_QUEUE;

    private static void Broadcast(Hook hook)
    {
        foreach (var component in Scenes.FindAll<Component>())
            component.Run(hook);
    }

    private void RunSystems(Action<EngineSystem> phase)
    {
        for (int i = 0; i < _systems.Count; i++)
        {
            try
            {
                phase(_systems[i]);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, _systems[i].GetType().Name);
            }
        }
    }

    private static class SystemSlot<T>
        where T : EngineSystem
    {
        public static T? instance;

        static SystemSlot() => OnReset(() => instance = null);
    }
}
