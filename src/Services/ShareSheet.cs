namespace Thornwhirl.Services;

/// <summary>Sharing by hand: the text goes to the clipboard, and the picture's folder can be opened.</summary>
public sealed class ShareSheet(IServiceScreens screens, IShell shell) : IShareSheet
{
    public void Share(string text, string imagePath, string mimeType, string chooserTitle) =>
        screens.ShowShareSheet(
            text,
            imagePath,
            copyText: () => shell.CopyText(text),
            openFolder: () => OpenFolderOf(imagePath)
        );

    // Where nothing can open folders, the player can still go there by hand.
    private void OpenFolderOf(string path)
    {
        if (path == "")
            return;
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        if (!shell.TryOpen(new Uri(folder).AbsoluteUri))
            screens.ShowUnopenedFolder(folder);
    }
}
