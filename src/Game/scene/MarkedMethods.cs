/*
 * Finds static methods by the attribute they carry and pairs each with it, so callers can read its
 * order or name before making a delegate.
 */
using System.Reflection;

namespace Thornwhirl.Game;

internal static class MarkedMethods
{
    /// <summary>
    /// Non-public methods count too, since the scene's root methods are private.
    /// </summary>
    private const BindingFlags STATIC =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The static methods of some types that carry an attribute.</summary>
    public static IEnumerable<(MethodInfo method, T mark)> In<T>(params IEnumerable<Type> types)
        where T : Attribute =>
        from type in types
        from method in type.GetMethods(STATIC)
        from mark in method.GetCustomAttributes<T>()
        select (method, mark);
}
