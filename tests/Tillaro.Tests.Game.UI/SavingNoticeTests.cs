/*
 * Checks the notice shown while the farm cannot be written to disk. The tests make the simulated
 * disk refuse, plant goods so that there is something to save, and look for the notice. One test
 * then lets the disk recover and restarts the game to see what was really stored; the other checks
 * that the notice fits in each listed language.
 */
using Tillaro.Game.Core.Profile;
using Tillaro.Game.UI;

namespace Tillaro.Tests.Game.UI;

public sealed class SavingNoticeTests : IDisposable
{
    private const string Notice = "Your farm cannot be saved: the disk is full or read-only. The game keeps trying.";

    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("full")]
    [InlineData("short of room even without the logs")]
    [InlineData("locked")]
    public void ANoticeStaysWhileTheDiskRefusesAndTheNewestFarmIsSavedOnceItTakesIt(string refusal)
    {
        _game.LaunchPastTutorial();
        Refuse(refusal, true);
        _game.Plant(0);
        _game.Wait(5);

        Assert.Contains(Notice, _game.Texts());
        var panel = App.Stage.Root.FindAll<SavingNotice>().Single().Children[0];
        Assert.Equal((Vector2.One, 1f), (panel.Scale, panel.Alpha));

        var window = _game.Open<SettingsWindow>();
        // The notice gives way to an open window and must return when it closes, as the disk still
        // refuses.
        Assert.DoesNotContain(Notice, _game.Texts());
        _game.Close(window);
        Assert.Contains(Notice, _game.Texts());

        // This planting happens while saving still fails, so the later save must hold the newest
        // state and not the first one that was refused.
        _game.Plant(1);
        Refuse(refusal, false);
        _game.Wait(3);
        Assert.DoesNotContain(Notice, _game.Texts());

        // After the kill the farm can come only from the disk, so a count of 2 proves that both
        // plantings were saved.
        _game.Kill();
        _game.Launch();
        Assert.Equal(2, _game.Field.CountSlotsWithGoods());
    }

    [Theory]
    [InlineData("English")]
    [InlineData("French")]
    [InlineData("German")]
    [InlineData("Italian")]
    [InlineData("Polish")]
    [InlineData("Portuguese")]
    [InlineData("Russian")]
    [InlineData("Spanish")]
    [InlineData("Turkish")]
    public void TheNoticeIsReadableInEveryLanguage(string language)
    {
        _game.LaunchPastTutorial();
        ProfileManager.Instance.ChangeGameLanguage(language);
        _game.Disk.IsFull = true;
        _game.Plant(0);
        _game.Wait(1);

        var label = App.Stage.Root.FindAll<SavingNotice>().Single().FindAll<Label>().Single();
        // The label's text is passed as the failure message, so a failing language shows the words
        // that did not fit.
        Assert.True(label is { ActiveInHierarchy: true, Fits: true }, label.Text);
    }

    /// <summary>
    /// Sums the files outside the log and telemetry folders. As a capacity this leaves no spare
    /// room even if the logs go: with 40 bytes of saves and 10 of logs, the limit is 40.
    /// </summary>
    private long? SizeOfSaves() => _game.Disk.Paths
        .Where(path => path.Split('/')[0] is not ("ourLogs" or "pluginLogs" or "telemetry"))
        .Sum(_game.Disk.SizeOf);

    private void Refuse(string refusal, bool refuses)
    {
        switch (refusal)
        {
            case "full":
                _game.Disk.IsFull = refuses;
                break;
            case "short of room even without the logs":
                _game.Disk.Capacity = refuses ? SizeOfSaves() : null;
                break;
            // The locked case, like any other name, comes here and blocks a single file, while the
            // rest of the disk stays writable.
            default:
                _game.Disk.LockedPath = refuses ? "data/slots.json" : null;
                break;
        }
    }
}
