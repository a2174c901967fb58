using System.Diagnostics.CodeAnalysis;

namespace Thornwhirl.Engine;

/// <summary>A scene object or a component: references to it may outlive it.</summary>
public interface IDestroyable
{
    bool isDestroyed { get; }
}

/// <summary>The null test that counts a destroyed thing as none.</summary>
public static class Destroyable
{
    public static bool IsAlive([NotNullWhen(true)] this IDestroyable? thing) => thing is { isDestroyed: false };
}
