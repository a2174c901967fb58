namespace Thornwhirl.Engine;

/// <summary>
/// Marks a non-public field (<c>[field: Templated]</c> for a property) as a value that copies take over. On a class it
/// means that each copy gets its own instance, copied by the same rules, in place of a shared one.
/// </summary>
/// <remarks>
/// Public fields, and non-public references to scene objects, components and assets, are copied without a mark.
/// Delegates are copied only when marked, and then call the copy.
/// </remarks>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class TemplatedAttribute : Attribute;
