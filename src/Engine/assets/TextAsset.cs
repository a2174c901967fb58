namespace Thornwhirl.Engine;

/// <summary>A baked text, such as a table or a map.</summary>
public sealed class TextAsset(string name, string text) : Asset(name)
{
    public const string EXTENSION = ".txt";

    public string text { get; } = text;
}
