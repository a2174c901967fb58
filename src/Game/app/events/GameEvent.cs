namespace Thornwhirl.Game;

/// <summary>
/// The listeners of one event, in the order they were added. Every change makes a new array, so a raise that is under
/// way goes on with the listeners it began with.
/// </summary>
public abstract class GameEvent<TListener>
    where TListener : Delegate
{
    protected TListener[] listeners { get; private set; } = [];

    public void AddListener(TListener listener) => listeners = [.. listeners, listener];

    public void RemoveListener(TListener listener) =>
        listeners = Array.FindAll(listeners, other => !other.Equals(listener));

    public void RemoveAllListeners() => listeners = [];
}
