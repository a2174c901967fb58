namespace Thornwhirl.Engine;

/// <summary>Reminders that the device shows at a later time.</summary>
public interface INotifications
{
    void Schedule(Notification notification);

    void CancelAll();
}
