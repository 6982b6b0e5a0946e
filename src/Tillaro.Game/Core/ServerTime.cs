using Tillaro.Game.Core.Config;

namespace Tillaro.Game.Core;

/// <summary>The time of every rule. It runs on the device's uptime, so moving the device's clock gains nothing.</summary>
public sealed class ServerTime : Singleton<ServerTime>
{
    private const string NowKey = "last_now";
    private const string UptimeKey = "last_uptime";
    private const string BootKey = "last_boot";

    private DateTime _now;
    private ulong _uptime;
    private bool _inited;

    /// <summary>How far a device clock set back between two starts may leave a stamp of play ahead of the game's time.</summary>
    private static readonly TimeSpan _furthestAhead = TimeSpan.FromDays(365);

    /// <summary>UTC.</summary>
    public static DateTime Now => GameConfig.Instance.IsTimeProtected ? Instance.ProtectedNow : App.Clock.UtcNow;

    private DateTime ProtectedNow => _inited
        ? _now + TimeSpan.FromMilliseconds((long)(App.Clock.UptimeMs - _uptime))
        : throw new InvalidOperationException("Server time is not initialized!");

    /// <summary>True for a stamp of play that no clock set back explains. Before the clock runs no time is.</summary>
    public static bool IsBeyondReach(DateTime time) =>
        (Instance._inited || !GameConfig.Instance.IsTimeProtected) && IsBeyondReach(time, Now);

    /// <summary>The same, for a stamp that was taken on another clock, which now reads <paramref name="clock"/>.</summary>
    public static bool IsBeyondReach(DateTime time, DateTime clock) => time - clock > _furthestAhead;

    public void Init()
    {
        GameLogManager.Log("ServerTime initing");
        if (_inited)
            return;

        _uptime = App.Clock.UptimeMs;
        _now = CarriedForward(_uptime) ?? App.Clock.UtcNow;
        Store(_now, _uptime);
        _inited = true;
        GameLogManager.Log("ServerTime inited");
    }

    protected override void OnPause(bool paused)
    {
        if (_inited)
            Store(Now, App.Clock.UptimeMs);
    }

    /// <summary>The stored time plus the uptime since; null when the device has restarted or nothing usable is stored.</summary>
    private static DateTime? CarriedForward(ulong uptime)
    {
        var preferences = App.Preferences;
        if (preferences.GetNumber(UptimeKey, ulong.MinValue, ulong.MaxValue) is not { } storedUptime
            || preferences.GetNumber(NowKey, 0, Helper.ToUnixTimeMs(DateTime.MaxValue)) is not { } storedNow)
            return null;

        // Uptime alone cannot tell: a device that has restarted may by now have been on for longer than before.
        var isSameBoot = App.Clock.BootId is { } boot
            ? boot == preferences.GetString(BootKey) && storedUptime <= uptime
            : storedUptime < uptime;
        var passed = (long)(uptime - storedUptime);
        var isDate = storedNow < Helper.ToUnixTimeMs(DateTime.MaxValue) - passed;
        return isSameBoot && isDate ? Helper.FromUnixTimeMs(storedNow + passed) : null;
    }

    private static void Store(DateTime now, ulong uptime)
    {
        App.Preferences.SetNumber(NowKey, Helper.ToUnixTimeMs(now));
        App.Preferences.SetNumber(UptimeKey, uptime);
        App.Preferences.SetString(BootKey, App.Clock.BootId ?? "");
    }
}
