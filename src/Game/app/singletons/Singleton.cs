namespace Thornwhirl.Game;

/// <summary>A component of which there is one for the whole launch.</summary>
public abstract class Singleton<T> : Component
    where T : Component, new()
{
    /// <summary>Found or made on first use. Null once it has been destroyed, at the very end.</summary>
    public static T instance => SingletonSlot<T>.Get(isPersistent: true)!;

    /// <summary>The instance if it has been asked for and is alive. Makes none, so it is safe at shutdown.</summary>
    public static T? existing => SingletonSlot<T>.existing;

    protected override void OnDestroy()
    {
        if (SingletonSlot<T>.Holds(this))
            SingletonSlot<T>.Close();
    }
}
