namespace Thornwhirl.Services;

/// <summary>Keeps the schedule of reminders and shows those that come due while the game is open.</summary>
public sealed class ToastNotifications(string file, TimeProvider clock, IServiceScreens screens) : INotifications
{
    private readonly DateTimeOffset _launchedAt = clock.GetUtcNow();
    private List<Reminder>? _schedule;
    private bool _hasChanged;

    // What came due while the game was closed is old news.
    private List<Reminder> schedule => _schedule ??= Load();

    public void Schedule(Notification notification)
    {
        schedule.Add(new Reminder(DueAt(notification.delay), notification.title, notification.text));
        _hasChanged = true;
    }

    public void CancelAll() => (_schedule, _hasChanged) = ([], true);

    public void ShowDue()
    {
        var now = clock.GetUtcNow();
        for (int i = 0; i < schedule.Count; i++)
        {
            if (schedule[i].dueAt > now)
                continue;

            screens.ShowToast(schedule[i].title, schedule[i].text);
            schedule.RemoveAt(i--);
            _hasChanged = true;
        }
    }

    public void Flush()
    {
        if (_hasChanged)
            ServiceFiles.Write(file, schedule);
        _hasChanged = false;
    }

    // A reminder beyond the calendar's end waits at its end.
    private DateTimeOffset DueAt(TimeSpan delay)
    {
        var now = clock.GetUtcNow();
        return delay < DateTimeOffset.MaxValue - now ? now + delay : DateTimeOffset.MaxValue;
    }

    private List<Reminder> Load() =>
        ServiceFiles
            .Read<List<Reminder>>(file)
            ?.FindAll(reminder => reminder is { title: not null, text: not null } && reminder.dueAt > _launchedAt)
        ?? [];

    private sealed record Reminder(DateTimeOffset dueAt, string title, string text);
}
