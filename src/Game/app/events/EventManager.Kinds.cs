/*
 * Defines the three kinds of event that the bus stores, which differ only in what they pass to
 * their listeners. Those with an argument also keep the last value raised.
 */
namespace Thornwhirl.Game;

public partial class EventManager
{
    public sealed class PlainEvent : GameEvent<Action>
    {
        public void Invoke()
        {
            foreach (var listener in listeners)
                listener();
        }
    }

    public sealed class IntEvent : GameEvent<Action<int>>
    {
        public int intParam;

        public void Invoke(int value)
        {
            // Stored before the calls, so that listeners can already read it here.
            intParam = value;
            foreach (var listener in listeners)
                listener(value);
        }
    }

    public sealed class ObjectEvent : GameEvent<Action<object>>
    {
        public object? objParam;

        public void Invoke(object value)
        {
            objParam = value;
            foreach (var listener in listeners)
                listener(value);
        }
    }
}
