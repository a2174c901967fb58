namespace Thornwhirl.Game;

/// <summary>Marks a <c>static SceneObject Name()</c> that builds the template of a resource path or a bundle's asset.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ResourceTemplateAttribute(string name) : Attribute
{
    public string name { get; } = name;

    /// <summary>None for a built-in resource.</summary>
    public string? bundle { get; init; }
}
