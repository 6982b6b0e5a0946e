using Tillaro.Game.Core;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.UI;
using Tillaro.Game.UI.Tutorial;

namespace Tillaro.Game.Progression.Puzzles;

/// <summary>The collection of puzzles on one tab; the boxes to open and to buy on the other.</summary>
public sealed partial class PuzzlesWindow : FadingWindow
{
    private const string EmptyState = "empty";
    private const string ShakeState = "shake";

    public override WindowType GetWindowType() => WindowType.Puzzles;

    public Button GetBoxTabButton() => _tabsControl.ButtonOf((int)PuzzleWindowTab.Boxes);

    public PlateButton GetOpenBoxButton() => _buttonOpenBox;

    public void OnTabSelectend(int tabIndex)
    {
        if (tabIndex == (int)PuzzleWindowTab.Puzzles)
            UpdatePuzzlesTab();
        else
            Report(TutorialAction.ClickBoxTabButton);
    }

    public void OnClickOpenBox()
    {
        if (PuzzleManager.Instance.GetBoxesCount() == 0)
            return;

        Report(TutorialAction.ClickOpenBoxButton);
        PuzzleManager.Instance.OpenBox();
        UpdateOpenBoxButton();
    }

    public void OnBuyBox()
    {
        foreach (var (row, lot) in _boxesLots.Zip(GameData.Instance.boxData.Boxes))
            row.UpdateInfo(lot);

        UpdateOpenBoxButton();
    }

    public void UpdateOpenBoxButton()
    {
        var count = PuzzleManager.Instance.GetVisibleBoxesCount();
        _boxIconAnimator.Play(count > 0 ? ShakeState : EmptyState);
        _boxCounterObject.Active = _buttonOpenBox.Interactable = count > 0;
        _boxCounterText.Text = $"{count}";
    }

    public void UpdatePuzzlesTab()
    {
        var visible = PuzzleManager.Instance.GetVisiblePuzzles();
        _puzzlesTileView.SetItems(visible);
        for (var i = 0; i < _countersText.Length; i++)
            _countersText[i].Text = $"{PuzzleManager.Instance.GetPuzzlesCountByType(PuzzleType.Simple + i)}/{visible.Count}";
    }

    protected override void InitWindow()
    {
        _puzzlesTileView.Offset = 0;
        OnBuyBox();
        _tabsControl.Select(nameof(PuzzleWindowTab.Puzzles));
        foreach (var (order, tile) in _puzzlesTileView.Rows.Index())
            tile.ShowAnimation(order);
    }

    protected override void Subscribe() => PuzzleManager.OnAddBox += OnBuyBox;

    protected override void Unsubscribe() => PuzzleManager.OnAddBox -= OnBuyBox;

    private static void Report(TutorialAction action)
    {
        if (ProfileManager.Instance.TutorialState != TutorialStep.Completed)
            TutorialManager.Instance.UpdateStep(action);
    }
}
