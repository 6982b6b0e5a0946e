/*
 * Checks the order and timing of toasts and the picture that a milestone toast carries. All toasts
 * appear in the one PopupItem on the stage, so the tests ask PopupManager for toasts and read the
 * text of that panel as time passes.
 */
using Tillaro.Game.Farm;
using Tillaro.Game.UI;

namespace Tillaro.Tests.Game.UI.Hud;

public sealed class ToastTests : IDisposable
{
    private readonly HeadlessGame _game = new HeadlessGame().LaunchPastTutorial();
    /// <summary>
    /// Field initializers run in the order written, so this one must stay below the game: the stage
    /// can be searched only after the launch.
    /// </summary>
    private readonly PopupItem _panel = App.Stage.Root.FindAll<PopupItem>().Single();

    private static PopupManager Toasts => PopupManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void OfABurstOnlyTheLastStaysAndALateOneWaitsItsTurn()
    {
        for (var gems = 1; gems <= 3; gems++)
            Toasts.ShowGemsAddedPopup(gems);

        // The three toasts are asked for together and seen at 0.1, 0.4 and 0.7 seconds, so the
        // first two give way quickly.
        AssertShownAfter(0.1, 1);
        AssertShownAfter(0.3, 2);
        AssertShownAfter(0.3, 3);
        _game.Wait(1);
        Toasts.ShowGemsAddedPopup(4);
        // The fourth is asked for at 1.7 seconds. The third is still up at 3.6 and has been
        // replaced by 4.2.
        AssertShownAfter(1.9, 3);
        AssertShownAfter(0.6, 4);
        _game.Wait(3.5);
        Assert.False(_panel.Active);

        Toasts.ShowGemsAddedPopup(5);
        AssertShownAfter(0.1, 5);
    }

    [Theory]
    [InlineData(UpgradeType.MultiProfit, "PopupMultiprofitMacro", true)]
    [InlineData(UpgradeType.SpeedUp, "PopupSpeedUpMacro", false)]
    public void AMilestoneShowsItsGoodsIfTheSlotHasAny(UpgradeType type, string term, bool isPlanted)
    {
        if (isPlanted)
            _game.Plant(2);

        Toasts.ShowPopup(new SlotMacroUpgradeInfo(10, type, 1.5f) { slotNumber = 2 });

        Assert.Equal([Localizer.Format(term, "1.5")], _game.Texts(_panel));
        // The panel's last image shows the planted goods, or a general icon when slot 2 is empty.
        Assert.StartsWith(isPlanted ? "goods/" : "icons/", _panel.FindAll<Image>()[^1].Sprite?.Name, StringComparison.Ordinal);
    }

    private void AssertShownAfter(double seconds, int gems)
    {
        _game.Wait(seconds);
        Assert.Equal([Localizer.Format("PopupGiftGems", gems)], _game.Texts(_panel));
    }
}
