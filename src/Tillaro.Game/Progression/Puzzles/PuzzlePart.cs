namespace Tillaro.Game.Progression.Puzzles;

/// <summary>One part won from a box.</summary>
/// <param name="idPart">Its cell, counted row by row from the top left, in the grid of the level being filled.</param>
public readonly record struct PuzzlePart(int idGoods, int idPart);
