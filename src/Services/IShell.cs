namespace Thornwhirl.Services;

/// <summary>The desktop around the game's window.</summary>
public interface IShell : INativeAlert, IUrlOpener
{
    void CopyText(string text);
}
