/*
 * Serves eight interfaces with one object that holds no state. Callbacks go through Platform.Reply
 * and run at the start of a frame, while direct questions get a fixed refusal at once.
 */
namespace Thornwhirl.Engine;

/// <summary>A device with nothing around it: what is sent is dropped, and what is asked for fails.</summary>
internal sealed class OfflineServices
    : IRewardedAds,
        IAnalytics,
        INotifications,
        IShareSheet,
        INativeAlert,
        IUrlOpener,
        IFormPoster,
        IDaytimeClient
{
    public const string REASON = "Offline.";

    public static readonly OfflineServices instance = new();

    bool IRewardedAds.IsReady(string placement) => false;

    void IRewardedAds.Show(string placement, Action<AdResult> onResult) =>
        Platform.Reply(() => onResult(AdResult.Failed));

    string IAnalytics.deviceId => "";

    AnalyticsStatus IAnalytics.CheckDependencies() => AnalyticsStatus.UnavailableOther;

    /// <summary>
    /// Reports that the attempt is over, not that it worked: CheckDependencies still answers
    /// UnavailableOther afterwards.
    /// </summary>
    void IAnalytics.FixDependencies(Action onDone) => Platform.Reply(onDone);

    void IAnalytics.SetCollectionEnabled(bool enabled) { }

    void IAnalytics.LogEvent(string name, params ReadOnlySpan<(string name, object value)> parameters) { }

    void INotifications.Schedule(Notification notification) { }

    void INotifications.CancelAll() { }

    void IShareSheet.Share(string text, string imagePath, string mimeType, string chooserTitle) { }

    void INativeAlert.Show(string title, string message, string button, Action? onClosed)
    {
        Log.Info($"{title}: {message}");
        // Nothing is shown, yet the callback runs as if the box had been closed, so a caller
        // waiting for that goes on.
        if (onClosed != null)
            Platform.Reply(onClosed);
    }

    void IUrlOpener.Open(string url) { }

    /// <summary>
    /// The task is already finished and carries its failure as a reply, so a caller that polls it
    /// sees the end at its first look.
    /// </summary>
    Task<FormReply> IFormPoster.Post(
        string url,
        IReadOnlyList<KeyValuePair<string, string>> fields,
        CancellationToken cancel
    ) => Task.FromResult(FormReply.Failure(REASON));

    /// <summary>
    /// Throws the exception type that the interface names for a missing answer.
    /// </summary>
    string IDaytimeClient.Query(string host, int port, TimeSpan timeout) => throw new IOException(REASON);
}
