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

    private void OpenFolderOf(string path)
    {
        if (path != "")
            shell.Open(new Uri(Path.GetDirectoryName(Path.GetFullPath(path))!).AbsoluteUri);
    }
}
