namespace Thornwhirl.Engine;

/// <summary>The actions that were attached to a control at run time. Copies of the control start without them.</summary>
public sealed class Listeners
{
    private Action? _actions;

    public void AddListener(Action listener) => _actions += listener;

    public void RemoveAllListeners() => _actions = null;

    /// <summary>Makes this the only listener.</summary>
    public void SetListener(Action listener) => _actions = listener;

    internal void Invoke() => _actions?.Invoke();
}
