/*
 * Plays a test tone through the mixer without a sound device and measures the samples that come
 * out. Rendering is queued on SteppedWorkers and happens only at CatchUp, so a test decides
 * whether a clip is ready when it is mixed. The usual path is Start, which attaches the device,
 * plays and renders, then Listen, which mixes a stretch of time and returns it as a Signal. Listen
 * also appends to _heard, over which AssertNoClick looks for jumps at the end.
 */
namespace Tillaro.Tests.Engine.Audio;

public sealed class AudioMixerTests : IDisposable
{
    // Twice what the test tone's own slope comes to.
    private const float Click = 0.016f;

    private readonly Studio _studio = new();
    private readonly SteppedWorkers _workers = new();
    private readonly AudioMixer _mixer;
    private readonly AudioClip _tone;
    /// <summary>
    /// All that Listen has mixed in this test, end to end, so that a jump between two buffers is
    /// found as well as one inside a buffer.
    /// </summary>
    private readonly List<float> _heard = [];

    public AudioMixerTests()
    {
        _mixer = new AudioMixer(_studio.Content, _workers);
        // One note of a second at 110 Hz. A peak of -6 dB is an amplitude of about 0.5, the value
        // that the tests expect of a single undisturbed tone.
        _tone = _studio.Compose("A2", """ "peak": -6, """);
    }

    [Fact]
    public void MusicWaitsForItsSamplesWhileALateEffectIsDropped()
    {
        var music = Source(loop: true);
        music.Play();
        _workers.CatchUp();
        Assert.Equal(0, Listen(0.1).Peak);

        _mixer.AttachDevice();
        // This effect starts while its samples are still missing, and half a second is mixed
        // before they come. The peak of 0.5 afterwards is that of one tone, the waiting loop.
        Source().Play();
        Assert.Equal(0, Listen(0.5).Peak);

        _workers.CatchUp();
        Assert.Equal(0.5, Listen(0.1).Peak, 0.01);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0.5)]
    public void OnlyALoopGoesOnAfterItsEnd(bool loop, double peak)
    {
        Start(loop);
        // Runs past the tone's one second and its release of 0.2 s, so that only a repetition can
        // still be heard.
        Listen(1.5);

        Assert.Equal(peak, Listen(0.1).Peak, 0.01);
    }

    [Theory]
    [InlineData("Volume", -6.02f, 0.25)]
    [InlineData("Volume", -80, 0)]
    [InlineData("OtherVolume", -80, 0.5)]
    public void AVolumeActsSmoothlyOnItsOwnGroup(string parameter, float decibels, double peak)
    {
        Start();
        // Eleven and a quarter periods of 110 Hz end where the sine stands at its highest, so a
        // sudden change there makes the largest possible step.
        ListenUpToACrest();

        _mixer.SetFloat(parameter, decibels);
        // Gives the volume 20 ms to glide to its new value before the peak is measured. -6.02 dB
        // halves the amplitude, from 0.5 to 0.25, and at -80 dB the allowed range shrinks to
        // exactly 0.
        Listen(0.02);

        Assert.InRange(Listen(0.1).Peak, peak * 0.98, peak * 1.02);
        AssertNoClick();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewSoundCutsTheLastWithoutAClick(bool loop)
    {
        var source = Start(loop);
        ListenUpToACrest();
        source.Play();
        Listen(0.3);
        Assert.Equal(0.5, Listen(0.1).Peak, 0.01);

        // Playing without a clip has to end the running sound, loops included, and as smoothly as
        // a new sound does.
        source.Clip = null;
        source.Play();
        Listen(0.3);
        Assert.Equal(0, Listen(0.1).Peak);
        AssertNoClick();
    }

    [Fact]
    public void APauseIsSilentAndKeepsThePlace()
    {
        Start();
        ListenUpToACrest();

        _mixer.IsPaused = true;
        Listen(0.02);
        // The 2 s are longer than the whole tone. It can be heard after the pause only if its
        // position stood still meanwhile.
        Assert.Equal(0, Listen(2).Peak);

        _mixer.IsPaused = false;
        Assert.Equal(0.5, Listen(0.1).Peak, 0.01);
        AssertNoClick();
    }

    [Fact]
    public void APileOfSoundsIsTurnedDownRatherThanClipped()
    {
        for (var i = 0; i < 6; i++)
            Start();

        // Lets the level settle before the measured stretch. Six tones in step add up to a peak of
        // 3, which has to come down to at most 1. A whole sine's mean level lies 3 dB under its
        // peak, so about -3.3 dB fits an unbroken wave, while a clipped one would come out louder.
        Listen(0.1);
        var pile = Listen(0.1);

        Assert.InRange(pile.Peak, 0.9f, 1f);
        Assert.Equal(-3.3, pile.Loudness, 0.3);
    }

    [Fact]
    public void ClipsRenderOnOneWorkerAtATimeAndABrokenOneStopsNoOther()
    {
        var workers = new SteppedWorkers();
        var mixer = new AudioMixer(_studio.Content, workers);
        mixer.AttachDevice();
        mixer.Preload(_studio.Write("broken", "{ \"tracks\": [] }"));
        mixer.Preload(_studio.Compose("A2"));
        var source = new AudioSource(mixer.Group("Volume")) { Clip = _tone };
        source.Play();
        // Three clips are wanted by now, yet only one job is queued. The broken clip comes first,
        // so the tone is heard only if the same run goes on after that failure.
        Assert.Equal(1, workers.Waiting);

        workers.CatchUp();
        var buffer = new float[(int)(0.1 * AudioMixer.SampleRate) * AudioMixer.Channels];
        mixer.Mix(buffer);
        Assert.Equal(0.5, new Signal(buffer).Peak, 0.01);
    }

    [Fact]
    public void AScoreIsJudgedWhenReadAndPlaysAsItWasReadWhateverTheFileBecomes()
    {
        var broken = _studio.Write("broken", """{ "tempo": 0, "tracks": [] }""");
        Assert.Contains("broken.json: tempo is 0", Assert.Throws<ContentException>(() => _mixer.Read([broken])).Message);
        // The refusal comes from Read itself, before any rendering is queued.
        Assert.Equal(0, _workers.Waiting);

        _mixer.Read([_tone]);
        // A tempo of 0 would be refused if the file were read again, so the tone that follows must
        // come from what Read kept.
        File.WriteAllText(Path.Combine(_studio.Content.Root, "audio", _tone.Name + ".json"), "{ \"tempo\": 0 }");
        Start();

        Assert.Equal(0.5, Listen(0.1).Peak, 0.01);
    }

    [Fact]
    public void TheSoundsTogetherMayRenderToAFewMinutesAtMost()
    {
        // Each renders to 172 s, which one score may.
        var rests = string.Concat(Enumerable.Repeat(". ", 170));
        var pieces = Enumerable.Range(0, 3).Select(_ => _studio.Compose(rests + "A4")).ToList();
        // Two pieces come to about 343 s and stay under the common limit of 400 s. The third is
        // within the limit for one score and is refused only for the sum.
        _mixer.Read(pieces[..2]);

        var refusal = Assert.Throws<ContentException>(() => _mixer.Read([pieces[2]])).Message;

        Assert.Equal(
            $"audio/{pieces[2].Name}.json: the sounds come to 515 s with this one, and may come to 400 s in all", refusal);
    }

    [Fact]
    public void MixingAllocatesNothing()
    {
        Start(loop: true);
        Start();
        var buffer = new float[1024];
        // The first mix stays outside the measurement, since what is set up once may allocate. The
        // counter covers this thread only, which is the one that mixes.
        _mixer.Mix(buffer);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 200; i++)
            _mixer.Mix(buffer);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    public void Dispose() => _studio.Dispose();

    private AudioSource Source(bool loop = false) => new(_mixer.Group("Volume")) { Clip = _tone, Loop = loop };

    private AudioSource Start(bool loop = false)
    {
        // The order matters: the samples have to be rendered before anything is mixed, or a sound
        // that doesn't loop would be dropped as late.
        _mixer.AttachDevice();
        var source = Source(loop);
        source.Play();
        _workers.CatchUp();
        return source;
    }

    private Signal Listen(double seconds)
    {
        // The buffer holds one value per channel for each moment, hence the factor after the
        // seconds have been turned into whole frames.
        var buffer = new float[(int)(seconds * AudioMixer.SampleRate) * AudioMixer.Channels];
        _mixer.Mix(buffer);
        _heard.AddRange(buffer);
        return new Signal(buffer);
    }

    // The worst moment for a sound to be interrupted.
    private void ListenUpToACrest() => Listen(11.25 / 110);

    private void AssertNoClick() => Assert.InRange(new Signal([.. _heard]).LargestStep, 0, Click);
}
