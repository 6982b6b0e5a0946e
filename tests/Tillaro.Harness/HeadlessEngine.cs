using System.Collections.Concurrent;
using Tillaro.Game;

namespace Tillaro.Harness;

/// <summary>
/// The engine on a make-believe machine, with an empty stage. The machine outlives the process: quit, let time
/// pass and launch again. A fault that the engine logs is thrown from the frame in which it happened.
/// </summary>
public class HeadlessEngine : IDisposable
{
    public const double FrameSeconds = 1.0 / 60;

    private const int KeptLogEntries = 2000;

    private readonly ConcurrentQueue<LogEntry> _faults = new();
    private readonly ConcurrentQueue<LogEntry> _log = new();
    private SteppedWorkers _workers = new();
    private Runtime? _runtime;
    private int _launches;

    public HeadlessEngine() => Finger = new Finger(this);

    /// <summary>Raised just before the engine runs a frame.</summary>
    public event Action? FrameStarting;

    /// <summary>Raised just after it, before the background work that the frame has asked for.</summary>
    public event Action? FrameEnded;

    public event Action? FramePlayed;

    public SteppedClock Clock { get; } = new();

    public FakeDevice Device { get; } = new();

    public MemoryDisk Disk { get; } = new();

    public Finger Finger { get; }

    /// <summary>Takes the place of <see cref="Disk"/>, as for a real folder.</summary>
    public IDisk? OtherDisk { get; init; }

    public ContentFolder Content { get; set; } = new(ShippedContent.Root);

    public Vector2 ScreenSize { get; init; } = new(1080, 1920);

    public int Seed { get; init; } = 1;

    public Runtime Runtime => _runtime ?? throw new InvalidOperationException("Nothing is running.");

    public bool IsRunning => _runtime is not null;

    /// <summary>The latest entries of the debug log.</summary>
    public IReadOnlyCollection<LogEntry> DebugLog => _log;

    public void ClearDebugLog() => _log.Clear();

    /// <summary>Starts a new process on the same machine, and runs no frame yet.</summary>
    public void Boot()
    {
        Kill();
        Log.Written += Record;
        _workers = new SteppedWorkers();
        _runtime = TillaroGame.CreateRuntime(
            new Host
            {
                Clock = Clock,
                Device = Device,
                Disk = OtherDisk ?? Disk,
                Content = Content,
                Dice = new Dice(new Random(Seed + _launches++ * 7919)),
                CosmeticDice = new Dice(new Random(Seed)),
                Workers = _workers,
            },
            ScreenSize);
        OnBoot();
    }

    /// <summary>Closes the window: a pause, then a quit.</summary>
    /// <returns>False when changes could not be written.</returns>
    public bool Quit()
    {
        var isSaved = Runtime.Quit();
        Kill();
        ThrowFaults();
        return isSaved;
    }

    /// <summary>Ends the process without warning. What has not reached the disk is lost.</summary>
    public void Kill()
    {
        _runtime = null;
        StaticState.Clear();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Frame(FrameSeconds);
    }

    /// <summary>One frame that comes this long after the last.</summary>
    public void Frame(double seconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        FrameStarting?.Invoke();
        Runtime.Frame(seconds);
        FrameEnded?.Invoke();
        _workers.CatchUp();
        ThrowFaults();
        FramePlayed?.Invoke();
    }

    /// <summary>The Escape key, pressed between two frames.</summary>
    public void PressEscape()
    {
        Runtime.Input.Back();
        Step();
    }

    /// <summary>Plays for a while, frame by frame.</summary>
    public void Wait(double seconds) => Step((int)Math.Ceiling(seconds / FrameSeconds));

    public void WaitUntil(Func<bool> condition, double limitSeconds = 30)
    {
        for (var waited = 0.0; !condition(); waited += FrameSeconds)
        {
            if (waited > limitSeconds)
                throw new TimeoutException($"What was awaited did not happen within {limitSeconds} seconds of play.");

            Step();
        }
    }

    /// <summary>Minimises the window for a while and brings it back.</summary>
    public void Minimise(TimeSpan time)
    {
        Runtime.SetPaused(true);
        Clock.Advance(time);
        Runtime.Idle(time.TotalSeconds);
        _workers.CatchUp();
        Runtime.SetPaused(false);
        Step();
    }

    /// <summary>Every active label's text, in drawing order.</summary>
    public IReadOnlyList<string> Texts(Node? within = null) =>
        [.. (within ?? App.Stage.Root).FindAll<Label>().Where(label => label.ActiveInHierarchy).Select(label => label.Text)];

    public void Dispose()
    {
        Kill();
        GC.SuppressFinalize(this);
        ThrowFaults();
    }

    protected virtual void OnBoot() { }

    private void Record(LogEntry entry)
    {
        if (entry.Category == LogCategory.Exception)
            _faults.Enqueue(entry);

        _log.Enqueue(entry);
        if (_log.Count > KeptLogEntries)
            _log.TryDequeue(out _);
    }

    private void ThrowFaults()
    {
        if (!_faults.TryDequeue(out var fault))
            return;

        _faults.Clear();
        throw new GameFaultException(fault);
    }
}

public sealed class GameFaultException(LogEntry fault) : Exception($"{fault.Message}\n{fault.StackTrace}");
