namespace Tillaro.Services.Reminders;

/// <summary>Tells the player something later, outside the game's window. An id holds one reminder at a time.</summary>
public interface IReminders
{
    void Schedule(int id, TimeSpan delay, Reminder reminder);

    void ScheduleRepeating(int id, TimeSpan delay, TimeSpan interval, Reminder reminder);

    void Cancel(int id);
}
