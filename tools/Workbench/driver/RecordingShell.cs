using Thornwhirl.Services;

namespace Thornwhirl.Workbench;

/// <summary>A desktop that only notes what it is asked for.</summary>
public sealed class RecordingShell : IShell
{
    public string? clipboard { get; private set; }
    public List<string> opened { get; } = [];
    public List<string> alerts { get; } = [];

    /// <summary>Whether the desktop has a program for what it is asked to open.</summary>
    public bool canOpen { get; set; } = true;

    public void CopyText(string text) => clipboard = text;

    public void Open(string url) => TryOpen(url);

    public bool TryOpen(string url)
    {
        opened.Add(url);
        return canOpen;
    }

    public void Show(string title, string message, string button, Action? onClosed)
    {
        alerts.Add(message);
        Platform.Reply(() => onClosed?.Invoke());
    }
}
