namespace Thornwhirl.Engine;

/// <summary>A reminder to show once <paramref name="delay"/> has passed.</summary>
public sealed record Notification(TimeSpan delay, string title, string text, Color iconColor, string icon, bool silent)
{
    public const string HEART_ICON = "heart";
}
