namespace Tillaro.Game.Progression.Puzzles;

public enum PuzzleWindowTab
{
    Puzzles = 0,
    Boxes = 1,
}
