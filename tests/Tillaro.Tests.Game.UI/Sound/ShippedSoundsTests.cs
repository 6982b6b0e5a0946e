/*
 * Renders the shipped scores with the synthesiser and measures the signals, so that a bad change
 * to a score or to the sound configuration shows up in numbers. The constructor boots the engine
 * first, because the tests then read clips from SoundsConfig.Instance and pass them, with
 * App.Content, through Render.
 */
using Tillaro.Engine.Audio.Synthesis;
using Tillaro.Game.UI;

namespace Tillaro.Tests.Game.UI;

public sealed class ShippedSoundsTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public ShippedSoundsTests() => _engine.Boot();

    private static SoundsConfig Config => SoundsConfig.Instance;

    [Fact]
    public void EveryScoreIsUsedExactlyOnce()
    {
        AudioClip[] used = [.. Config.Effects, Config.music.mainTheme, Config.music.banjoTheme];

        // Compares two sequences, so an unused score, a clip without a score and a clip used twice
        // all fail. Only the used names are sorted here; the content names must already come in
        // ordinal order.
        Assert.Equal(
            App.Content.Names("audio", ".json").Except(["instruments"]),
            used.Select(clip => clip.Name).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void EffectsAreBalancedAndBeginAndEndInSilence() => Assert.All(Config.Effects, clip =>
    {
        var effect = Render(clip);

        Assert.InRange(effect.Peak, 0.05f, 0.7f);
        Assert.InRange(effect.Loudness, -27, -17);
        Assert.InRange(effect.Seconds, 0.05, 2);
        // The last argument is a tolerance. A signal that starts or stops far from zero would be
        // heard as a click.
        Assert.Equal(0, effect.Mono[0], 0.005f);
        Assert.Equal(0, effect.Mono[^1], 0.001f);
    });

    [Fact]
    public void NoTwoEffectsSoundAlike()
    {
        var effects = Config.Effects.Select(clip => (clip.Name, Sound: Render(clip))).ToList();

        // TakeWhile pairs an effect only with those before it: three effects give 2-1, 3-1 and
        // 3-2, and none meets itself. The query returns just the offending pairs, so a failure
        // names them.
        Assert.Empty(
            from a in effects
            from b in effects.TakeWhile(other => other != a)
            let likeness = a.Sound.Likeness(b.Sound)
            where likeness > 0.9
            select (a.Name, b.Name, likeness));
    }

    [Fact]
    public void UpgradeClicksRiseInPitch()
    {
        var click = Config.click;
        AudioClip[] clips =
            [click.longtapClickOne, click.longtapClickTwo, click.longtapClickThree, click.longtapClickFour];

        var pitches = clips.Select(clip => Render(clip).Pitch()).ToList();

        // Four clips give three ratios of neighbours. After a click at 400 Hz the next has to lie
        // between 440 and 600 Hz.
        Assert.All(pitches.Zip(pitches.Skip(1)), pair => Assert.InRange(pair.Second / pair.First, 1.1, 1.5));
    }

    [Theory]
    [InlineData(MusicTheme.Main, 45)]
    [InlineData(MusicTheme.Banjo, 25)]
    public void AThemeLeavesRoomForEffectsAndLoopsWithoutASeam(MusicTheme which, double leastSeconds)
    {
        var theme = Render(which == MusicTheme.Main ? Config.music.mainTheme : Config.music.banjoTheme);

        Assert.InRange(theme.Seconds, leastSeconds, 90);
        Assert.InRange(theme.Peak, 0.1f, 0.55f);
        Assert.InRange(theme.Loudness, -25, -18);

        var ending = theme.Mono[^500..];
        // The largest jump between neighbouring samples near the end sets the scale for the seam:
        // if it is 0.02, the jump from the last sample back to the first may be 0.03.
        var usualStep = ending.Zip(ending.Skip(1), (a, b) => Math.Abs(a - b)).Max();
        Assert.InRange(Math.Abs(theme.Mono[0] - ending[^1]), 0, 1.5f * usualStep);
    }

    public void Dispose() => _engine.Dispose();

    private static Signal Render(AudioClip clip) => Signal.Of(Synthesiser.Render(App.Content, clip));
}
