namespace Tillaro.Engine.Scenes;

/// <summary>What a routine yields. It goes on in a later frame at the earliest, except at <see cref="EndOfFrame"/>.</summary>
public readonly struct Wait
{
    private double Time { get; init; }

    private double RealTime { get; init; }

    private Func<bool>? Condition { get; init; }

    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal bool IsEndOfFrame { get; private init; }

    // The slack keeps a wait of a whole number of frames from taking one more through rounding.
    internal bool IsOver => App.Time + 1e-4 >= Time && App.RealTime + 1e-4 >= RealTime && Condition?.Invoke() != false;

    public static Wait Seconds(float seconds) => new() { Time = App.Time + seconds };

    public static Wait RealSeconds(float seconds) => new() { RealTime = App.RealTime + seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(Tween tween) => Until(() => !tween.IsPlaying);
}
