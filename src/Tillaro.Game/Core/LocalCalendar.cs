namespace Tillaro.Game.Core;

/// <summary>The game clock on the player's own calendar, where a day may last 23 or 25 hours.</summary>
public static class LocalCalendar
{
    /// <summary>The midnights that have passed since a game time; negative when it lies on a later date.</summary>
    public static int DaysSince(DateTime time) => Helper.CompareDays(App.Clock.ToLocal(ServerTime.Now), App.Clock.ToLocal(time));

    public static TimeSpan UntilTomorrow()
    {
        var (now, zone) = (ServerTime.Now, App.Clock.TimeZone);
        var midnight = DateTime.SpecifyKind(App.Clock.ToLocal(now).Date.AddDays(1), DateTimeKind.Unspecified);

        // Where the clocks go back to midnight, the date changes at the first of the two.
        var offset = zone.IsAmbiguousTime(midnight) ? zone.GetAmbiguousTimeOffsets(midnight).Max() : zone.GetUtcOffset(midnight);
        return midnight - offset - now;
    }
}
