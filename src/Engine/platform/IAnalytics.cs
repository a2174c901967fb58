namespace Thornwhirl.Engine;

/// <summary>Records named events with parameters.</summary>
public interface IAnalytics
{
    /// <summary>Identifies this device, so that test devices can stay out of the figures.</summary>
    string deviceId { get; }

    AnalyticsStatus CheckDependencies();

    /// <summary>Tries in the background to supply what the service lacks.</summary>
    void FixDependencies(Action onDone);

    void SetCollectionEnabled(bool enabled);

    void LogEvent(string name, params ReadOnlySpan<(string name, object value)> parameters);
}
