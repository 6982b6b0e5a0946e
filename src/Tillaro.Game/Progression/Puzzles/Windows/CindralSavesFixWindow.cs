using Tillaro.Game.Core.Config;
using Tillaro.Game.UI;

namespace Tillaro.Game.Progression.Puzzles;

/// <summary>Makes amends, once, to a player whose puzzles were saved in the older layout.</summary>
public sealed class CindralSavesFixWindow : NoticeWindow
{
    public CindralSavesFixWindow()
        : base("Puzzles/SavesFixTitle", "boxes/gold", null) => CloseButton.Active = false;

    public override WindowType GetWindowType() => WindowType.CindralSavesFixWindow;

    public void OnOkButtonClick()
    {
        PuzzleManager.Instance.GiveCindralSavesFixReward();
        HideWindow();
    }

    protected override void InitWindow() =>
        Message.Text = Localizer.Format("Puzzles/SavesFixText", GameConfig.Instance.puzzleAndBoxes.CindralSavesFixBoxCount);

    protected override void OnMainButton() => OnOkButtonClick();
}
