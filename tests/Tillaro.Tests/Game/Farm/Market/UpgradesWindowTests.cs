/*
 * Checks the market window and its rows through taps: buying, the tabs, the words and pictures of
 * a row, and gems from videos. Tests launch with their own rows, or with a thriving farm for the
 * shipped ones, then use Open to reach a tab and read its Rows. Several keep a row while the
 * profile or clock changes, because an open window has to follow without being opened again.
 */
using System.Text.Json.Nodes;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.UI;

namespace Tillaro.Tests.Game.Farm;

public sealed class UpgradesWindowTests : MarketFixture
{
    [Fact]
    public void ATapBuysTheRowAndEveryTabFollows()
    {
        Launch(Row(100, parameter: 3, slot: 0), Row(150), Row(5, "Seeds"));
        SetGold(200);
        var income = new InfInt(GameControllerN.Instance.GetFarmSlot(0).GetIncome());
        var window = Open(UpgradeTab.Actual);
        // This tab shows the first entry of each currency, so the second row is the one for seeds,
        // which cannot be paid. The gold row of 150 would be affordable with 200 and is not on
        // show yet.
        Assert.Equal([true, false], window.Rows.Take(2).Select(row => row.BuyButton.Interactable));

        // The first tap pays 100 of the 200. The second falls on the same button, which by then
        // stands for the row of 150, and the 100 left must not buy it.
        Game.Finger.DoubleTap(window.Rows[0].BuyButton);

        Assert.Equal((new InfInt(100), income * 3), (Profile.Gold, GameControllerN.Instance.GetFarmSlot(0).GetIncome()));
        Assert.Equal(("150", false), (window.Rows[0].BuyButton.Caption.Text, window.Rows[0].BuyButton.Interactable));
        Game.Finger.Tap(window.GetTabButton(UpgradeTab.Gold));
        Assert.Equal("150", Assert.Single(window.Rows).BuyButton.Caption.Text);
    }

    [Theory]
    [InlineData(ProgressStep.BanjoManSeeds, false)]
    [InlineData(ProgressStep.Puzzles, true)]
    public void BoxesGoOnSaleWithThePuzzles(ProgressStep progress, bool hasBoxes)
    {
        Launch(Row(100), Row(3, "Gems"));
        Profile.Progress = progress;
        // Boxes are expected only from the Puzzles step on. The empty array lets the same asserts
        // serve both cases, as Take and Where then add nothing.
        BoxItem[] boxes = hasBoxes ? [.. GameData.Instance.boxData.Boxes] : [];
        var (gold, gems) = (Shown(ResourceType.Gold)[0], Shown(ResourceType.Gems)[0]);

        var window = Open(UpgradeTab.Actual);
        Assert.Equal([gold, gems, .. boxes.Take(1)], window.Rows.Select(row => row.Item));

        Game.Finger.Tap(window.GetTabButton(UpgradeTab.Gems));
        // The Actual tab shows one box, whereas this one lists every box priced in gems, after the
        // upgrades.
        Assert.Equal([gems, .. boxes.Where(box => box.PriceType == ResourceType.Gems)], window.Rows.Select(row => row.Item));
    }

    [Fact]
    public void EveryShippedUpgradeAndALevelUpHaveWordsThatFitInEveryLanguage()
    {
        Game.LaunchThrivingFarm();
        for (var slot = 0; slot < GameControllerN.Instance.GetSlots().Count; slot++)
        {
            if (GameControllerN.Instance.IsSlotEmpty(slot))
                Game.Plant(slot);
        }

        // Added by hand so that a level-up is tried even if the table has no such row.
        var levelUp = new MarketUpgradeData();
        levelUp.Init(Row(10, type: "Upgrade", parameter: 25, slot: 0));
        var view = App.Stage.Persistent.Add(new UpgradeItemUI());
        var rows = MarketUpgradesDataStorage.Instance.GetData().Append(levelUp);
        // Pairs each language with every row. One view serves all pairs, and the language is set
        // before UpdateInfo because that call fills in the words.
        foreach (var (language, row) in Localizer.Languages.SelectMany(_ => rows, (language, row) => (language, row)))
        {
            Localizer.CurrentLanguage = language;
            view.UpdateInfo(new UpgradeInfo(row));
            var labels = view.FindAll<Label>().Where(label => label.ActiveInHierarchy);
            Assert.All(labels, label => Assert.True(label is { Fits: true, Text: not "" }, label.Text));
            // Text 1 is the description, after the title. The three types left out need not show
            // their raw number; a time jump, for one, holds seconds.
            if (row.Type is not (UpgradeType.AutoClick or UpgradeType.SuperSeed or UpgradeType.TimeTravel))
                Assert.Contains($"{row.Parameter}", Game.Texts(view)[1], StringComparison.Ordinal);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AJumpOfAnHourShowsItsOwnWordsKeepsThePictureBeforeItAndIsTaken(bool hasWords)
    {
        const string title = "Upgrades/TimeTravelTitle3600", description = "Upgrades/TimeTravelDesc3600";
        // The words for a jump are looked up by its seconds, here 3600. This must come before
        // Launch, which loads the file. The description is left empty on purpose, so an empty term
        // is tried as well.
        if (hasWords)
            EditContent("localization/English.json", text => AddTerms(text, (title, "An hour ahead"), (description, "")));

        Launch(
            Row(0, type: "AutoClick", slot: 0),
            Row(1, "Gems", "TimeTravel", Helper.TwentyFourHours),
            Row(2, "Gems", "TimeTravel", 3600));
        Market.BuyUpgrade(Shown(ResourceType.Gold)[0]);
        var hour = Shown(ResourceType.Gems)[1];
        // A view with no earlier row falls back to the hourglass, whereas the second view below
        // has shown the jump of a day and must keep those pictures.
        var fresh = App.Stage.Persistent.Add(new UpgradeItemUI());
        fresh.UpdateInfo(hour);
        Assert.Contains(fresh.FindAll<Image>(), image => image.Sprite?.Name == "icons/hourglass");

        var view = App.Stage.Persistent.Add(new UpgradeItemUI());
        view.UpdateInfo(Shown(ResourceType.Gems)[0]);
        var pictures = view.FindAll<Image>().Select(image => image.Sprite).ToList();

        view.UpdateInfo(hour);

        Assert.Equal(pictures, view.FindAll<Image>().Select(image => image.Sprite));
        Assert.Equal(hasWords ? "An hour ahead" : title, Game.Texts(view)[0]);
        // The title shows its own key when the term is missing, and the next step reports it by
        // throwing. Catching that here lets the rest of the test run on.
        if (!hasWords)
            Assert.Contains($"no term \"{title}\"", Assert.Throws<GameFaultException>(() => Game.Step()).Message);

        var window = Open(UpgradeTab.Gems);
        Assert.Same(hour, window.Rows[1].Item);
        // The forecast is taken before the tap, and the automatic slot must then hold exactly that
        // amount.
        var expected = GameControllerN.Instance.GetAmountOfGoldAfter(TimeSpan.FromHours(1));
        Profile.AddGems(2, silent: true);
        Game.Finger.Tap(window.Rows[1].BuyButton);

        Assert.Equal(expected, GameControllerN.Instance.GetFarmSlot(0).GetGoldAmount());
        Assert.Contains(Game.AnalyticsEvents, entry => entry.Contains("TimeTravel_1hours", StringComparison.Ordinal));
    }

    [Fact]
    public void TheFirstPurchaseBonusIsShownUntilItIsUsed()
    {
        Launch(Row(100));
        var lot = GameData.Instance.inAppLotsData.Lots[0];
        // Built from the lot and the config, so the test holds for whatever numbers they contain.
        var promised = Localizer.Format(lot.Description, lot.Gems * GameConfig.Instance.firstInAppPurchaseBonus);
        var window = Open(UpgradeTab.Real);
        Assert.Contains(promised, Game.Texts(window.Rows[0]));

        // The window stays open, so the row has to change its text by itself.
        Profile.DisableFirstPurchaseBonus();

        Assert.DoesNotContain(promised, Game.Texts(window.Rows[0]));
        Assert.Contains(Localizer.Format(lot.Description, lot.Gems), Game.Texts(window.Rows[0]));
    }

    [Fact]
    public void VideosPayGemsUpToTheLimitAndAgainWhenItsCountdownEnds()
    {
        Launch(Row(100));
        var settings = GameConfig.Instance.gemsForVideoSettings;
        (settings.MaxVideosPerDay, settings.TimerResetHours) = (2, 30);
        var gems = Profile.Gems;
        var row = Open(UpgradeTab.Real).Rows[^1];

        Game.WaitForVideo();
        Game.Finger.Tap(row.BuyButton);
        Game.WatchVideo();
        Assert.Contains("1/2", Game.Texts(row));

        // With ads off a tap pays without a video. Of this pair the first reaches the limit of 2
        // and the second must pay nothing: 10 gems in all, 5 for each video.
        GameConfig.Instance.IsAdsEnabled = false;
        Game.Finger.DoubleTap(row.BuyButton);
        Assert.Equal((gems + 10, false), (Profile.Gems, row.BuyButton.Interactable));

        Game.Wait(1.1);
        // The hours run past 24 and are not split into days. Matching only the tens of seconds
        // allows for the time the taps took.
        Assert.Contains(Game.Texts(row), text => text.StartsWith("29:59:5", StringComparison.Ordinal));

        Game.Frame(TimeSpan.FromHours(30).TotalSeconds);
        // The countdown ended in one long frame; this wait gives the open row time to show it.
        Game.Wait(1.1);
        Assert.Contains("0/2", Game.Texts(row));
        Assert.True(row.BuyButton.Interactable);
    }

    /// <summary>The limit of the videos runs on the device's clock, and is kept on it.</summary>
    [Fact]
    public void AVideoWatchedWithTheDeviceClockFarAheadIsNoDamageAfterARelaunch()
    {
        Launch(Row(100));
        // Moved after the launch, so the video's time is the one saved far ahead. After the
        // relaunch nearly the whole countdown must be left, which also shows that a single video
        // starts it.
        Game.Clock.UtcNow += TimeSpan.FromDays(800);
        GameConfig.Instance.IsAdsEnabled = false;
        Game.Finger.Tap(Open(UpgradeTab.Real).Rows[^1].BuyButton);
        Game.Wait(1);

        Game.Relaunch();

        Assert.DoesNotContain(Game.Disk.List("data"), name => name.Contains("damaged", StringComparison.Ordinal));
        var hours = GameConfig.Instance.gemsForVideoSettings.TimerResetHours;
        Assert.InRange(
            UpgradeManager.GetTimeLeftForGemsForVideoReset(), TimeSpan.FromHours(hours - 1), TimeSpan.FromHours(hours));
        Assert.Equal(1, Profile.VideosForGemsWatched);
    }

    [Fact]
    public void TheSettingsButtonSwapsTheMarketForTheSettings()
    {
        Launch(Row(100));

        Game.Finger.Tap(Open(UpgradeTab.Actual).SettingsButton);

        Game.WaitFor<SettingsWindow>();
        // One open window means that the market was closed, not covered by the settings.
        Assert.Equal(1, WindowsController.Instance.GetOpenedWindowsCount());
    }

    /// <summary>
    /// Sets the given terms in a language table, replacing those already there and leaving the rest
    /// alone.
    /// </summary>
    private static string AddTerms(string texts, params (string Term, string Text)[] terms)
    {
        var table = JsonNode.Parse(texts)!.AsObject();
        foreach (var (term, text) in terms)
            table[term] = text;

        return table.ToJsonString();
    }

    /// <summary>
    /// Opens the market on a tab and waits 0.4 seconds after the tap, so that callers read the rows
    /// of that tab and can tap them.
    /// </summary>
    private UpgradesWindow Open(UpgradeTab tab)
    {
        var window = Game.Open<UpgradesWindow>();
        Game.Finger.Tap(window.GetTabButton(tab));
        Game.Wait(0.4);
        return window;
    }
}
