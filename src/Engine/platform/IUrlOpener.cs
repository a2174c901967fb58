namespace Thornwhirl.Engine;

/// <summary>Opens links outside the game.</summary>
public interface IUrlOpener
{
    void Open(string url);
}
