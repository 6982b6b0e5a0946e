/*
 * Opens boxes one at a time: it chooses the box, draws a part and hands both to the part window.
 * Drawing changes neither the counts nor the puzzle; DeleteBox takes the box off and AddOpenedPart
 * puts the part into its puzzle, each by a call of its own. Granted puzzle boxes also form a
 * chain, in which the hiding of the part window opens the next. The chain goes straight to
 * OpenPuzzleBox, past the rating request and the quest step in OpenBox.
 */
using Tillaro.Game.Core;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;
using Tillaro.Game.Progression.DailyQuests;
using Tillaro.Game.UI;

namespace Tillaro.Game.Progression.Puzzles;

// A box stays counted until the part window has shown its part, so closing the game in between loses nothing.
public sealed partial class PuzzleManager
{
    /// <summary>
    /// The goods id of the puzzle box opened last, which DeleteBox needs to know which entry to
    /// remove.
    /// </summary>
    private int _lastPuzzleBoxID;
    private bool _boxIsOpening;
    /// <summary>
    /// Stays true until the rating request has really been started, and is saved so that a later
    /// session does not ask again.
    /// </summary>
    private bool _firstBoxOpening = true;

    /// <summary>A box has been used up.</summary>
    public static event Action? OnBoxCountChanged;

    private static GetPuzzlePartWindow PartWindow => WindowsController.GetWindowWithType<GetPuzzlePartWindow>();

    /// <summary>
    /// Leaves out the box on show, so the number drops when a box opens and not when it is deleted.
    /// Of 3 boxes, 2 are visible during the opening; DeleteBox then lowers BoxCount to 2 and clears
    /// the flag, and 2 remain visible.
    /// </summary>
    public int GetVisibleBoxesCount() => BoxCount - (_boxIsOpening ? 1 : 0);

    /// <summary>Opens a super box, or else a puzzle box, or else a common one; none while another is on show.</summary>
    public void OpenBox()
    {
        GameLogManager.Log("PuzzleManager Open Box");
        if (BoxCount == 0 || PartWindow.IsBusy)
            return;

        AskForRatingOnce();
        var isSuper = _superBoxCount > 0;
        if (!isSuper && _puzzleBoxes.Count > 0)
        {
            // A puzzle box leaves here and so does not count toward the daily quest below.
            OpenPuzzleBox();
            return;
        }

        GameLogManager.Log(isSuper ? "Open super box" : "Open common box");
        ShowPart(DrawPart(isSuper), isSuper ? PuzzleBox.Super : PuzzleBox.Common);
        DailyQuestsManager.Instance.CompleteAction(DailyQuestType.OpenBox, 1);
        MarkAsDirty();
    }

    /// <summary>
    /// Must get the kind that was passed to ShowPart, or the wrong count goes down. For a puzzle
    /// box the first entry with the last opened id is removed; entries with equal ids are
    /// interchangeable.
    /// </summary>
    public void DeleteBox(PuzzleBox boxType)
    {
        _boxIsOpening = false;
        if (boxType == PuzzleBox.ID)
            _puzzleBoxes.Remove(_lastPuzzleBoxID);
        else if (boxType == PuzzleBox.Super)
            _superBoxCount--;
        else
            _commonBoxCount--;

        MarkAsDirty();
        OnBoxCountChanged?.Invoke();
    }

    public void AddOpenedPart(PuzzlePart part)
    {
        MarkAsDirty();
        if (GetPuzzleItemById(part.idGoods) is not { } puzzle)
            return;

        GameLogManager.Log($"PuzzleManager add puzzle part {part.idPart} to goods {puzzle.Goods.Name}");
        // PuzzleItem.AddOpenedPart does not look for repeats, so a cell won twice would count
        // twice toward a full grid. A puzzle at Platinum treats every part as a duplicate, which
        // pays gems instead.
        if (puzzle.IsDuplicate(part.idPart))
        {
            GameLogManager.Log("part is duplicate, give some gems");
            ProfileManager.Instance.AddGems(Settings.GemsForDuplicatePuzzlePart, false);
            return;
        }

        GameLogManager.Log("part is not duplicate, adding");
        puzzle.AddOpenedPart(part.idPart);
    }

    /// <summary>
    /// May draw a cell that is already won. At Platinum PartsLevelData falls back to that level's
    /// own grid, so there is still a part to show.
    /// </summary>
    private static PuzzlePart DrawAnyPart(PuzzleItem puzzle) =>
        new(puzzle.IdGoods, App.Dice.Range(0, puzzle.PartsLevelData.PuzzlesCountToOpen));

    /// <summary>
    /// With cells 0 and 2 of a grid of four won, this draws 1 or 3. At Platinum nothing is missing,
    /// and any cell will do.
    /// </summary>
    private static PuzzlePart DrawMissingPart(PuzzleItem puzzle) => puzzle.UnopenedParts is { Count: > 0 } missing
        ? new PuzzlePart(puzzle.IdGoods, App.Dice.Pick(missing))
        : DrawAnyPart(puzzle);

    /// <summary>A super box holds a duplicate only when nothing is missing.</summary>
    private PuzzlePart DrawPart(bool fromSuperBox)
    {
        var available = GetAvailablePuzzles();
        return fromSuperBox && available.FindAll(puzzle => !puzzle.IsMaximumLevel()) is { Count: > 0 } unfinished
            ? DrawMissingPart(App.Dice.Pick(unfinished))
            : DrawAnyPart(App.Dice.Pick(available));
    }

    private void AskForRatingOnce()
    {
        var profile = ProfileManager.Instance;
        if (!_firstBoxOpening || profile.IsRateCondTrue(GameRateCondition.FirstCrop) || profile.GameIsRated)
            return;

        _firstBoxOpening = false;
        GameControllerN.Instance.StartRateUsTask(GameRateCondition.FirstCrop);
    }

    private void ShowPart(PuzzlePart part, PuzzleBox boxType)
    {
        _boxIsOpening = true;
        PartWindow.UpdateInfo(_allPuzzles[part.idGoods], part, boxType);
        WindowsController.Show<GetPuzzlePartWindow>();
    }

    private void OpenPuzzleBox()
    {
        Log.Info("========== OpenPuzzleBox START ==========");
        GameLogManager.Log("PuzzleManager Open Puzzle Box");
        _lastPuzzleBoxID = _puzzleBoxes[0];
        ShowPart(DrawMissingPart(_allPuzzles[_lastPuzzleBoxID]), PuzzleBox.ID);
        Log.Info("========== OpenPuzzleBox END ==========");
    }

    /// <summary>Opens every queued box in turn. Several grants in a row share one chain, which waits for a box on show.</summary>
    private void StartPuzzleBoxChain()
    {
        // Unsubscribing first keeps the callback attached once however many grants come in.
        // Attached twice, it would open two boxes for one hidden window.
        EndPuzzleBoxChain();
        WindowsController.OnWindowHide += OpenNextPuzzleBoxCallback;
        if (!PartWindow.IsBusy)
            OpenPuzzleBox();
    }

    private void EndPuzzleBoxChain() => WindowsController.OnWindowHide -= OpenNextPuzzleBoxCallback;

    private void OpenNextPuzzleBoxCallback(Type windowType)
    {
        if (windowType != typeof(GetPuzzlePartWindow))
            return;

        // The box just shown must have been deleted before its window hides. Otherwise it is still
        // first in the queue and would open again.
        if (_puzzleBoxes.Count > 0)
            OpenPuzzleBox();
        else
            EndPuzzleBoxChain();
    }
}
