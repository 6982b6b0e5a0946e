using Tillaro.Desktop;
using Tillaro.Game.Core.Profile;

namespace Tillaro.Tests.Desktop;

public sealed class LostDisplayTests : IDisposable
{
    private readonly HeadlessGame _game = new HeadlessGame().Launch();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ALostDisplayKeepsTheExitTimeAsAQuitWouldAndEndsWithAFailure()
    {
        _game.Clock.Advance(TimeSpan.FromHours(3));
        var lostAt = _game.Clock.UtcNow;

        Assert.Equal(LostDisplay.ExitCode, LostDisplay.Abandon(_game.Quit));

        _game.Launch();
        Assert.Equal(lostAt, ProfileManager.Instance.GameExitTime?.ToUniversalTime() ?? default, TimeSpan.FromMilliseconds(1));
    }

    [Fact]
    public void ALostDisplayOnAFullDiskEndsAsAnUnsavedQuit()
    {
        ProfileManager.Instance.Gems += 7;
        _game.Disk.IsFull = true;

        Assert.Equal(74, LostDisplay.Abandon(_game.Quit));
    }
}
