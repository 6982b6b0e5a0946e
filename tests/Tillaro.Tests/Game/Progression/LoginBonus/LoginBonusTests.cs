/*
 * Tests the login bonus calendar: how it is generated, when a day can be collected, and what each
 * kind of bonus gives. LaunchWith puts a calendar of chosen days into a running game, and the
 * tests then collect either through LoginBonusWindow or directly with Manager.CollectBonus. A day
 * is Opened while it waits, Active when it can be collected and Closed once it is paid. Gold,
 * seeds, boxes and puzzle parts are compared with values read just before collecting.
 */
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;
using Tillaro.Game.Progression.LoginBonus;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.UI;

namespace Tillaro.Tests.Game.Progression.LoginBonus;

public sealed class LoginBonusTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    private static LoginBonusManager Manager => LoginBonusManager.Instance;

    private static IReadOnlyList<LoginBonusItem> Days => Manager.GetAllBonuses();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheShippedCalendarHoldsEveryKindWithAPictureAndAToast()
    {
        _game.Launch();

        // Unknown must be the one kind missing, so a new kind fails here until the shipped
        // calendar has a day for it.
        Assert.Equal([LoginBonusType.Unknown], Enum.GetValues<LoginBonusType>().Except(Days.Select(day => day.BonusType)));
        Assert.All(Days, day =>
        {
            Assert.NotNull(day.GetIcon());
            Assert.Contains($"{day.Parameter}", day.GetPopupString());
        });
    }

    [Fact]
    public void ThePoolGoesRoundBetweenTheFixedDaysAndGoldAndSeedsGrow()
    {
        _game.Launch();
        var settings = GameConfig.Instance.loginBonusSettings;
        (settings.daysOfLoginBonus, settings.goldProcentIncrease, settings.seedProcentIncrease) = (7, 10, 3);
        // The shipped rows have to go first, or they would mix with the four below.
        LoginBonusDataStorage.Instance.Reset();
        LoginBonusDataStorage.Instance.Init(JsonExtensions.Parse("""
            [{ "id": 1, "number": -1, "bonusType": "seed", "parameter": 20 },
             { "id": 2, "number": -1, "bonusType": "Gold", "parameter": 50 },
             { "id": 3, "number": 1, "bonusType": "Gold", "parameter": 100 },
             { "id": 4, "number": 4, "bonusType": "Box", "parameter": 2 }]
            """)?.AsArray() ?? []);

        // The set drops repeats, so it ends up with the different calendars seen. If both orders
        // are equally likely, twenty draws miss one of them about twice in a million runs. Ordinal
        // sorting fixes the order of the comparison.
        var calendars = new SortedSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < 20; i++)
        {
            Manager.Reset();
            Manager.TryGenerateNewList();
            calendars.Add(string.Join(' ', Days.Select(day => $"{day.BonusType}{day.Parameter}")));
        }

        // Days 1 and 4 are fixed, and the two rows numbered -1 take turns on the rest. Each
        // earlier gold day, the fixed one included, adds 10: 50 becomes 60, 70, 80. Seeds add 3 in
        // the same way: 20, 23, 26.
        Assert.Equal(
            ["Gold100 Gold60 Seed20 Box2 Gold70 Seed23 Gold80", "Gold100 Seed20 Gold60 Box2 Seed23 Gold70 Seed26"],
            calendars);
    }

    [Fact]
    public void ADayPaysOnceAndTheNextWaitsHoweverLongThePlayerIsAway()
    {
        LaunchWith(("Crystal", 7), ("MegaCrystal", 30), ("Crystal", 0));
        var gems = ProfileManager.Instance.Gems;
        var window = _game.Open<LoginBonusWindow>();
        Assert.Contains(Localizer.Get("LoginBonusGetBtn"), _game.Texts(window));

        // The double tap and the tap after the relaunch fall on the same day, so together they may
        // pay only the 7 gems.
        _game.Finger.DoubleTap(window.GetBonusButton);
        _game.Relaunch();
        window = _game.Open<LoginBonusWindow>();
        _game.Finger.Tap(window.GetBonusButton);

        Assert.Equal(gems + 7, ProfileManager.Instance.Gems);
        Assert.Contains(Localizer.Get("LoginBonusBlockedBtn"), _game.Texts(window));
        // ElementAtOrDefault gives null for a tile with fewer than two texts, so only the middle
        // tile has a second one.
        Assert.Equal([null, "30", null], window.BonusesListView.Rows.Select(tile => _game.Texts(tile).ElementAtOrDefault(1)));

        _game.Close(window);
        // Five days away open just the next day: 7 + 30 = 37 gems are paid and the third day still
        // waits.
        _game.Clock.Advance(TimeSpan.FromDays(5));
        _game.Finger.Tap(_game.Open<LoginBonusWindow>().GetBonusButton);

        Assert.Equal(gems + 37, ProfileManager.Instance.Gems);
        Assert.Equal([LoginBonusState.Closed, LoginBonusState.Closed, LoginBonusState.Opened], Days.Select(day => day.State));
    }

    [Fact]
    public void TheLastDayBringsANewCalendarThatBeginsTomorrow()
    {
        // A calendar of one day makes this the last day, so collecting it generates the next
        // calendar at once.
        LaunchWith(("Crystal", 7));
        var window = _game.Open<LoginBonusWindow>();

        _game.Finger.Tap(window.GetBonusButton);

        Assert.Equal(GameConfig.Instance.loginBonusSettings.daysOfLoginBonus, window.BonusesListView.Items.Count);
        // No day may be Active yet, or a second bonus could be taken on the same date.
        Assert.All(Days, day => Assert.Equal(LoginBonusState.Opened, day.State));
        Assert.False(window.GetBonusButton.Interactable);

        var calendar = Days.Select(day => (day.BonusType, day.Parameter)).ToList();
        // The calendar made yesterday must be kept, not drawn again, and only its first day
        // becomes Active.
        _game.Relaunch(TimeSpan.FromDays(1));
        Assert.Equal(calendar, Days.Select(day => (day.BonusType, day.Parameter)));
        Assert.Same(Days[0], Assert.Single(Days, day => day.State == LoginBonusState.Active));
    }

    /// <summary>
    /// Gold and seeds grow by a percentage: 2000 with 50% is 3000 and 400 with 10% is 440. Strength
    /// is added as plain points. A kind that is not known has an empty tile, and collecting it
    /// changes nothing.
    /// </summary>
    [Theory]
    [InlineData("Gold", 50, "x1.5", "3000", "400", 0)]
    [InlineData("Seed", 10, "x1.1", "2000", "440", 0)]
    [InlineData("SeedStrength", 5, "+5%", "2000", "400", 5)]
    [InlineData("NoSuchKind", 5, "", "2000", "400", 0)]
    public void ADayGivesWhatItsTileSays(string kind, int amount, string tile, string gold, string seeds, int addedStrength)
    {
        LaunchWith((kind, amount));
        var profile = ProfileManager.Instance;
        // Adding the difference sets exact balances, so the expected results do not depend on the
        // starting profile.
        profile.AddGold(new InfInt(2000) - profile.Gold);
        profile.AddSeeds(new InfInt(400) - profile.Seeds);
        var strength = profile.SeedsStrength;
        Assert.Equal(tile, Days[0].GetParameterString());

        Manager.CollectBonus(Days[0]);

        Assert.Equal((gold, seeds), (profile.Gold.ToFullString(), profile.Seeds.ToFullString()));
        Assert.Equal(strength + addedStrength, profile.SeedsStrength);
    }

    [Theory]
    [InlineData("TimeTravel", 3, 3)]
    [InlineData("Seed", 100, 0)]
    [InlineData("SeedStrength", 100, 0)]
    public void GoldThatWaitsKeepsItsWorthAndTimeTravelAddsItsHours(string kind, int amount, int hours)
    {
        LaunchWith((kind, amount));
        ProfileManager.Instance.AddSeeds(new InfInt(100));
        var slot = _game.Plant(0).Model;
        slot.ApplyUpgrade(MarketUpgradesDataStorage.Instance.GetData().First(upgrade => upgrade.Type == UpgradeType.AutoClick));
        _game.Minimise(TimeSpan.FromMinutes(10));
        // Worked out before collecting, at the old income. Zero hours add nothing, so for the two
        // seed bonuses the waiting gold must stay as it was although income may rise.
        var expected = slot.GetGoldAmount() + slot.GetGoldAfterTime(TimeSpan.FromHours(hours));
        // Without gold waiting, the seed cases would only compare zero with zero.
        Assert.True(slot.GetGoldAmount() > InfInt.Zero);

        Manager.CollectBonus(Days[0]);

        Assert.Equal(expected, slot.GetGoldAmount());
    }

    [Theory]
    [InlineData("Box", false)]
    [InlineData("SuperBox", true)]
    public void BoxesAreAddedAndASuperBoxOpensAtOnce(string kind, bool opens)
    {
        LaunchWith((kind, 3));
        var boxes = PuzzleManager.Instance.BoxCount;

        Manager.CollectBonus(Days[0]);

        // A box counts until its part lands, so the super box on show is still among the three.
        Assert.Equal(boxes + 3, PuzzleManager.Instance.BoxCount);
        Assert.Equal(opens, WindowsController.Instance.TopWindow is GetPuzzlePartWindow);
    }

    [Theory]
    [InlineData("MiddlePuzzle", CropBonusType.Middle)]
    [InlineData("SuperPuzzle", CropBonusType.Super)]
    public void PuzzleDaysFeedTheGoodsOfTheirClassInTurn(string kind, CropBonusType goodsClass)
    {
        // Thirty days are enough only while the class has fewer than thirty goods, as one day is
        // used for each and one more for the return to the first.
        LaunchWith([.. Enumerable.Repeat((kind, 1), 30)]);
        var turns = GoodsDataStorage.Instance.GetData().FindAll(goods => goods.CropBonus == goodsClass);
        foreach (var (day, goods) in turns.Append(turns[0]).Index())
        {
            var parts = PuzzleManager.Instance.GetOpenedParts(goods.GetId());
            // The icon follows the goods whose turn it is, so even the last day, not yet
            // collected, shows the current one.
            Assert.Same(SpriteConfig.Instance.GetGoodsPuzzleIcon(goods.Icon), Days[^1].GetIcon());

            CheatsWindow.PacksAreSilent = true;
            Manager.CollectBonus(Days[day]);
            // Moves on to the next date, and also makes the count below come from the save.
            _game.Relaunch(TimeSpan.FromDays(1));

            Assert.Equal(parts + 1, PuzzleManager.Instance.GetOpenedParts(goods.GetId()));
        }
    }

    /// <summary>
    /// Starts past the tutorial and then replaces the calendar, so index 0 of Days is the first
    /// pair given.
    /// </summary>
    private void LaunchWith(params (string Kind, int Amount)[] days)
    {
        _game.LaunchPastTutorial();
        _game.SetBonusCalendar(days);
    }
}
