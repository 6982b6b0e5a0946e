namespace Tillaro.Engine.Scenes;

internal enum Lifecycle
{
    Awake,
    Enable,
    Start,
    FixedUpdate,
    Update,
    LateUpdate,
    Pause,
    Resume,
    Disable,
    Destroy,
}

/// <summary>Anything that the engine calls as time passes: a <see cref="Node"/> or a component on one.</summary>
public abstract class Behaviour
{
    private bool _isAwake;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>The place in the stage's list of running behaviours.</summary>
    internal int Slot { get; set; }

    /// <summary>Runs the routine up to its first wait. It ends when this behaviour stops running.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => App.Runtime.Routines.Start(this, steps);

    public void StopAllRoutines() => App.Runtime.Routines.StopAll(this);

    internal void Wake()
    {
        if (_isAwake)
            return;

        _isAwake = true;
        Call(Lifecycle.Awake);
    }

    internal void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running)
        {
            App.Stage.Register(this);
        }
        else
        {
            App.Stage.Unregister(this);
            StopAllRoutines();
        }

        Call(running ? Lifecycle.Enable : Lifecycle.Disable);
    }

    internal void MarkDestroyed()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        if (_isAwake)
            Call(Lifecycle.Destroy);
    }

    internal void Call(Lifecycle moment)
    {
        try
        {
            switch (moment)
            {
                case Lifecycle.Awake: Awake(); break;
                case Lifecycle.Enable: OnEnable(); break;
                case Lifecycle.Start: Start(); break;
                case Lifecycle.FixedUpdate: FixedUpdate(); break;
                case Lifecycle.Update: Update(); break;
                case Lifecycle.LateUpdate: LateUpdate(); break;
                case Lifecycle.Pause: OnPause(true); break;
                case Lifecycle.Resume: OnPause(false); break;
                case Lifecycle.Disable: OnDisable(); break;
                case Lifecycle.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Once, on joining the stage, active or not. A whole scene wakes before any of it is enabled.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after being enabled for the first time and before the first update of any kind.</summary>
    protected virtual void Start() { }

    /// <summary>Fifty times a second.</summary>
    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    /// <summary>After each frame, and once more after a pause has been announced.</summary>
    protected virtual void LateUpdate() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }
}
