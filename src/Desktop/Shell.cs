/*
 * Carries out alerts, copying and link opening through the window and SDL, logging a warning when
 * SDL refuses a clipboard or browser request.
 */
using Thornwhirl.Services;

namespace Thornwhirl.Desktop;

/// <summary>The system's message box, clipboard and browser.</summary>
internal sealed class Shell(Window window) : IShell
{
    public void Show(string title, string message, string button, Action? onClosed)
    {
        Log.Info($"Alert: {message}");
        Platform.Reply(() =>
        {
            // False means that the game was asked to end before the box was closed, so the
            // callback is skipped.
            if (window.ShowMessage(title, message))
                onClosed?.Invoke();
        });
    }

    public void CopyText(string text) => WarnUnless(SDL_SetClipboardText(text));

    public void Open(string url) => TryOpen(url);

    public bool TryOpen(string url) => WarnUnless(SDL_OpenURL(url));

    private static bool WarnUnless(bool succeeded)
    {
        if (!succeeded)
            Log.Warning(SDL_GetError() ?? "The desktop refused a request.");
        return succeeded;
    }
}
