namespace Thornwhirl.Game;

/// <summary>Names the table whose rows the marked class reads.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ConfigModelAttribute(string sourceFile) : Attribute
{
    public string sourceFile { get; } = sourceFile;
}
