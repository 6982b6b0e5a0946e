using System.Diagnostics;

namespace Tillaro.Harness;

/// <param name="Milliseconds">The update and the building of the draw list.</param>
/// <param name="ShowsOtherText">Some label reads differently than before the frame.</param>
/// <param name="ScreensFilled">The pixels that its quads fill, as a multiple of the window's.</param>
public readonly record struct FrameCost(
    double Milliseconds, long AllocatedBytes, int DrawCalls, bool ShowsOtherText, double ScreensFilled);

/// <summary>Has every frame of a running game drawn, and notes what each cost the main thread.</summary>
public sealed class FrameMeter : IDisposable
{
    private readonly HeadlessEngine _engine;
    private readonly StageRenderer _renderer;
    private readonly List<FrameCost> _frames = [];
    private IReadOnlyList<string> _texts;
    private long _startTime;
    private long _startBytes;

    public FrameMeter(HeadlessEngine engine)
    {
        _engine = engine;
        _renderer = new StageRenderer(engine.Runtime, new RecordingGraphics());
        _renderer.Build(complete: true);
        _texts = engine.Texts();
        engine.FrameStarting += Begin;
        engine.FrameEnded += End;
    }

    public IReadOnlyList<FrameCost> Measure(Action play)
    {
        _frames.Clear();
        play();
        return [.. _frames];
    }

    public void Dispose()
    {
        _engine.FrameStarting -= Begin;
        _engine.FrameEnded -= End;
        _renderer.Dispose();
    }

    private void Begin() => (_startBytes, _startTime) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

    private void End()
    {
        _renderer.Build();
        var (time, bytes) = (Stopwatch.GetElapsedTime(_startTime), GC.GetAllocatedBytesForCurrentThread() - _startBytes);

        // Stepped frames follow each other at once, which would leave the art workers no time.
        _renderer.Build(complete: true);
        var texts = _engine.Texts();
        var showsOtherText = !texts.SequenceEqual(_texts);
        _frames.Add(new FrameCost(time.TotalMilliseconds, bytes, _renderer.DrawCalls, showsOtherText, _renderer.ScreensFilled));
        _texts = texts;
    }
}
