/*
 * Checks that the main button of the not-enough window leads to the Real tab of the upgrades
 * window and closes whatever was open behind.
 */
using Tillaro.Game.Farm;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.UI;

namespace Tillaro.Tests.Game.UI.Notices;

public sealed class NotEnoughWindowTests
{
    [Theory]
    [InlineData(typeof(PuzzlesWindow))]
    [InlineData(typeof(UpgradesWindow))]
    public void ItsButtonLeavesOnlyTheGemShopOpen(Type behind)
    {
        using var game = new HeadlessGame().LaunchPastTutorial();
        WindowsController.Show(behind);
        game.Wait(0.5);

        game.Finger.Tap(game.Open<NotEnoughWindow>().MainButton);

        // With the upgrades window already behind, it must be reused or replaced, not stacked, to
        // leave one window.
        var tabs = Assert.Single(game.WaitFor<UpgradesWindow>().FindAll<Tabs>());
        Assert.Equal(nameof(UpgradeTab.Real), tabs.ButtonOf(tabs.SelectedIndex).Name);
        Assert.Equal(1, WindowsController.Instance.GetOpenedWindowsCount());
    }
}
