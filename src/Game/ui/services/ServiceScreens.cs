namespace Thornwhirl.Game;

/// <summary>Draws the services' windows with the kit, over the game and outside its screen stack.</summary>
public sealed partial class ServiceScreens : IServiceScreens
{
    public IEnumerable<string> achievementIds => SocialManager.achievementDict.Values;

    public void ShowAd(Action<AdResult> onEnded) => AdCard.Show(onEnded);

    public void ShowToast(string title, string text) => Toast.Show(title, text);

    // The message box stands below the services' windows, so the sheet that asked makes way for it.
    public void ShowUnopenedFolder(string folder)
    {
        Scenes.Find<ServiceOverlay>()?.Close();
        Alert.Show(Messages.Services.noFolderOpener.Format(folder));
    }
}
