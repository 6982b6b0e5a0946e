/*
 * Schedules reminders when the game is paused and cancels them when it starts or resumes. Awake
 * turns the configured hours into delays, which count from the latest pause because each pause
 * clears the old reminders and sets new ones. The gold reminder comes once, and only if there will
 * be gold; the other one repeats.
 */
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Farm;
using Tillaro.Game.UI;
using Tillaro.Services.Reminders;

namespace Tillaro.Game.Social.Notifications;

/// <summary>While the game is in the background, reminds the player of the gold that waits and of the farm.</summary>
public sealed class NotificationsManager : Component
{
    /// <summary>
    /// The ids are how a later run cancels what an earlier one scheduled, so keep them fixed and
    /// different from each other.
    /// </summary>
    private const int GoldReminderId = 0;
    private const int RepeatingReminderId = 1;

    /// <summary>
    /// Time between repeats; the first one waits for _repeatNotificationDelay instead.
    /// </summary>
    private static readonly TimeSpan _repeatNotificationRepeat = TimeSpan.FromDays(2);
    private static readonly string[] _goldNotificationsMessage = ["Push1", "Push2"];
    private static readonly string[] _repeatNotificationsMessage = ["Push3", "Push4", "Push5"];

    private TimeSpan _goldNotificationDelay;
    private TimeSpan _repeatNotificationDelay;

    private static IReminders Reminders => TillaroGame.Options.Reminders;

    public void CancellAllNotifications()
    {
        Reminders.Cancel(GoldReminderId);
        Reminders.Cancel(RepeatingReminderId);
    }

    protected override void Awake()
    {
        var settings = GameConfig.Instance.notificationsSettings;
        _goldNotificationDelay = TimeSpan.FromHours(settings.hoursToGoldNotify);
        _repeatNotificationDelay = TimeSpan.FromHours(settings.hoursToRepeatableNotify);
    }

    /// <summary>
    /// A fresh launch may find reminders from the previous run still waiting.
    /// </summary>
    protected override void Start() => CancellAllNotifications();

    protected override void OnPause(bool paused)
    {
        Log.Info($"NotificationsManager pause: {paused}");
        // Needed in both directions: on resuming nothing should be left waiting, and on pausing
        // the new reminders replace the old.
        CancellAllNotifications();
        if (paused)
            SendNotifications();
    }

    private static Reminder ReminderOf(string message) => new(App.Device.ProductName, message)
    {
        Background = Theme.ReminderGreen,
        Vibrates = true,
        UsesLights = true,
        LargeIcon = "app_icon",
    };

    private void SendNotifications()
    {
        // Asks for the gold there will be when the reminder appears, not the gold there is now, so
        // that the amount fits the moment it is read. Without a game controller it counts as zero,
        // and no gold reminder is set.
        var gold = GameControllerN.Exists ? GameControllerN.Instance.GetAmountOfGoldAfter(_goldNotificationDelay) : InfInt.Zero;
        if (gold > InfInt.Zero)
        {
            var message = Localizer.Format(App.CosmeticDice.Pick(_goldNotificationsMessage), gold);
            Reminders.Schedule(GoldReminderId, _goldNotificationDelay, ReminderOf(message));
        }

        // Scheduled whether or not there is gold to report.
        var reminder = ReminderOf(Localizer.Get(App.CosmeticDice.Pick(_repeatNotificationsMessage)));
        Reminders.ScheduleRepeating(RepeatingReminderId, _repeatNotificationDelay, _repeatNotificationRepeat, reminder);
    }
}
