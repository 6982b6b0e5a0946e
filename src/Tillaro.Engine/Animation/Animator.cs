namespace Tillaro.Engine.Animation;

/// <summary>Plays one of several named clips, while its node is active.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, Clip> _states = [];
    private Clip? _clip;
    private int _playCount;

    /// <summary>The name of the current state; null before the first <see cref="Play"/>.</summary>
    public string? State { get; private set; }

    /// <summary>From 0 at the clip's start to 1 at its end.</summary>
    public float NormalizedTime { get; private set; }

    public float Speed { get; set; } = 1;

    /// <summary>1 forward, -1 backward.</summary>
    public int Direction { get; private set; } = 1;

    /// <summary>True while a clip loops or has not reached the end it is heading for.</summary>
    public bool IsPlaying => _clip is not null && (_clip.Loops || (Direction > 0 ? NormalizedTime < 1 : NormalizedTime > 0));

    public Animator Add(string state, Clip clip)
    {
        _states.Add(state, clip);
        return this;
    }

    public void Play(string state, float from = 0) => Begin(state, from, 1);

    /// <summary>Plays a state from its end to its start and stays there.</summary>
    public void PlayBackward(string state) => Begin(state, 1, -1);

    protected override void Update()
    {
        if (_clip is not { } clip || !IsPlaying)
            return;

        var before = NormalizedTime;
        var reached = before + Direction * Speed * App.DeltaTime / clip.Seconds;
        NormalizedTime = clip.Loops ? reached - MathF.Floor(reached) : Math.Clamp(reached, 0, 1);
        clip.Pose(NormalizedTime);

        var playCount = _playCount;
        for (var i = 0; i < clip.Events.Count && playCount == _playCount; i++)
        {
            var (time, raise) = clip.Events[i];
            if ((time > before && time <= reached) || (clip.Loops && time + 1 <= reached))
                raise();
        }

        if (playCount == _playCount && reached >= 1 && clip is { Loops: false, Next: { } next })
            Play(next);
    }

    private void Begin(string state, float from, int direction)
    {
        _clip = _states[state];
        _playCount++;
        State = state;
        Direction = direction;
        NormalizedTime = from;
        _clip.Pose(from);
    }
}
