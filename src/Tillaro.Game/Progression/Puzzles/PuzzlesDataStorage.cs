using Tillaro.Game.Core;

namespace Tillaro.Game.Progression.Puzzles;

/// <summary>The table of puzzle levels, which holds one row for each.</summary>
public sealed class PuzzlesDataStorage() : BaseDataStorage<PuzzleLevelData>("puzzle_level_data")
{
    private readonly Dictionary<PuzzleType, PuzzleLevelData> _dataByType = [];

    public static PuzzlesDataStorage Instance => field ??= new PuzzlesDataStorage();

    /// <exception cref="FormatException">There is no such level.</exception>
    public PuzzleLevelData this[PuzzleType type] =>
        GetByPuzzleType(type) ?? throw new FormatException($"There is no puzzle level {type}.");

    public PuzzleLevelData? GetByPuzzleType(PuzzleType type) => _dataByType.GetValueOrDefault(type);

    public override void Reset()
    {
        base.Reset();
        _dataByType.Clear();
    }

    protected override void DataObjectReaded(PuzzleLevelData obj) => ContentRules.Require(
        _dataByType.TryAdd(obj.PuzzleType, obj), $"the level {obj.PuzzleType} has two rows");

    /// <summary>Each level above Blocked is a square grid that its parts fill.</summary>
    protected override void InitCompleted()
    {
        foreach (var level in Enum.GetValues<PuzzleType>())
        {
            var row = GetByPuzzleType(level) ?? throw new FormatException($"there is no row for the level {level}");
            ContentRules.Require(
                level == PuzzleType.Blocked || FillsItsGrid(row),
                $"the level {level} must take a square number of parts, such as 4 or 9");
        }
    }

    private static bool FillsItsGrid(PuzzleLevelData row) =>
        row.PuzzlesCountToOpen > 0 && row.GridSide * row.GridSide == row.PuzzlesCountToOpen;
}
