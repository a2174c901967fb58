namespace Thornwhirl.Services;

/// <summary>The phone's services for one launch, made of files and screens. Install it in the runtime that uses its <see cref="platform"/>.</summary>
public sealed class DesktopServices : EngineSystem
{
    private readonly JsonLinesAnalytics _analytics;
    private readonly ToastNotifications _notifications;
    private readonly EmbeddedServer? _server;

    public DesktopServices(
        ServiceSettings settings,
        DataFolder folder,
        TimeProvider clock,
        IServiceScreens screens,
        IShell shell
    )
    {
        bool isShared = !string.IsNullOrEmpty(settings.serverUrl);
        var slots = new FolderSavedGames(settings.cloudFolder ?? folder.PathOf("cloud"));
        _server = isShared ? null : new EmbeddedServer(folder.PathOf(EmbeddedServer.FILE_NAME), clock);
        _analytics = new JsonLinesAnalytics(folder.PathOf(JsonLinesAnalytics.FILE_NAME), clock);
        _notifications = new ToastNotifications(folder.PathOf("notifications.json"), clock, screens);
        platform = new Platform
        {
            gameServices = new LocalGameServices(folder.PathOf("game-services.json"), slots, clock, screens),
            ads = new TipAds(screens),
            analytics = _analytics,
            notifications = _notifications,
            shareSheet = new ShareSheet(screens, shell),
            alert = shell,
            urlOpener = shell,
            daytime = new TcpDaytimeClient(),
            web = _server ?? (IFormPoster)new HttpFormPoster(),
            serverUrl = isShared ? settings.serverUrl!.TrimEnd('/') + "/" : "",
        };
    }

    public Platform platform { get; }

    /// <summary>Starts opening the rankings kept on this computer, if they are, for a host that has other work to do meanwhile.</summary>
    public void OpenAhead() => _server?.OpenAhead();

    protected override void OnAfterFrame()
    {
        _notifications.ShowDue();
        Flush();
    }

    protected override void OnShutdown()
    {
        Flush();
        ((IDisposable)platform.web).Dispose();
    }

    private void Flush()
    {
        _notifications.Flush();
        _analytics.Flush();
    }
}
