namespace Tillaro.Game.Progression.Puzzles;

/// <summary>The kind of box that is being opened.</summary>
public enum PuzzleBox
{
    Common = 0,
    Super = 1,

    /// <summary>Holds a part of one certain puzzle.</summary>
    ID = 2,
}
