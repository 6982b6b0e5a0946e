namespace Tillaro.Game.Farm;

public enum RewindTimerType
{
    Likes = 0,
    Rain = 1,
    TimeTravel = 2,
}

/// <summary>A moment of a time travel at which the income changes or the travel ends, counted from now.</summary>
public readonly record struct RewindTimer(RewindTimerType timerType, TimeSpan time);
