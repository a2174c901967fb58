using System.IO.Enumeration;

namespace Thornwhirl.Baker;

/// <summary>What a preview shows; the command line's help tells each option.</summary>
public sealed record PreviewOptions(
    string? only,
    float? zoom,
    string? skin,
    bool allSkins,
    string? pose,
    int frames,
    bool bones,
    string? rider
)
{
    public bool Wants(string name) =>
        only?.Split(',').Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, name)) ?? true;
}
