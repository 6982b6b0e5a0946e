namespace Tillaro.Game.Farm;

/// <summary>Which of the two events a window is about.</summary>
public enum BanjoWindowMode
{
    BanjoOldman = 0,
    Rain = 1,
}
