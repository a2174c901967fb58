namespace Thornwhirl.Engine;

/// <summary>Whether the analytics service has all that it needs.</summary>
public enum AnalyticsStatus
{
    Available,
    UnavailableOther,
}
