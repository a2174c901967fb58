namespace Thornwhirl.Game.Tests;

/// <summary>Ads, analytics, notifications, sharing and the web, which record what they are asked and answer as scripted.</summary>
public sealed class FakeServices : IRewardedAds, IAnalytics, INotifications, IShareSheet, IFormPoster
{
    public AdResult adResult { get; set; } = AdResult.Finished;
    public bool isAdReady { get; set; } = true;
    public string deviceId { get; set; } = "player";
    public AnalyticsStatus analyticsStatus { get; set; } = AnalyticsStatus.Available;

    /// <summary>Each analytics event as its name and values, separated by spaces.</summary>
    public List<string> events { get; } = [];

    public List<Notification> notifications { get; } = [];
    public List<(string text, string imagePath)> shares { get; } = [];

    public List<(string url, string json, float time)> posts { get; } = [];

    /// <summary>Who answers the forms; without one, no answer ever comes.</summary>
    public Func<string, IReadOnlyList<KeyValuePair<string, string>>, FormReply>? answer { get; set; }

    public FormReply? lastReply { get; private set; }

    public Platform platform =>
        new()
        {
            ads = this,
            analytics = this,
            notifications = this,
            shareSheet = this,
            web = this,
        };

    /// <summary>Waits for each of a real poster's transfers, since game time would run away from it.</summary>
    public void AnswerThrough(IFormPoster poster, string baseUrl = "") =>
        answer = (path, form) => lastReply = poster.Post(baseUrl + path, form, default).Result;

    bool IRewardedAds.IsReady(string placement) => isAdReady;

    void IRewardedAds.Show(string placement, Action<AdResult> onResult) => Platform.Reply(() => onResult(adResult));

    AnalyticsStatus IAnalytics.CheckDependencies() => analyticsStatus;

    void IAnalytics.FixDependencies(Action onDone)
    {
        analyticsStatus = AnalyticsStatus.Available;
        Platform.Reply(onDone);
    }

    void IAnalytics.SetCollectionEnabled(bool enabled) { }

    void IAnalytics.LogEvent(string name, params ReadOnlySpan<(string name, object value)> parameters) =>
        events.Add(string.Join(' ', [name, .. parameters.ToArray().Select(parameter => parameter.value)]));

    void INotifications.Schedule(Notification notification) => notifications.Add(notification);

    void INotifications.CancelAll() => notifications.Clear();

    void IShareSheet.Share(string text, string imagePath, string mimeType, string chooserTitle) =>
        shares.Add((text, imagePath));

    Task<FormReply> IFormPoster.Post(
        string url,
        IReadOnlyList<KeyValuePair<string, string>> fields,
        CancellationToken cancel
    )
    {
        posts.Add((url, StringHelper.DecryptWithAES256(fields[1].Value), Time.time));
        return answer == null ? new TaskCompletionSource<FormReply>().Task : Task.FromResult(answer(url, fields));
    }
}
