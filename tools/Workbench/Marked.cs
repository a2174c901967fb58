/*
 * Scans this assembly by reflection for static methods, public or not, that carry a given
 * attribute, and pairs each name with a delegate.
 */
using System.Reflection;

namespace Thornwhirl.Workbench;

/// <summary>Finds the Workbench's static methods that carry an attribute.</summary>
internal static class Marked
{
    /// <summary>
    /// Sorted because reflection promises no order; a method whose signature does not fit TDelegate
    /// throws during enumeration.
    /// </summary>
    public static IEnumerable<(string name, TDelegate call)> Methods<TAttribute, TDelegate>()
        where TAttribute : Attribute
        where TDelegate : Delegate =>
        typeof(Marked)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(TAttribute)))
            .OrderBy(method => method.Name, StringComparer.Ordinal)
            .Select(method => (method.Name, method.CreateDelegate<TDelegate>()));
}
