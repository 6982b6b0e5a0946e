namespace Tillaro.Game.Progression.Puzzles;

/// <summary>The level of a puzzle.</summary>
public enum PuzzleType
{
    Blocked = 0,
    Simple = 1,
    Bronze = 2,
    Silver = 3,
    Gold = 4,
    Platinum = 5,
}
