/*
 * Shows one of two faces on the same page: a picture while progress is restored, or a card of
 * puzzle counts while it is saved. The constructor builds both, and InitWindow picks one from
 * CurrentWindowState and refills the counters. The caller therefore sets the state before it shows
 * the window.
 */
using System.Globalization;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Progression.Puzzles;

namespace Tillaro.Game.UI;

/// <summary>Says that the farm is being saved, with its puzzles counted by level, or that it is being brought back.</summary>
public sealed class ServerProgressWindow : NoticeWindow
{
    private const float ColumnWidth = 150;

    /// <summary>
    /// GetValues sorts by number, so the range drops the lowest value, which gets no counter.
    /// </summary>
    private static readonly PuzzleType[] _levels = Enum.GetValues<PuzzleType>()[1..];

    private readonly Node _puzzlesObject;
    /// <summary>
    /// Runs parallel to _levels: the counter at an index belongs to the level at that index.
    /// </summary>
    private readonly Label[] _puzzlesCounters;

    public ServerProgressWindow()
        : base("ServerProgressTitle", "scenes/harvest", textTerm: null)
    {
        _puzzlesObject = Page.Add(Ui.Panel("card-gold", 790, 290).At(Illustration.Position));
        // AddCounter adds to _puzzlesObject, so the panel has to exist by now.
        _puzzlesCounters = [.. _levels.Select(AddCounter)];
    }

    public ServerState CurrentWindowState { get; } = new(ProgressWindowType.SaveProgress);

    public override WindowType GetWindowType() => WindowType.ServerProgressWindow;

    public void OnClick() => HideWindow();

    protected override void InitWindow()
    {
        // What a restore will bring is not known yet, so it has nothing to count.
        var isRestoring = CurrentWindowState.State == ProgressWindowType.RestoreProgress;
        Message.Term = isRestoring ? "RestoreProgressText" : "SaveProgressText";
        (Illustration.Active, _puzzlesObject.Active) = (isRestoring, !isRestoring);
        foreach (var (counter, level) in _puzzlesCounters.Zip(_levels))
            counter.Text = PuzzleManager.Instance.GetPuzzlesCountByType(level).ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnMainButton() => OnClick();

    private Label AddCounter(PuzzleType level, int column)
    {
        // Places columns around the panel's middle. With five levels, Length / 2 is 2, so columns
        // 0 to 4 stand at -300, -150, 0, 150 and 300.
        var x = (column - _levels.Length / 2) * ColumnWidth;
        _puzzlesObject.Add(new Image(SpriteConfig.Instance.GetPuzzlePartSprite(level)).Sized(120).At(x, 44));
        return _puzzlesObject.Add(Ui.Text(Theme.Amount, 130, 60).At(x, -66));
    }
}
