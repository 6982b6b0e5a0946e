namespace Tillaro.Game.UI;

/// <summary>Blocks the game while something is awaited.</summary>
public sealed class WaitWindow : BaseWindow
{
    public WaitWindow() => Panel.Add(new Spinner().Sized(160));

    public override WindowType GetWindowType() => WindowType.Wait;
}
