/*
 * Tests the two timed boosts, the rain and the banjo man, from the offer on the main screen to
 * their end. Launch sets the edition before the game starts, OpenOffer taps the matching button,
 * and Play goes on from there into the tapping game. In the Pro edition the boost is earned by
 * taps; in the others it costs a video, or nothing when ads are off. The tests compare what the
 * windows promise with what the profile and the slots then hold.
 */
using Tillaro.Game;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.UI;

namespace Tillaro.Tests.Game.Farm;

public sealed class EventTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    private static ProfileManager Profile => ProfileManager.Instance;

    private static GameConfig Config => GameConfig.Instance;

    /// <summary>
    /// A won banjo game pays either gems or a box, so the sum rises whichever of the two it is.
    /// </summary>
    private static int Prizes => Profile.Gems + PuzzleManager.Instance.GetBoxesCount();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(Edition.Default, false, 11)]
    [InlineData(Edition.Default, true, 12)]
    [InlineData(Edition.Pro, false, 11)]
    [InlineData(Edition.Pro, true, 12)]
    [InlineData(Edition.FreePro, false, 13)]
    [InlineData(Edition.FreePro, true, 14)]
    public void TheRainPaysWhatItsOfferSays(Edition edition, bool hasTakenMainOffer, int factor)
    {
        Launch(edition);
        // Four different factors make a wrong choice visible: FreePro with the main offer taken
        // must give 14, and none of the other three.
        var rain = Config.rain;
        (rain.Multiplier, rain.SpecialMultiplier, rain.freeProMultiplier, rain.freeProSpecialMultiplier) = (11, 12, 13, 14);
        // This is the number that the offer must show as its hours.
        rain._duration = 7;
        Profile.SpecialOfferIndex = hasTakenMainOffer ? 1 : 0;
        var slot = GameControllerN.Instance.GetFarmSlot(0);
        // Noted before the rain starts, because GetIncome includes the rain afterwards.
        var income = new InfInt(slot.GetIncome());

        var offer = OpenOffer(BanjoWindowMode.Rain);
        Assert.Contains(_game.Texts(offer), text => text.Contains($"×{factor} for 7\u00a0h", StringComparison.Ordinal));
        Profile.ActivateRain();

        Assert.Equal(income * factor, slot.GetIncome());
    }

    [Fact]
    public void OnlyAFinishedVideoBringsTheRain()
    {
        Launch(Edition.Default);
        var offer = OpenOffer(BanjoWindowMode.Rain);

        _game.Finger.Tap(offer.btnWatchAds);
        _game.CloseVideoEarly();
        // A video closed early leaves the offer open, so the second try below uses the same
        // window.
        Assert.Equal((false, true), (Profile.IsRainActive(), offer.IsVisible));

        _game.WaitForVideo();
        _game.Finger.Tap(offer.btnWatchAds);
        _game.WatchVideo();
        Assert.Equal((true, false), (Profile.IsRainActive(), offer.IsVisible));
    }

    [Fact]
    public void WithoutAVideoTheOfferGivesWayToAnApology()
    {
        Launch(Edition.Default);
        var offer = OpenOffer(BanjoWindowMode.Rain);
        // The video loaded during Launch can still be played, so the first tap uses it up and only
        // the second finds none.
        _game.AdNetwork.FailsToLoad = true;
        _game.Finger.Tap(offer.btnWatchAds);
        _game.CloseVideoEarly();

        _game.Finger.Tap(offer.btnWatchAds);

        _game.WaitFor<NoAdWindow>();
        // One open window means that the apology has taken the place of the offer instead of lying
        // on top of it.
        Assert.Equal((1, false), (WindowsController.Instance.GetOpenedWindowsCount(), Profile.IsRainActive()));
    }

    [Theory]
    [InlineData(Edition.Default)]
    [InlineData(Edition.FreePro)]
    public void TheBanjoManGlowsPaysAsPromisedAndEndsWithHisTotal(Edition edition)
    {
        Launch(edition);
        // With ads off the tap on the offer starts the banjo man without a video.
        Config.IsAdsEnabled = false;
        var factor = edition == Edition.FreePro ? Config.banjoOldman.FreeProMultiplier : Config.banjoOldman.Multiplier;
        var glow = App.Stage.Root.FindAll<BanjoManGlow>().Single();
        var offer = OpenOffer(BanjoWindowMode.BanjoOldman);
        Assert.EndsWith($"×{factor}", offer.btnWatchAds.Caption.Text, StringComparison.Ordinal);

        _game.Finger.Tap(offer.btnWatchAds);
        _game.Wait(5);
        // Worked out before collecting, which empties the slots; the factor applies to what is
        // collected while he plays.
        var earned = GameControllerN.Instance.GetAllGoldAmount() * factor;
        GameControllerN.Instance.CollectAllGold();
        Assert.True(glow.IsLit);

        _game.WaitUntil(() => !Profile.IsBanjoOldmanActive(), limitSeconds: 60);
        var end = _game.WaitFor<BanjoEndWindow>();
        // The total is not there when the window opens: first the number appears, then the whole
        // sentence with it.
        Assert.DoesNotContain(earned.ToString(), _game.Texts(end));
        _game.WaitUntil(() => _game.Texts(end).Contains(earned.ToString()));
        _game.WaitUntil(() => _game.Texts(end).Contains(Localizer.Format("BanjoEndDesc", earned)));

        _game.Finger.Tap(end.OkButton);
        Assert.Equal((GameMode.Normal, false), (GameControllerN.Instance.GameMode, glow.IsLit));
    }

    [Fact]
    public void TheProRainNeedsEveryTapAndDoesNotStack()
    {
        Launch(Edition.Pro);
        var need = Config.rain.androidProTapsNeed;
        // One tap short and then closed must bring no rain.
        _game.Close(Play(BanjoWindowMode.Rain, taps: need - 1));
        Assert.False(Profile.IsRainActive());

        var window = Play(BanjoWindowMode.Rain, taps: need);
        _game.Wait(1);
        // Enough taps alone do not start the rain; that takes the finish button.
        Assert.False(Profile.IsRainActive());
        _game.Finger.DoubleTap(window.FinishButton);
        var end = Profile.GetRainEndTime();
        // The double tap must start one rain only: two stacked ones would last longer than a
        // single duration.
        Assert.InRange(Profile.GetRainTimeToEnd(), TimeSpan.FromMinutes(1), Config.rain.GetRainDuration());

        _game.Finger.Tap(OpenOffer(BanjoWindowMode.Rain).btnWatchAds);
        // While it rains, the offer closes without opening a tapping game, and the end time stays
        // as it was.
        Assert.Equal((end, false), (Profile.GetRainEndTime(), WindowsController.Instance.IsAnyWindowOpened()));
    }

    [Fact]
    public void TheProBanjoGameCanBeTriedAgainAndAWinMakesItHarder()
    {
        Launch(Edition.Pro);
        var (need, prizes) = (Profile.ProBanjoClicks, Prizes);
        var window = Play(BanjoWindowMode.BanjoOldman, taps: need - 1);
        _game.WaitUntil(() => window.FinishButton.Interactable);
        // The button becomes active when the time is up, and this tap comes after that. If it
        // counted, need - 1 + 1 taps would win, but the failure text follows.
        Tap(window, 1);

        _game.Finger.TapText("AndroidPro/TappingWindowBanjoFail");
        Tap(window, need);
        // Reaching the goal starts the banjo man at once, but the prize is not paid before the
        // window is finished.
        Assert.Equal((true, false, prizes), (Profile.IsBanjoOldmanActive(), window.FinishButton.Interactable, Prizes));

        _game.WaitUntil(() => window.FinishButton.Interactable);
        _game.Finger.TapText("AndroidPro/TappingWindowBanjoSuccess");
        Assert.Equal(need + Config.banjoOldman.tapsStep, Profile.ProBanjoClicks);
        // The rise is one for a box, or the configured number of gems.
        Assert.Contains(Prizes - prizes, new[] { 1, Config.banjoOldman.gems });
    }

    [Fact]
    public void LeavingTheProBanjoGameStopsHimAndWinsNothing()
    {
        Launch(Edition.Pro);
        var prizes = Prizes;

        _game.Close(Play(BanjoWindowMode.BanjoOldman, taps: 3));

        Assert.Equal((false, prizes), (Profile.IsBanjoOldmanActive(), Prizes));
    }

    private void Launch(Edition edition)
    {
        _game.Options = _game.Options with { Edition = edition };
        _game.LaunchThrivingFarm();
        // The Pro edition plays the tapping game instead of a video, so there is no video to wait
        // for.
        if (edition != Edition.Pro)
            _game.WaitForVideo();
    }

    private BanjoWindow OpenOffer(BanjoWindowMode mode)
    {
        _game.Wait(1);
        var hud = MainUIController.Instance;
        _game.Finger.Tap(mode == BanjoWindowMode.Rain ? hud.GetRainButton() : hud.GetBanjoButton());
        return _game.WaitFor<BanjoWindow>();
    }

    private TappingWindow Play(BanjoWindowMode mode, int taps)
    {
        _game.Finger.Tap(OpenOffer(mode).btnWatchAds);
        var window = _game.WaitFor<TappingWindow>();
        Tap(window, taps);
        return window;
    }

    private void Tap(TappingWindow window, int taps)
    {
        for (var i = 0; i < taps; i++)
            _game.Finger.Tap(window.TapButton);
    }
}
