namespace Tillaro.Harness;

/// <summary>A clock that moves only when it is told to.</summary>
public sealed class SteppedClock : IClock
{
    private TimeSpan _uptime = TimeSpan.FromHours(1);
    private int _boots = 1;

    /// <summary>Setting it is the player moving the device's clock: uptime stays as it is.</summary>
    public DateTime UtcNow { get; set; } = new(2027, 3, 1, 9, 0, 0, DateTimeKind.Utc);

    public TimeZoneInfo TimeZone { get; set; } = TimeZoneInfo.Utc;

    public bool HasBootId { get; set; } = true;

    public ulong UptimeMs => (ulong)(_uptime.Ticks / TimeSpan.TicksPerMillisecond);

    public string? BootId => HasBootId ? $"boot-{_boots}" : null;

    public void Advance(TimeSpan time)
    {
        UtcNow += time;
        _uptime += time;
    }

    /// <summary>Switches the device off for a while and on again.</summary>
    public void Reboot(TimeSpan timeOff)
    {
        UtcNow += timeOff;
        _uptime = TimeSpan.Zero;
        _boots++;
    }
}
