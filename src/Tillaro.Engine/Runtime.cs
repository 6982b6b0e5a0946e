namespace Tillaro.Engine;

/// <summary>The engine as a host sees it: make one, then feed it frames, input and pauses.</summary>
public sealed class Runtime
{
    public const float PhysicsStep = 0.02f;
    public const float LongestFrame = 1f / 3;

    private double _physicsDebt;
    private bool _worldIsStale;

    public Runtime(Host host, Camera camera)
    {
        App.Runtime = this;
        Host = host;
        Camera = camera;
        Files = new FileStore(host.Disk, host.Workers);
        Preferences = new Preferences(Files, host.Clock);
        Web = new Web(host.WebTransport, Dispatcher);
        Art = new ArtLibrary(host.Content);
        Texts = new TextLibrary(host.Content);
        Mixer = new AudioMixer(host.Content, host.Workers);
        Stage = new Stage();
        Stage.Open();
    }

    public Host Host { get; }

    public Camera Camera { get; }

    public FileStore Files { get; }

    public Stage Stage { get; }

    public EventSystem Input { get; } = new();

    public AudioMixer Mixer { get; }

    public bool IsPaused { get; private set; }

    /// <summary>
    /// Something moved or was drawn in the last frame too fast for a resting frame rate to show it smoothly. Read it once
    /// the frame has been drawn.
    /// </summary>
    public bool HasBriskMotion { get; private set; }

    internal Preferences Preferences { get; }

    internal Web Web { get; }

    internal ArtLibrary Art { get; }

    internal TextLibrary Texts { get; }

    internal Dispatcher Dispatcher { get; } = new();

    internal Templates Templates { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal float DeltaTime { get; private set; }

    internal double Time { get; private set; }

    internal double RealTime { get; private set; }

    /// <summary>Runs one frame, <paramref name="elapsed"/> seconds after the last frame or idle turn.</summary>
    public void Frame(double elapsed)
    {
        RealTime += elapsed;
        DeltaTime = (float)Math.Min(elapsed, LongestFrame);
        Time += DeltaTime;
        HasBriskMotion = false;

        Stage.AdvanceLoading();
        Stage.StartNewcomers();
        StepPhysics();
        Dispatcher.Run(RealTime);
        Input.Process();
        Stage.Broadcast(Lifecycle.Update);
        Routines.Run(endOfFrame: false);
        Tweens.Advance(DeltaTime);
        Stage.Broadcast(Lifecycle.LateUpdate);
        Routines.Run(endOfFrame: true);
        Files.Pump(RealTime);
    }

    internal void NoteBriskMotion() => HasBriskMotion = true;

    /// <summary>What goes on in place of frames while paused: timers fire and failed writes are tried again.</summary>
    public void Idle(double elapsed)
    {
        RealTime += elapsed;
        Dispatcher.Run(RealTime);
        Files.Pump(RealTime);
    }

    /// <summary>A pause returns only when everything that was saved is on the disk.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        IsPaused = paused;
        Mixer.IsPaused = paused;
        _worldIsStale = true;
        if (paused)
            Input.Cancel();

        Stage.Broadcast(paused ? Lifecycle.Pause : Lifecycle.Resume);
        if (paused)
        {
            // Changes are written after the frame, and no further frame may come.
            Stage.Broadcast(Lifecycle.LateUpdate);
            Files.Flush();
        }
    }

    /// <returns>False when changes could not be written, which the device has been told.</returns>
    public bool Quit()
    {
        if (IsPaused)
            Stage.Broadcast(Lifecycle.LateUpdate);

        SetPaused(true);
        Stage.Clear();
        Files.Flush();
        if (Files.QueuedPaths() is not [_, ..] lost)
            return true;

        Host.Device.ReportFailure(
            $"the latest changes could not be saved to {string.Join(", ", lost)} ({Files.LastFailure}), and are lost");
        return false;
    }

    private void StepPhysics()
    {
        _physicsDebt += DeltaTime;

        // After a pause the world must catch up before it answers any input.
        if (_worldIsStale)
            _physicsDebt = Math.Max(_physicsDebt, PhysicsStep);

        _worldIsStale = false;
        for (; _physicsDebt >= PhysicsStep; _physicsDebt -= PhysicsStep)
            Stage.Broadcast(Lifecycle.FixedUpdate);
    }
}
