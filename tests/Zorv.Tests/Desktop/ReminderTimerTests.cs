/*
 * Checks which reminders reach the callback by running Reminders on a clock that the test
 * controls. TimerList stands still at the Unix epoch and records the timers it creates, and a
 * Timer leaves that list when it is disposed. The test schedules, cancels and replaces, then fires
 * by hand the one timer left.
 */
using Zorv.Desktop;
using Zorv.Runtime;

namespace Zorv.Tests;

public sealed class ReminderTimerTests
{
    [Fact]
    public void A_reminder_comes_when_due_unless_it_was_replaced_or_cancelled()
    {
        var time = new TimerList();
        List<string> shown = [];
        var reminders = new Reminders(time, reminder => shown.Add(reminder.Title));

        Schedule(1, "cancelled", minutes: 1);
        reminders.CancelAll();
        Schedule(2, "replaced", minutes: 2);
        Schedule(2, "kept", minutes: 30);
        // 200,000 minutes are 12 billion milliseconds, beyond the roughly 4.29 billion that a .NET
        // timer accepts, so no timer may be left running for it.
        Schedule(3, "too far for a timer", minutes: 200_000);

        var timer = Assert.Single(time.Running);
        Assert.Equal(TimeSpan.FromMinutes(30), timer.Wait);
        timer.Fire(null);
        Assert.Equal(["kept"], shown);

        void Schedule(int id, string title, int minutes) =>
            reminders.Schedule(new Notification(id, "", title, "", time.GetLocalNow().DateTime.AddMinutes(minutes)));
    }

    sealed class TimerList : TimeProvider
    {
        public List<Timer> Running { get; } = [];

        public override DateTimeOffset GetUtcNow() => DateTimeOffset.UnixEpoch;

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            Running.Add(new(this, callback, dueTime));
            return Running[^1];
        }
    }

    sealed record Timer(TimerList Owner, TimerCallback Fire, TimeSpan Wait) : ITimer
    {
        public bool Change(TimeSpan dueTime, TimeSpan period) => false;

        /// <summary>
        /// Leaving the list is how a cancelled or replaced reminder becomes visible to
        /// Assert.Single.
        /// </summary>
        public void Dispose() => Owner.Running.Remove(this);

        public ValueTask DisposeAsync() => throw new NotSupportedException();
    }
}
