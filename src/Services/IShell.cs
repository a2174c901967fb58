namespace Thornwhirl.Services;

/// <summary>The desktop around the game's window.</summary>
public interface IShell : INativeAlert, IUrlOpener
{
    void CopyText(string text);

    /// <summary>Opens a link or a folder with the program that the desktop has for it; false when none could.</summary>
    bool TryOpen(string url);
}
