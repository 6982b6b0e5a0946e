/*
 * Tests the special offers from the window to the saved profile, along with gem lots bought in the
 * store. The offers form a chain: Profile.SpecialOfferIndex points at the current one, and a
 * purchase grants its contents and moves the index on. Purchases come in two ways, through a
 * window's buy button followed by an answer in the store overlay, or straight through StorePayment
 * as a purchase delivered without a window. Most expectations are checked after a relaunch, so
 * they hold for the save as well.
 */
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Progression.Offers;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.UI;

namespace Tillaro.Tests.Game.Progression.Offers;

public sealed class OfferTests : IDisposable
{
    private const int Peacock = 9;

    private readonly HeadlessGame _game = new();

    private static PuzzleManager Puzzles => PuzzleManager.Instance;

    private static ProfileManager Profile => ProfileManager.Instance;

    private static SpecialOfferSettings[] Offers => GameConfig.Instance.specialOffersSettings;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Gold is 100 for each seed owned, counted as if at least one: 0 gives 100 and 3 gives 300.
    /// The added seeds equal those owned but are at least 10, so 3 seeds bring 10 and 50 bring 50.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 10)]
    [InlineData(3, 300, 10)]
    [InlineData(50, 5000, 50)]
    public void TheMainOfferGrantsWhatItsWindowShows(int seeds, int gold, int moreSeeds)
    {
        // Configure has to be set before the launch to take effect.
        _game.Configure = config =>
        {
            var offer = config.specialOffersSettings[0];
            (offer.multiplayerGold, offer.seedsMinCount, offer.boxes) = (100, 10, 7);
        };
        _game.LaunchPastTutorial(profile => profile["seeds"] = new InfInt(seeds).Serialize());
        var boxes = Puzzles.BoxCount;
        var window = _game.Open<SpecialOfferWindow>();
        Assert.Superset(
            new HashSet<string> { "7", new InfInt(gold).ToString(), $"{moreSeeds}" }, _game.Texts(window).ToHashSet());

        _game.Finger.Tap(window.BuyButton);
        _game.AnswerStore(confirm: true);
        // The four windows are the parts of the Peacock puzzle. The seven bought boxes stay closed
        // and show up in BoxCount below.
        Assert.Equal(4, _game.DismissBoxes());
        Assert.False(window.Active);
        _game.Relaunch();

        Assert.Equal(
            (new InfInt(gold), new InfInt(seeds + moreSeeds), boxes + 7), (Profile.Gold, Profile.Seeds, Puzzles.BoxCount));
        Assert.Equal(PuzzleType.Simple, Puzzles.GetAvailablePuzzles().Single(puzzle => puzzle.IdGoods == Peacock).Level);
        Assert.Equal((1, true), (Profile.SpecialOfferIndex, Profile.AdsRemoved));
    }

    [Fact]
    public void AnAdditionalOfferFillsBlockedPuzzlesFirstAndUpToTheirTargets()
    {
        _game.Configure = config =>
        {
            config.progress.SlotNumberForPuzzles = 1;
            config.specialOffersSettings[1].puzzles = [PuzzleType.Simple, PuzzleType.Bronze, PuzzleType.Simple];
        };
        _game.LaunchPastTutorial(profile => profile["specialOfferIndex"] = 1);
        // Blocked puzzles come first, in this order: 5 has 1 part and needs 4 for Simple, so +3; 3
        // has 2 and needs 8 for Bronze, so +6. The third place falls to 2, which already has 8 and
        // gets +0. That makes 9 parts to dismiss.
        _game.RelaunchWithPuzzles(
            (2, PuzzleType.Bronze, []),
            (5, PuzzleType.Blocked, [1]),
            (3, PuzzleType.Blocked, [0, 3]),
            (6, PuzzleType.Simple, []));
        var gems = Profile.Gems;
        var window = _game.Open<AdditionalSpecialOfferWindow>();
        Assert.Equal(
            ["Pepper", "+3", "Strawberry", "+6", "Radish", "+0"], window.FindAll<PuzzlePackCard>().SelectMany(_game.Texts));
        // The third card shows bronze although the offer says Simple, because that puzzle is
        // already past the target.
        Assert.Equal(
            ["puzzles/part-simple", "puzzles/part-bronze", "puzzles/part-bronze"],
            window.FindAll<Image>().Select(image => image.Sprite?.Name).Where(name => name?.Contains("part-") == true));

        _game.Finger.Tap(window.BuyButton);
        _game.AnswerStore(confirm: true);

        Assert.Equal(9, _game.DismissBoxes());
        Assert.Equal([4, 8, 8], [Puzzles.GetOpenedParts(5), Puzzles.GetOpenedParts(3), Puzzles.GetOpenedParts(2)]);
        Assert.Equal((gems + Offers[1].GemsAmount, 2), (Profile.Gems, Profile.SpecialOfferIndex));
    }

    [Fact]
    public void TheButtonLeadsThroughEveryOfferAndThenGoes()
    {
        // With no timer on the first offer, no deadline can end the chain while the test walks
        // through it.
        _game.Configure = config => config.specialOffersSettings[0].withTimer = false;
        _game.LaunchPastTutorial(profile => profile["firstCrop"] = true);
        CheatsWindow.PacksAreSilent = true;
        var button = MainUIController.Instance.SpecialOfferButton;
        foreach (var offer in Offers)
        {
            // Gives the button time to change to the next offer before its picture is compared.
            _game.Wait(1);
            Assert.Contains(button.FindAll<Image>(), image => image.Sprite == offer.ButtonIcon);
            _game.Finger.Tap(button);
            // Additional offers have a window class of their own; both derive from OfferWindow,
            // which holds the buy button.
            OfferWindow window = offer.isAdditional
                ? _game.WaitFor<AdditionalSpecialOfferWindow>()
                : _game.WaitFor<SpecialOfferWindow>();
            _game.Finger.Tap(window.BuyButton);
            _game.AnswerStore(confirm: true);
        }

        _game.Wait(1);
        // An index equal to the number of offers means that none is left, so the button goes away.
        Assert.Equal((Offers.Length, false), (Profile.SpecialOfferIndex, button.Active));
        Assert.Equal(GameConfig.Instance.rain.SpecialMultiplier, Profile.RainMultiplier);
    }

    [Fact]
    public void TheDeadlineIsSetOnceAndEndsEveryOffer()
    {
        // The deadline comes from the first offer even while the second is current. Ten hours are
        // set, and the second start after nine must not renew them, so one hour is left.
        _game.Configure = config =>
            (config.specialOffersSettings[0].withTimer, config.specialOffersSettings[0]._time) = (true, 10);
        _game.LaunchPastTutorial(profile => profile["specialOfferIndex"] = 1);
        Assert.False(Profile.IsSpecialOfferActive());

        Profile.StartSpecialOffer();
        _game.Relaunch(TimeSpan.FromHours(9));
        Profile.StartSpecialOffer();
        Assert.True(Profile.IsSpecialOfferActive());
        // Two decimals allow for the little time that launching takes.
        Assert.Equal(1, Profile.GetSpecialOfferTimeToEnd().TotalHours, precision: 2);

        _game.Relaunch(TimeSpan.FromHours(1));
        // Time past the deadline reads as zero, not as a negative span.
        Assert.Equal((false, TimeSpan.Zero), (Profile.IsSpecialOfferActive(), Profile.GetSpecialOfferTimeToEnd()));
    }

    [Fact]
    public void OffersTakenWithoutTheirWindowAreGrantedOnceAtTheNextStart()
    {
        _game.Launch();
        var gems = Profile.Gems;
        // One purchase uses the development id and the other the production id; both must be
        // recognised. The index stays at 0 because nothing is granted before the next start.
        StorePayment.ProcessInapp(Offers[0].devInappID);
        StorePayment.ProcessInapp(Offers[1].prodInappID);
        Assert.Equal(0, Profile.SpecialOfferIndex);

        _game.Relaunch();
        _game.Finger.Tap(_game.WaitFor<SpecialOffersRestoreWindow>().MainButton);
        // The contents are handed over without part windows, so there is nothing to dismiss. The
        // relaunch after this would expose a second grant.
        Assert.Equal(0, _game.DismissBoxes());
        _game.Relaunch();

        Assert.Equal((2, gems + Offers[1].GemsAmount), (Profile.SpecialOfferIndex, Profile.Gems));
        Assert.Equal((4, ProgressStep.Puzzles), (Puzzles.GetOpenedParts(Peacock), Profile.Progress));
        Assert.False(WindowsController.GetWindowWithType<SpecialOffersRestoreWindow>().Active);
    }

    /// <summary>
    /// One value is an index past the end of the list, the other a flag in the profile; both must
    /// leave nothing to buy.
    /// </summary>
    [Theory]
    [InlineData("specialOfferIndex", "99")]
    [InlineData("specialOffer", "true")]
    public void NoOfferIsGrantedAfterTheLastOne(string key, string value)
    {
        _game.LaunchPastTutorial(profile => profile[key] = JsonExtensions.TryParse(value));
        Profile.StartSpecialOffer();
        // Taken after StartSpecialOffer, so that a change made by that call is not blamed on the
        // purchases. Comparing the whole profile catches any grant, not just gems.
        var before = Profile.Serialize().ToText();
        Profile.BuySpecialOffer(Offers[1].prodInappID, windowShown: true, silent: true);
        Profile.BuySpecialOffer(Offers[1].prodInappID, windowShown: false, silent: true);

        Assert.Equal(before, Profile.Serialize().ToText());
        Assert.False(Profile.IsSpecialOfferActive());
    }

    [Fact]
    public void ALotOfGemsCanBeCancelledAndOnlyTheFirstOneTakenIsMultiplied()
    {
        _game.Configure = config => config.firstInAppPurchaseBonus = 3;
        _game.LaunchPastTutorial(profile => profile["gems"] = 0);
        var lot = GameData.Instance.inAppLotsData.Lots[1];

        // A cancelled purchase must pay nothing and must not use up the bonus for the first one.
        StorePayment.Buy(lot.ItemId);
        _game.AnswerStore(confirm: false);
        Assert.Equal((0, false), (Profile.Gems, Profile.AdsRemoved));

        // The delivery with an upper-case id and the confirmed purchase, double tap included, may
        // add only one multiplied lot between them: 3 times its gems.
        StorePayment.ProcessInapp(lot.ItemId.ToUpperInvariant());
        StorePayment.Buy(lot.ItemId);
        _game.Wait(0.3);
        _game.Finger.DoubleTap(Assert.IsType<StoreOverlay>(Overlay.Top).ConfirmButton);
        Assert.Equal(3 * lot.Gems, Profile.Gems);

        _game.Relaunch();
        StorePayment.Buy(lot.ItemId);
        _game.AnswerStore(confirm: true);
        // The later purchase pays the plain amount, so the total is 3 + 1 = 4 times the lot.
        Assert.Equal((4 * lot.Gems, true), (Profile.Gems, Profile.AdsRemoved));
    }
}
