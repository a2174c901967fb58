/*
 * Routes named events from the code that raises them to the listeners registered under the same
 * name. The static methods work on one scene component, found on demand and cached. Listening
 * creates an event's entry; raising and removing only look it up. The argument type picks the
 * dictionary, so an int raise of a name does not reach its plain listeners.
 */
namespace Thornwhirl.Game;

/// <summary>
/// The event bus. A name has three separate events: without argument, with an amount and with an object. Listeners
/// outlive scenes, so their owners must remove them.
/// </summary>
public partial class EventManager : Component
{
    private static EventManager? eventManager;

    private readonly Dictionary<string, PlainEvent> eventDictionary = [];
    private readonly Dictionary<string, IntEvent> eventIntDictionary = [];
    private readonly Dictionary<string, ObjectEvent> eventObjectDictionary = [];

    /// <summary>
    /// Drops the cached component on a reset, so that the next use searches the scene again.
    /// </summary>
    static EventManager() => Runtime.OnReset(() => eventManager = null);

    public static EventManager? instance
    {
        get
        {
            // Searches again when nothing is cached or the cached component is no longer alive. If
            // the search fails, it logs an error and returns null, and the callers then do
            // nothing.
            if (!eventManager.IsAlive() && (eventManager = Scenes.Find<EventManager>()) is null)
                Debug.LogError("There needs to be one active EventManager on a scene object.");
            return eventManager;
        }
    }

    /// <summary>
    /// Used for removal, which needs no search: without a live manager there is nothing to remove,
    /// and tearing down a scene logs no error.
    /// </summary>
    private static EventManager? cached => eventManager.IsAlive() ? eventManager : null;

    public static void StartListening(string eventName, Action listener) =>
        Open(instance?.eventDictionary, eventName)?.AddListener(listener);

    public static void StartListening(string eventName, Action<int> listener) =>
        Open(instance?.eventIntDictionary, eventName)?.AddListener(listener);

    public static void StartListening(string eventName, Action<object> listener) =>
        Open(instance?.eventObjectDictionary, eventName)?.AddListener(listener);

    /// <summary>
    /// Matches by delegate equality, so pass the same method on the same object, or the stored
    /// delegate; a lambda written out again does not match. A listener added twice loses both
    /// entries.
    /// </summary>
    public static void StopListening(string eventName, Action listener) =>
        cached?.eventDictionary.GetValueOrDefault(eventName)?.RemoveListener(listener);

    public static void StopListening(string eventName, Action<int> listener) =>
        cached?.eventIntDictionary.GetValueOrDefault(eventName)?.RemoveListener(listener);

    public static void StopListening(string eventName, Action<object> listener) =>
        cached?.eventObjectDictionary.GetValueOrDefault(eventName)?.RemoveListener(listener);

    public static void ClearListeners(string eventName)
    {
        cached?.eventObjectDictionary.GetValueOrDefault(eventName)?.RemoveAllListeners();
        cached?.eventIntDictionary.GetValueOrDefault(eventName)?.RemoveAllListeners();
        cached?.eventDictionary.GetValueOrDefault(eventName)?.RemoveAllListeners();
    }

    /// <summary>
    /// A name that nobody has listened to has no entry, and the raise is silently dropped.
    /// </summary>
    public static void TriggerEvent(string eventName) =>
        instance?.eventDictionary.GetValueOrDefault(eventName)?.Invoke();

    public static void TriggerEvent(string eventName, int value) =>
        instance?.eventIntDictionary.GetValueOrDefault(eventName)?.Invoke(value);

    /// <summary>Takes only scene objects and components, so that a float can never pass for an object.</summary>
    public static void TriggerEvent(string eventName, IDestroyable value) =>
        instance?.eventObjectDictionary.GetValueOrDefault(eventName)?.Invoke(value);

    /// <summary>
    /// Forgets the event objects themselves, whereas ClearListeners empties them and keeps them.
    /// </summary>
    public void Clear()
    {
        eventDictionary.Clear();
        eventIntDictionary.Clear();
        eventObjectDictionary.Clear();
    }

    /// <summary>
    /// Returns the name's event, creating and storing it on first use, or null when there is no
    /// manager.
    /// </summary>
    private static T? Open<T>(Dictionary<string, T>? events, string eventName)
        where T : class, new() =>
        events is null ? null : events.GetValueOrDefault(eventName) ?? (events[eventName] = new());
}
