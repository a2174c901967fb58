namespace Thornwhirl.Engine;

/// <summary>Something loaded from content. Assets are immutable and shared between copies of an object.</summary>
public abstract class Asset(string name)
{
    public string name { get; } = name;

    public override string ToString() => name;
}
