/*
 * Checks that `ServerTime` follows the time that really passes and not the device's clock setting,
 * within a run and between runs. Setting `UtcNow` stands for a player moving the clock, while
 * `Advance` and `Reboot` let time go by. `Start` boots the machine and initialises the time, and
 * must run before `Passed` is read. Most tests call it again to begin another run with what the
 * last one stored.
 */
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;

namespace Tillaro.Tests.Game.Core;

public sealed class ServerTimeTests : IDisposable
{
    private readonly HeadlessEngine _machine = new();
    /// <summary>
    /// Taken before the first boot, so `Passed` measures from the same moment across all runs of a
    /// test.
    /// </summary>
    private readonly DateTime _start;

    public ServerTimeTests() => _start = _machine.Clock.UtcNow;

    private TimeSpan Passed => ServerTime.Now - _start;

    public void Dispose() => _machine.Dispose();

    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, 5)]
    [InlineData(false, 5)]
    public void MovingTheDeviceClockChangesNothingDuringOrBetweenRuns(bool hasBootId, int minutesAway)
    {
        _machine.Clock.HasBootId = hasBootId;
        Start();
        // The clock jumps a day ahead, but only one minute passes. The same jump between the runs
        // must not count either, so 5 minutes away make 6 in all, not two days more.
        _machine.Clock.UtcNow += TimeSpan.FromDays(1);
        _machine.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal(TimeSpan.FromMinutes(1), Passed);

        _machine.Quit();
        _machine.Clock.UtcNow += TimeSpan.FromDays(1);
        _machine.Clock.Advance(TimeSpan.FromMinutes(minutesAway));
        Start();
        Assert.Equal(TimeSpan.FromMinutes(1 + minutesAway), Passed);
    }

    /// <summary>
    /// The 8 hours with the power off count, and so do the hours between switching on and starting
    /// the game: 8 + 3 = 11. Without a boot id, only a start right after the reboot is tried.
    /// </summary>
    [Theory]
    [InlineData(true, 3)]
    [InlineData(true, 0)]
    [InlineData(false, 0)]
    public void ANightWithTheDeviceOffCounts(bool hasBootId, int hoursOnAgain)
    {
        _machine.Clock.HasBootId = hasBootId;
        Start();
        _machine.Quit();
        _machine.Clock.Reboot(TimeSpan.FromHours(8));
        _machine.Clock.Advance(TimeSpan.FromHours(hoursOnAgain));
        Start();
        Assert.Equal(TimeSpan.FromHours(8 + hoursOnAgain), Passed);
    }

    [Fact]
    public void AStoredTimeThatIsNoDateIsDropped()
    {
        Start();
        // No date can hold this number. The flush brings it to the file that the next start reads,
        // where it must be ignored, so that time begins again from the device clock.
        App.Preferences.SetNumber("last_now", long.MaxValue);
        App.Files.Flush();
        Start();
        Assert.Equal(TimeSpan.Zero, Passed);
    }

    [Fact]
    public void WithoutProtectionTheDeviceClockHolds()
    {
        _machine.Boot();
        // Reading the time before `Init` is an error, not a silent fallback to the device clock.
        Assert.Throws<InvalidOperationException>(() => ServerTime.Now);

        ServerTime.Instance.Init();
        _machine.Clock.UtcNow += TimeSpan.FromDays(1);
        // With protection off, the day by which the clock was moved counts at once. Switching it
        // on and initialising again takes that day back, so it was not stored as time passed.
        GameConfig.Instance.IsTimeProtected = false;
        Assert.Equal(TimeSpan.FromDays(1), Passed);
        GameConfig.Instance.IsTimeProtected = true;
        ServerTime.Instance.Init();
        Assert.Equal(TimeSpan.Zero, Passed);
    }

    /// <summary>
    /// Also serves as the next start of the game: what was stored before is read again by `Init`.
    /// </summary>
    private void Start()
    {
        _machine.Boot();
        ServerTime.Instance.Init();
    }
}
