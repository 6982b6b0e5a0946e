/*
 * Holds notification intervals in whole hours; only the sound may be left out.
 */
namespace Tillaro.Game.Core.Config;

public sealed class NotificationsSettings
{
    public required int hoursToGoldNotify { get; set; }

    public required int hoursToRepeatableNotify { get; set; }

    public string sound { get; set; } = "";
}
