namespace Thornwhirl.Game;

/// <summary>Marks a property as the id of a row of another table, so that the link can be followed both ways.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ConfigLinkAttribute(Type modelType, string? fieldName = null) : Attribute
{
    public Type modelType { get; } = modelType;
    public string? fieldName { get; } = fieldName;
}
