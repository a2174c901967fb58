namespace Thornwhirl.Desktop;

/// <summary>The native alert, as the system's message box.</summary>
internal sealed class MessageBox(Window window) : INativeAlert
{
    public void Show(string title, string message, string button, Action? onClosed)
    {
        Log.Info($"Alert: {message}");
        Platform.Reply(() =>
        {
            window.ShowMessage(title, message);
            onClosed?.Invoke();
        });
    }
}
