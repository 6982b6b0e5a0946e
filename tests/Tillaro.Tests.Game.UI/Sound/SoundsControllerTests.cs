/*
 * Checks which clip the sounds controller picks, how its switches persist and what reaches the
 * mixer, with only the engine booted and no game launched. The constructor boots it once; tests
 * that need other configuration values boot again through BootWith and hold the returned content
 * until they end. Sounds reads the singleton at every use, so it stays valid across such a reboot
 * or a Restart.
 */
using System.Text.RegularExpressions;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Farm;
using Tillaro.Game.UI;

namespace Tillaro.Tests.Game.UI;

public sealed class SoundsControllerTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public SoundsControllerTests() => _engine.Boot();

    private static SoundsController Sounds => SoundsController.Instance;

    [Theory]
    [InlineData(0.99f, "effects/upgrade-1")]
    [InlineData(1, "effects/upgrade-2")]
    [InlineData(2, "effects/upgrade-3")]
    [InlineData(3, "effects/upgrade-4")]
    public void TheUpgradeClickFollowsTheTimeHeld(float intervals, string clip)
    {
        // The time is a multiple of the configured interval, so the cases survive retuning.
        // Exactly one interval already counts as the second click, 0.99 still as the first.
        Sounds.PlayUpgradeSound(intervals * GameConfig.Instance.gameplayUpgrade.BeforeNextSound);

        Assert.Equal(clip, Sounds.clickSound.Clip?.Name);
    }

    [Theory]
    [InlineData(GoodsType.Plant, "effects/plant")]
    [InlineData(GoodsType.Animal, "effects/animal")]
    [InlineData(GoodsType.Water, "effects/water")]
    public void TapsVaryWithinTheirKind(GoodsType type, string kind)
    {
        var heard = new HashSet<string?>();
        // Enough plays to make chance harmless: if three clips were drawn evenly, 40 plays would
        // miss one of them less than once in a million runs.
        for (var i = 0; i < 40; i++)
        {
            Sounds.PlaySlotSound(type);
            heard.Add(Sounds.clickSound.Clip?.Name);
        }

        Assert.True(heard.Count >= 3);
        Assert.All(heard, name => Assert.StartsWith(kind, name));
    }

    [Fact]
    public void AnEmptyListOfTapsPlaysNothing()
    {
        using var content = BootWith("SoundsConfig", "slotClickWater", "[]");
        // Puts a clip in the source first. The null below then proves that the empty list cleared
        // it, and not merely that nothing had been played.
        Sounds.PlayClickSound(ClickSoundType.UIClick);

        Sounds.PlaySlotSound(GoodsType.Water);

        Assert.Null(Sounds.clickSound.Clip);
    }

    [Fact]
    public void AClipWithoutAScoreIsReportedOnLoading()
    {
        using var content = BootWith("SoundsConfig", "slotClickWater", """["effects/geyser"]""");

        // The boot in BootWith gets through; the exception comes when the configuration is read
        // through Instance.
        Assert.Contains("effects/geyser", Assert.Throws<ContentException>(() => SoundsConfig.Instance).Message);
    }

    [Fact]
    public void EachSwitchSilencesItsOwnSoundsAndSurvivesARestart()
    {
        Sounds.ChangeMusic();
        Restart();
        Assert.Equal((false, true), (Sounds.MusicIsOn, Sounds.SoundsIsOn));
        Assert.False(IsHeard(() => Sounds.PlayMusicTheme(MusicTheme.Banjo)));
        Assert.True(IsHeard(() => Sounds.PlayClickSound(ClickSoundType.UIClick)));

        Sounds.ChangeMusic();
        Sounds.ChangeSounds();
        Restart();
        Assert.Equal((true, false), (Sounds.MusicIsOn, Sounds.SoundsIsOn));
        Assert.False(IsHeard(() => Sounds.PlayClickSound(ClickSoundType.UIClick)));
        Assert.True(IsHeard(() => Sounds.PlayMusicTheme(MusicTheme.Banjo)));
        // Music is switched on here, so the silence must come from the pause itself. It stands
        // last because nothing resumes the runtime afterwards.
        Assert.False(IsHeard(() => _engine.Runtime.SetPaused(true)));
    }

    [Fact]
    public void TheDefaultVolumeLastsOnlyUntilTheFirstSwitch()
    {
        using var content = BootWith("GameConfig", "defaultMusicVolume", "0.5");
        // The mixer works in decibels: 20 * log10(0.5) = -6.02.
        Assert.Equal(-6.02f, Sounds.audioMixer.GetFloat("MusicVolume"), 0.01f);

        Sounds.ChangeMusic();
        Assert.Equal(-80, Sounds.audioMixer.GetFloat("MusicVolume"));

        // Off is -80 dB and on again is 0 dB, full volume, so the configured 0.5 does not return.
        Sounds.ChangeMusic();
        Assert.Equal(0, Sounds.audioMixer.GetFloat("MusicVolume"));
    }

    public void Dispose() => _engine.Dispose();

    private ShippedContent BootWith(string record, string key, string value)
    {
        var content = new ShippedContent();
        // The lookbehind keeps the key and replaces only its value, a bracketed list or a number.
        // The key must be followed by a colon and one space, and a list must stand on one line,
        // for the pattern to match.
        content.Edit($"config/{record}.json", text => Regex.Replace(text, $@"(?<=""{key}"": )(\[.*?\]|[\d.]+)", value));
        _engine.Content = content.Folder;
        _engine.Boot();
        return content;
    }

    private void Restart()
    {
        _engine.Quit();
        _engine.Boot();
    }

    /// <summary>
    /// Judges by the mixed samples and not by the controller's state. The peak is read after the
    /// second mix, so a sound has to outlast the first buffer to count as heard.
    /// </summary>
    private bool IsHeard(Action cause)
    {
        App.Mixer.AttachDevice();
        cause();
        _engine.Step();

        // The first buffer takes any fade.
        var buffer = new float[2048];
        App.Mixer.Mix(buffer);
        App.Mixer.Mix(buffer);
        return new Signal(buffer).Peak > 0;
    }
}
