using System.Text.Json.Nodes;
using Tillaro.Game.Core;

namespace Tillaro.Game.Progression.Puzzles;

/// <summary>What one level of a puzzle takes and gives.</summary>
public sealed class PuzzleLevelData : IDataStorageObject
{
    private int _id;

    /// <summary>The parts that lead here from the level below.</summary>
    public int PuzzlesCountToOpen { get; private set; }

    public int GoldMultiplier { get; private set; }

    public PuzzleType PuzzleType { get; private set; }

    /// <summary>The parts along one side of this level's grid.</summary>
    public int GridSide => (int)Math.Sqrt(PuzzlesCountToOpen);

    public bool Init(JsonObject data)
    {
        _id = data.GetInt("id");
        PuzzlesCountToOpen = data.GetInt("puzzlesCount");
        GoldMultiplier = data.GetInt("goldMultiplier");
        PuzzleType = Helper.ParseEnum(data.GetString("type"), PuzzleType.Blocked);
        return true;
    }

    public int GetId() => _id;
}
