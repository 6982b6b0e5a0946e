/*
 * Follows the promotion of another game from the button, through the window, to the store page,
 * and on to the boxes given once that game is installed. The simulated device records opened
 * addresses and lists installed apps, and minimising the game makes it look at that list again.
 * VisitStore performs the player's part, and PromoEvents narrows the analytics to this feature.
 */
using Tillaro.Game;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.Social.Ads;
using Tillaro.Game.UI;

namespace Tillaro.Tests.Game.Social.Ads;

public sealed class CrossPromoTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    private static HUDButton Button => MainUIController.Instance.GetCrossPromoButton();

    private static CrossPromoSettings Promo => GameConfig.Instance.crossPromo;

    private IEnumerable<string> PromoEvents =>
        _game.AnalyticsEvents.Where(name => name.StartsWith("cross_promo", StringComparison.Ordinal));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void InstallingTheOtherGameAfterAVisitToItsPageBringsTheBoxesOnceEver()
    {
        _game.LaunchPastTutorial();
        var boxes = PuzzleManager.Instance.BoxCount;
        VisitStore();
        _game.Relaunch();
        VisitStore();
        // Each visit opens the page once, although the store button is tapped twice in quick
        // succession.
        Assert.Equal([Promo.androidUrl, Promo.androidUrl], _game.Device.OpenedUrls);

        // Uses the last id in the list, to show that the first is not the only one that counts.
        _game.Device.InstalledApps.Add(Promo.bundleIds[^1]);
        _game.Minimise(TimeSpan.FromSeconds(30));
        _game.Close(_game.WaitFor<CrossPromoThankWindow>());
        _game.Wait(1);
        Assert.False(Button.Active);
        // The relaunch gives a second reward its chance. The box count, the hidden button and the
        // absent window must all rule it out.
        _game.Relaunch();
        _game.Wait(1);

        Assert.Equal(boxes + Promo.boxCount, PuzzleManager.Instance.BoxCount);
        Assert.False(Button.Active);
        Assert.Null(WindowsController.Instance.TopWindow);
        // Two visits were made, yet the click and the redirect are each logged once, even across a
        // relaunch.
        Assert.Equal(
            ["cross_promo_button_clicked", $"cross_promo_redirect bundle_id={Promo.bundleIds[0]}", "cross_promo_reward"],
            PromoEvents);
    }

    [Fact]
    public void BoxesThatComeDuringACropOutlastLeavingThatCrop()
    {
        _game.LaunchThrivingFarm();
        var boxes = PuzzleManager.Instance.BoxCount;
        VisitStore();
        _game.Relaunch();
        _game.Field.StartCrop();

        _game.Device.InstalledApps.Add(Promo.bundleIds[0]);
        _game.Minimise(TimeSpan.FromSeconds(30));
        // The reward arrived while the crop was running. Relaunching abandons that crop, and the
        // boxes must not be lost with it.
        _game.Relaunch();

        Assert.Equal(boxes + Promo.boxCount, PuzzleManager.Instance.BoxCount);
    }

    [Fact]
    public void AGameThatWasThereBeforeHidesTheButtonAndBringsNothing()
    {
        _game.LaunchPastTutorial().Wait(1);
        Assert.True(Button.Active);

        // Installed without any visit to the store, so there is no reward to earn, and the tap
        // that follows must not log a click either.
        _game.Device.InstalledApps.Add(Promo.bundleIds[0]);
        _game.Minimise(TimeSpan.FromSeconds(30));
        _game.Finger.Tap(Button);
        _game.Wait(1);

        Assert.False(Button.Active);
        Assert.Empty(PromoEvents);
    }

    /// <summary>
    /// The reported id is what follows the marker in the address. The second address contains both
    /// app/ and id=, and the part after id= is expected; with no marker, the whole address is
    /// reported.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.Android, Edition.Default, "https://example.com/a?id=bees", "bees")]
    [InlineData(DevicePlatform.Android, Edition.Pro, "https://example.com/app/a?id=bees.pro", "bees.pro")]
    [InlineData(DevicePlatform.IOS, Edition.Default, "https://example.com/app/bees/id1", "bees/id1")]
    [InlineData(DevicePlatform.IOS, Edition.Pro, "https://example.com/no-marker", "https://example.com/no-marker")]
    public void EachPlatformAndEditionHasItsOwnPage(DevicePlatform platform, Edition edition, string url, string reportedId)
    {
        _game.Device.Platform = platform;
        _game.Options = new() { Edition = edition };
        _game.LaunchPastTutorial();
        // All four addresses differ, so picking the wrong platform or edition would show up in the
        // opened page. They are set after the launch, on the loaded settings, and before the visit
        // that reads them.
        Promo.androidUrl = "https://example.com/a?id=bees";
        Promo.proAndroidUrl = "https://example.com/app/a?id=bees.pro";
        Promo.iOSUrl = "https://example.com/app/bees/id1";
        Promo.proiOSUrl = "https://example.com/no-marker";

        VisitStore();

        Assert.Equal([url], _game.Device.OpenedUrls);
        Assert.Contains("cross_promo_redirect bundle_id=" + reportedId, PromoEvents);
    }

    private void VisitStore()
    {
        _game.Wait(1);
        _game.Finger.Tap(Button);
        _game.Finger.DoubleTap(_game.WaitFor<CrossPromoWindow>().StoreButton);
        _game.Wait(0.5);
    }
}
