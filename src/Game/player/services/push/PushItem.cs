namespace Thornwhirl.Game;

/// <summary>One notification to schedule; <paramref name="pushTime"/> is local time.</summary>
public readonly record struct PushItem(NotificationType notiType, DateTime pushTime, string title, string text);
