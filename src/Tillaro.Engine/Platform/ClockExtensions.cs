/*
 * Turns UTC times into local ones by the zone the clock reports, whatever kind they are marked.
 */
namespace Tillaro.Engine.Platform;

public static class ClockExtensions
{
    public static DateTime LocalNow(this IClock clock) => clock.ToLocal(clock.UtcNow);

    public static DateTime ToLocal(this IClock clock, DateTime utc) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), clock.TimeZone);
}
