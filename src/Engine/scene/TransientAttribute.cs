namespace Thornwhirl.Engine;

/// <summary>Marks a field as run-time state that copies never take over.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TransientAttribute : Attribute;
