/*
 * Lets the host choose the run's reminders service, with DesktopReminders by default.
 */
using Tillaro.Services.Reminders;

namespace Tillaro.Game;

public sealed partial record GameOptions
{
    public IReminders Reminders { get; init; } = new DesktopReminders();
}
