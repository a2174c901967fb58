namespace Thornwhirl.Engine;

/// <summary>
/// The services outside the game. Each defaults to a quiet offline form, so a host supplies only those it has.
/// A service answers on the main thread and never inside the call that asked: it hands its answer to
/// <see cref="Reply"/>.
/// </summary>
public sealed record Platform
{
    /// <summary>The services of the running game.</summary>
    public static Platform current => Runtime.current.options.platform;

    public IGameServices gameServices { get; init; } = new OfflineGameServices();
    public IRewardedAds ads { get; init; } = OfflineServices.instance;
    public IAnalytics analytics { get; init; } = OfflineServices.instance;
    public INotifications notifications { get; init; } = OfflineServices.instance;
    public IShareSheet shareSheet { get; init; } = OfflineServices.instance;
    public INativeAlert alert { get; init; } = OfflineServices.instance;
    public IUrlOpener urlOpener { get; init; } = OfflineServices.instance;
    public IFormPoster web { get; init; } = OfflineServices.instance;
    public IDaytimeClient daytime { get; init; } = OfflineServices.instance;

    /// <summary>A game server's base URL, ending with "/", to use in place of the build's.</summary>
    public string? serverUrl { get; init; }

    /// <summary>Runs a service's answer at the start of the next frame. Call it on the main thread.</summary>
    public static void Reply(Action answer) => Runtime.System<PlatformSystem>().Post(answer);
}
