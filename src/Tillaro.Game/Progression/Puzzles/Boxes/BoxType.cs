namespace Tillaro.Game.Progression.Puzzles;

/// <summary>The kind of a box of puzzle parts.</summary>
public enum BoxType
{
    Unknown = -1,
    Gold = 0,
    Gem = 1,
    GemSuper = 2,
}
