/*
 * Writes the manager's state to JSON and restores it from either of two layouts, told apart by
 * their keys. Reading fills puzzles that already exist, so Init creates them first, and it settles
 * the super puzzles afterwards, when levels and visibility are known. Records are found by goods
 * id, and one whose goods no longer exists is passed over.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Farm;

namespace Tillaro.Game.Progression.Puzzles;

public sealed partial class PuzzleManager
{
    /// <summary>
    /// Set while a file in the older layout is read and cleared by Init before each loading. It is
    /// not saved itself.
    /// </summary>
    private bool _hasReadCindralLayout;

    // No rule reads these two; they are only carried through the file.
    private bool _locationsRewarded;

    public bool iosCrossPromoRewarded { get; private set; }

    /// <summary>The amends for a file in the older layout have been made, or were never due.</summary>
    public bool CindralSavesFixRewarded { get; private set; }

    public bool IsCindralSavesFixDue => _hasReadCindralLayout && !CindralSavesFixRewarded;

    public override JsonObject Serialize()
    {
        var puzzles = new JsonObject();
        // Hidden puzzles are written too, so their progress survives; hiddenGoods tells them
        // apart. The order by id keeps the file's layout independent of the order in which goods
        // are stored.
        foreach (var puzzle in PuzzlesById())
            puzzles[KeyOf(puzzle)] = puzzle.Serialize();

        return new JsonObject
        {
            ["superBoxCount"] = _superBoxCount,
            ["commonBoxCount"] = _commonBoxCount,
            ["puzzles"] = puzzles,
            ["puzzleBoxes"] = IdList.ToJson(_puzzleBoxes),
            ["firstBoxOpening"] = _firstBoxOpening,
            ["boxCount"] = BoxCount,
            ["workingCrossPromoPresent"] = iosCrossPromoRewarded,
            ["locationsRewardGranted"] = _locationsRewarded,
            ["cindralSavesFixRewarded"] = CindralSavesFixRewarded,
            ["hiddenGoods"] = IdList.ToJson(GetInvisibleIds()),
        };
    }

    public override void OnDeserialize(JsonObject json)
    {
        Log.Info("========== PuzzleManager OnDeserialize START ==========");
        _superBoxCount = json.GetInt("superBoxCount");
        _commonBoxCount = json.GetInt("commonBoxCount");
        // CreatePuzzles has filled this list with defaults. They go first, because both layouts
        // below decide anew which puzzles are hidden.
        _invisiblePuzzles.Clear();
        _puzzleBoxes.Clear();
        if (json.ContainsKey("visible"))
            DeserializeCindral(json);
        else if (json.ContainsKey("puzzles"))
            DeserializeTillaro(json);

        // Loading only refills the queue and starts no chain, so these boxes wait for OpenBox or
        // for the next grant of puzzle boxes.
        _puzzleBoxes.AddRange(IdList.Read(json, "puzzleBoxes"));
        _firstBoxOpening = json.GetBool("firstBoxOpening", _firstBoxOpening);
        iosCrossPromoRewarded = json.GetBool("workingCrossPromoPresent", iosCrossPromoRewarded);
        _locationsRewarded = json.GetBool("locationsRewardGranted", _locationsRewarded);
        // Has to come after the layout is read: DeserializeTillaro sets the flag to true, which
        // stands if the key is missing, while a stored value overrides it.
        CindralSavesFixRewarded = json.GetBool("cindralSavesFixRewarded", CindralSavesFixRewarded);
        Log.Info("========== PuzzleManager OnDeserialize END ==========");
    }

    private static string KeyOf(PuzzleItem puzzle) => puzzle.IdGoods.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Returns false and leaves the puzzle as it was created when there is no record under its id.
    /// </summary>
    private static bool TryRead(PuzzleItem puzzle, JsonObject records)
    {
        if (!records.ContainsKey(KeyOf(puzzle)))
            return false;

        puzzle.Deserialize(records.RequireObject(KeyOf(puzzle)));
        return true;
    }

    private IEnumerable<PuzzleItem> PuzzlesById() => _allPuzzles.Values.OrderBy(puzzle => puzzle.IdGoods);

    private void DeserializeTillaro(JsonObject json)
    {
        Log.Info("Deserialise Tillaro");
        var records = json.RequireObject("puzzles");
        var hidden = GameConfig.Instance.IsAllContentUnlocked ? [] : IdList.Read(json, "hiddenGoods");
        foreach (var puzzle in PuzzlesById())
        {
            // A puzzle with a record is hidden if its goods is deleted or listed as hidden. One
            // without a record, such as a goods added since the save, is hidden unless it is a
            // locked super puzzle, which shows at once. With all content unlocked the hidden list
            // is ignored, so whatever has a record and is not deleted is revealed.
            var isInvisible = TryRead(puzzle, records)
                ? puzzle.Goods.CropBonus == CropBonusType.Deleted || hidden.Contains(puzzle.IdGoods)
                : !_superPuzzles.Contains(puzzle);
            if (isInvisible)
                _invisiblePuzzles.Add(puzzle);
        }

        CindralSavesFixRewarded = true;
    }

    private void DeserializeCindral(JsonObject json)
    {
        Log.Info("Deserialise Cindral");
        _hasReadCindralLayout = true;
        var visible = json.RequireObject("visible");
        var invisible = json["invisible"] as JsonObject ?? [];
        foreach (var puzzle in PuzzlesById())
        {
            var isVisible = TryRead(puzzle, visible);
            // In this layout a record's place tells whether its puzzle is seen. Progress is
            // restored from the invisible group as well, so that it is there when the puzzle is
            // shown later; a puzzle in neither group keeps its starting state and is hidden.
            if (!isVisible)
                TryRead(puzzle, invisible);

            if (!isVisible || puzzle.Goods.CropBonus == CropBonusType.Deleted)
                _invisiblePuzzles.Add(puzzle);
        }
    }
}
