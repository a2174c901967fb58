using System.Diagnostics.CodeAnalysis;

namespace Thornwhirl.Engine;

/// <summary>The null test that counts a destroyed thing as none.</summary>
public static class Destroyable
{
    public static bool IsAlive([NotNullWhen(true)] this IDestroyable? thing) => thing is { isDestroyed: false };
}
