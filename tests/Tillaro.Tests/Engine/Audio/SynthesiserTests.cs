/*
 * Renders small scores straight through the Synthesiser and checks pitch, loops and refusals. Each
 * test has Studio write a score into a temporary content folder and passes the clip to Render,
 * which returns samples or throws a ContentException. The refusals are judged by their message,
 * which must name the reason, and for a swollen score also by the memory spent on reaching it.
 */
using Tillaro.Engine.Audio.Synthesis;

namespace Tillaro.Tests.Engine.Audio;

public sealed class SynthesiserTests : IDisposable
{
    // Fourteen pitches, and one pitch struck 126 times, held for 29 s: each note short enough, together too many.
    private const string Chord = "C4+D4+E4+F4+G4+A4+B4+C5+D5+E5+F5+G5+A5+B5";
    private const string FiveMore = "+A4+A4+A4+A4+A4";
    private const string TwentyFiveMore = FiveMore + FiveMore + FiveMore + FiveMore + FiveMore;
    private const string SamePitch = "A4" + TwentyFiveMore + TwentyFiveMore + TwentyFiveMore + TwentyFiveMore + TwentyFiveMore;
    /// <summary>
    /// Each dash holds the note for one more step, and a step is a second here.
    /// </summary>
    private const string Held29 = " - - - - - - - - - - - - - - - - - - - - - - - - - - - -";

    private readonly Studio _studio = new();

    [Theory]
    [InlineData("sine", "A4", 440)]
    [InlineData("sine", "Bb3", 233.08)]
    [InlineData("string", "C#3", 138.59)]
    [InlineData("string", "E6", 1318.51)]
    public void NotesAreInTune(string instrument, string note, double hertz)
    {
        var pitch = Signal.Of(Render(_studio.Compose(note, instrument: instrument))).Pitch();

        // Measures the error in cents, of which a semitone has 100, so the same tolerance of 5
        // holds for low and high notes alike.
        Assert.InRange(1200 * Math.Log2(pitch / hertz), -5, 5);
    }

    [Fact]
    public void ALoopSoundsLikeTheMiddleOfItsOwnRepetition()
    {
        const string room = """ "reverb": 0.3, "reverbTime": 0.5, """;
        var once = Signal.Of(Render(_studio.Compose(". A4 -", room))).Mono;
        var loop = Signal.Of(Render(_studio.Compose(". A4 -", room + """ "loop": true, """))).Mono;

        // The score lasts three steps of a second, and what sounds after them is release and
        // reverb. A loop is cut to exactly 3 s with that tail laid over its beginning, where the
        // opening rest leaves nothing else to hear.
        var tail = once[(3 * AudioMixer.SampleRate)..];
        Assert.Equal(3 * AudioMixer.SampleRate, loop.Length);
        // Without an audible tail the comparison below would only hold silence against silence.
        Assert.True(tail.Max() > 0.05f);
        Assert.All(tail.Zip(loop), pair => Assert.Equal(pair.First, pair.Second, 0.001f));
    }

    /// <summary>
    /// The two held scores reach their totals through the release of 0.2 s, which makes each note
    /// 29.2 s long: 14 differing notes give 408.8 s, and 126 strikes of one pitch give 3679.2 s.
    /// </summary>
    [Theory]
    [InlineData("H4", "", "sine", "\"H4\" is not a note")]
    [InlineData("A4 - - | A4 - |", "\"stepsPerBar\": 3,", "sine", "bar 2")]
    [InlineData("$intro", "", "sine", "no figure $intro")]
    [InlineData("A4", "", "tuba", "no instrument \"tuba\"")]
    [InlineData("A4", "\"temp\": 90,", "sine", "temp")]
    [InlineData(Chord + Held29, "", "sine", "the differing notes of the score last 409 s")]
    [InlineData(SamePitch + Held29, "", "sine", "the notes of the score last 3679 s")]
    public void AMistakeInAScoreIsNamed(string notes, string settings, string instrument, string reason)
    {
        var clip = _studio.Compose(notes, settings, instrument);

        var message = Assert.Throws<ContentException>(() => Render(clip)).Message;

        Assert.Contains(clip.Name, message);
        Assert.Contains(reason, message);
    }

    /// <summary>
    /// A figure of a thousand steps, called up ten thousand times from a few kilobytes: ten million steps, or with a
    /// chord ten million notes, that the bounds refuse before any is written out.
    /// </summary>
    [Theory]
    [InlineData(".", "renders to 10000000 s")]
    [InlineData("A4+A4+A4+A4+A4+A4+A4+A4+A4+A4", "more than 10000 notes")]
    public void AFigureCalledUpOverAndOverIsRefusedAtTheCostOfItsBounds(string step, string reason)
    {
        var figure = string.Join(' ', Enumerable.Repeat(step, 1000));
        var clip = _studio.Write("swollen", $$"""
            { "tracks": [{ "instrument": "sine", "figures": { "f": "{{figure}}" },
              "notes": ["{{string.Join(' ', Enumerable.Repeat("$f", 10_000))}}"] }] }
            """);
        // Taken once the score has been written, so that only the rendering is charged.
        var allocated = GC.GetAllocatedBytesForCurrentThread();

        var message = Assert.Throws<ContentException>(() => Render(clip)).Message;

        Assert.Contains(reason, message);
        // The bound is 16 MiB. Ten million steps or notes written out would exceed it even at two
        // bytes each.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 16 << 20);
    }

    public void Dispose() => _studio.Dispose();

    private short[] Render(AudioClip clip) => Synthesiser.Render(_studio.Content, clip);
}
