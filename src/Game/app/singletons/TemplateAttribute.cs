namespace Thornwhirl.Game;

/// <summary>Names the built-in template from which a singleton is made when the scene has none.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class TemplateAttribute(string name = "") : Attribute
{
    private readonly string _name = name;

    public string name => _name;
}
