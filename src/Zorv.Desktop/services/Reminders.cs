namespace Zorv.Desktop;

/// <summary>Scheduled notifications. They wait on timers, so they come while the window is minimised, but not once it is closed.</summary>
sealed class Reminders(TimeProvider time, Action<Notification> show) : INotifications
{
    /// <summary>A timer accepts little more than this.</summary>
    static readonly TimeSpan LongestWait = TimeSpan.FromDays(49);

    readonly Dictionary<int, ITimer> waiting = [];

    public void Register(NotificationChannel channel) { }

    public void AskPermission() { }

    public void Schedule(Notification notification)
    {
        if (waiting.Remove(notification.Id, out var replaced))
            replaced.Dispose();
        var wait = TimeSpan.FromTicks(Math.Max((notification.At - time.GetLocalNow().DateTime).Ticks, 0));
        if (wait <= LongestWait)
            waiting[notification.Id] = time.CreateTimer(_ => show(notification), null, wait, Timeout.InfiniteTimeSpan);
    }

    public void CancelAll()
    {
        foreach (var timer in waiting.Values)
            timer.Dispose();
        waiting.Clear();
    }
}
