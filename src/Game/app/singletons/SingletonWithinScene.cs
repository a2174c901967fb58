namespace Thornwhirl.Game;

/// <summary>A component of which each scene has one.</summary>
public abstract class SingletonWithinScene<T> : Component
    where T : Component, new()
{
    /// <summary>Found or made on first use. Disable and destruction hooks should use <see cref="existing"/>.</summary>
    public static T instance => SingletonSlot<T>.Get(isPersistent: false)!;

    /// <inheritdoc cref="Singleton{T}.existing"/>
    public static T? existing => SingletonSlot<T>.existing;

    protected override void OnQuit() => SingletonSlot<T>.Close();

    protected override void OnDestroy()
    {
        if (SingletonSlot<T>.Holds(this))
            SingletonSlot<T>.Forget();
    }
}
