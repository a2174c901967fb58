namespace Thornwhirl.Services;

/// <summary>Opens the game's links. The only one is its store page, which a build need not have.</summary>
public sealed class StoreOpener(IServiceScreens screens, IShell shell) : IUrlOpener
{
    public void Open(string url)
    {
        if (url == "")
            screens.ShowNoStorePage();
        else
            shell.Open(url);
    }
}
