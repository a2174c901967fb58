namespace Thornwhirl.Engine;

/// <summary>A service that lives as long as a launch and may take part in its frames. See <see cref="Runtime.System{T}"/>.</summary>
public abstract class EngineSystem
{
    /// <summary>At the start of the frame, when <see cref="Input"/> holds the frame's input.</summary>
    protected internal virtual void OnInput() { }

    /// <summary>In each fixed step, after the components' fixed-step hooks.</summary>
    protected internal virtual void OnFixedStep() { }

    /// <summary>After the frame hooks and routines.</summary>
    protected internal virtual void OnFrame() { }

    /// <summary>After the after-frame hooks, just before drawing.</summary>
    protected internal virtual void OnAfterFrame() { }

    /// <summary>When the launch ends, after the scene is gone.</summary>
    protected internal virtual void OnShutdown() { }
}
