namespace Tillaro.Game.UI.Tutorial;

/// <summary>The colliders that keep the pointer from a control behind them.</summary>
[Flags]
public enum BlockingObjects
{
    None = 0,
    TwoD = 1,

    /// <summary>The world is flat, so these are never met.</summary>
    ThreeD = 2,
    All = 3,
}
