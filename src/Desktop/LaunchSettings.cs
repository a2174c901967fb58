namespace Thornwhirl.Desktop;

/// <summary>What the command line asked for.</summary>
internal sealed record LaunchSettings(string? dataFolder, string? serverUrl);
