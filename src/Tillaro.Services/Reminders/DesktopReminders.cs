namespace Tillaro.Services.Reminders;

/// <summary>Shows reminders as desktop notifications. They fall due while the game is minimised, and end with it.</summary>
public sealed class DesktopReminders : IReminders
{
    private readonly Dictionary<int, IDisposable> _timers = [];

    public void Schedule(int id, TimeSpan delay, Reminder reminder) => SetTimer(id, delay, () => Show(reminder));

    // The interval counts from each showing, so a machine that slept for a week wakes to one reminder, not a pile.
    public void ScheduleRepeating(int id, TimeSpan delay, TimeSpan interval, Reminder reminder) => SetTimer(id, delay, () =>
    {
        ScheduleRepeating(id, interval, interval, reminder);
        Show(reminder);
    });

    public void Cancel(int id)
    {
        if (_timers.Remove(id, out var timer))
            timer.Dispose();
    }

    private static void Show(Reminder reminder)
    {
        if (!App.Device.Notify(reminder.Title, reminder.Message))
            Log.Info("This desktop shows no notifications. The reminder was: " + reminder.Message);
    }

    private void SetTimer(int id, TimeSpan delay, Action due)
    {
        Cancel(id);
        _timers[id] = App.Dispatcher.After(delay, due);
    }
}
