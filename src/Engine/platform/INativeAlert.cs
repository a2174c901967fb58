namespace Thornwhirl.Engine;

/// <summary>The system's own message box, with one button.</summary>
public interface INativeAlert
{
    void Show(string title, string message, string button, Action? onClosed);
}
