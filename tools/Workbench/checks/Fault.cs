namespace Thornwhirl.Workbench;

/// <summary>Something wrong with the content, and the source file in which to mend it.</summary>
public sealed record Fault(string file, string reason)
{
    public override string ToString() => $"{file}: {reason}";
}
