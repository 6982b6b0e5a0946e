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

    protected override void DataObjectReaded(PuzzleLevelData obj) => _dataByType.Add(obj.PuzzleType, obj);
}
