using System.Text.Json.Nodes;
using Tillaro.Game.Progression.Offers;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.UI;

namespace Tillaro.Harness;

public sealed partial class HeadlessGame
{
    /// <summary>Relaunches with some puzzles changed, and with the puzzles of every other goods as they are.</summary>
    public void RelaunchWithPuzzles(params (int Goods, PuzzleType Level, int[] Parts)[] puzzles)
    {
        PuzzleManager.Instance.MarkAsDirty();
        RelaunchWithSave("puzzles", save =>
        {
            foreach (var (goods, level, parts) in puzzles)
            {
                var record = save["puzzles"]![$"{goods}"]!;
                record["curLevel"] = level.ToString();
                record["openedParts"] = new JsonArray([.. parts.Select(part => (JsonNode)part)]);
            }
        });
    }

    /// <summary>Watches the box that is being opened until its part has landed.</summary>
    public GetPuzzlePartWindow WatchBox()
    {
        var window = WaitFor<GetPuzzlePartWindow>();
        WaitUntil(() => window.OkButton is { Active: true, AcceptsInput: true } button && !button.IsShowHideAnimationActive());
        return window;
    }

    /// <summary>Watches and dismisses boxes for as long as they come, and counts them.</summary>
    public int DismissBoxes()
    {
        var count = 0;
        for (; WindowsController.GetWindowWithType<GetPuzzlePartWindow>().IsBusy; count++)
        {
            Finger.Tap(WatchBox().OkButton);
            Wait(WindowSeconds);
            if (count > 100)
                throw new TimeoutException("The boxes do not end.");
        }

        return count;
    }

    /// <summary>Lets the store's question pop in and answers it.</summary>
    public void AnswerStore(bool confirm)
    {
        Wait(WindowSeconds);
        var store = Overlay.Top as StoreOverlay ?? throw new InvalidOperationException("The store is not asking anything.");
        Finger.Tap(confirm ? store.ConfirmButton : store.CancelButton);
        Wait(WindowSeconds);
    }
}
