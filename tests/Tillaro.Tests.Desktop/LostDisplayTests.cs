/*
 * Checks how the desktop program ends when its display goes away. LostDisplay.Abandon is handed a
 * save callback and a farm flag, and its exit code and its single line on the error stream are
 * compared with what the save did. A headless game supplies the real quit, and the constructor
 * puts a writer in place of Console.Error, which holds for the whole process until Dispose
 * restores it.
 */
using Tillaro.Desktop;
using Tillaro.Game.Core.Profile;

namespace Tillaro.Tests.Desktop;

public sealed class LostDisplayTests : IDisposable
{
    private const string Lost = "tillaro: the connection to the display was lost";

    private readonly HeadlessGame _game = new HeadlessGame().Launch();
    /// <summary>
    /// Field initialisers run before the constructor's body, so this holds the real stream, not the
    /// writer.
    /// </summary>
    private readonly TextWriter _errorStream = Console.Error;
    private readonly StringWriter _complaints = new();

    public LostDisplayTests() => Console.SetError(_complaints);

    public void Dispose()
    {
        Console.SetError(_errorStream);
        _game.Dispose();
    }

    [Fact]
    public void ALostDisplayKeepsTheExitTimeAsAQuitWouldAndEndsWithAFailure()
    {
        _game.Clock.Advance(TimeSpan.FromHours(3));
        var lostAt = _game.Clock.UtcNow;

        Assert.Equal(LostDisplay.ExitCode, LostDisplay.Abandon(_game.Quit, hasFarm: true));

        // Launching again makes the exit time come from the save.
        _game.Launch();
        Assert.Equal(lostAt, ProfileManager.Instance.GameExitTime?.ToUniversalTime() ?? default, TimeSpan.FromMilliseconds(1));
    }

    [Fact]
    public void ALostDisplayOnAFullDiskEndsAsAnUnsavedQuit()
    {
        ProfileManager.Instance.Gems += 7;
        _game.Disk.IsFull = true;

        Assert.Equal(74, LostDisplay.Abandon(_game.Quit, hasFarm: true));
    }

    // Before the game runs there is nothing to save, and before the farm is on the screen no farm to speak of.
    [Theory]
    [InlineData("no game", false, 69, Lost)]
    [InlineData("a loading game", false, 69, Lost)]
    [InlineData("a farm", true, 69, $"{Lost}; the farm was saved")]
    [InlineData("a save that throws", true, 74, $"{Lost}, and the latest changes with it, as saving failed: no room")]
    public void ALostDisplaySaysWhatItCostInOneLine(string game, bool hasFarm, int exitCode, string complaint)
    {
        // "a loading game" and "a farm" pass the same quit, so only hasFarm decides whether the
        // farm is mentioned.
        Func<bool>? save = game switch
        {
            "no game" => null,
            "a save that throws" => () => throw new IOException("no room"),
            _ => _game.Quit,
        };

        Assert.Equal(exitCode, LostDisplay.Abandon(save, hasFarm));
        Assert.Equal(complaint, _complaints.ToString().TrimEnd());
    }
}
