namespace Tillaro.Game.UI;

/// <summary>Says that the gems do not cover a price, and leads to the gem shop.</summary>
public sealed class NotEnoughWindow : NoticeWindow
{
    public NotEnoughWindow()
        : base("NotEnoughTitle", "market/gems-3", "NotEnoughText", "NotEnoughButton") =>
        MainButton.Icon = Sprite.Named("icons/gems");

    public override WindowType GetWindowType() => WindowType.NotEnough;

    public void OnClick()
    {
        HideWindow();
        // WIRE(UpgradesWindow, PuzzlesWindow): unless the market is visible, hide the puzzles and show it; then ShowTab(Real).
    }

    protected override void OnMainButton() => OnClick();
}
