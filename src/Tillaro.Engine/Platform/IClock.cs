namespace Tillaro.Engine.Platform;

public interface IClock
{
    /// <summary>The device's clock, which the player can move.</summary>
    DateTime UtcNow { get; }

    TimeZoneInfo TimeZone { get; }

    /// <summary>Milliseconds since the device started, time asleep included.</summary>
    ulong UptimeMs { get; }

    /// <summary>Differs from one start of the device to the next; null where the system gives no such thing.</summary>
    string? BootId { get; }
}
