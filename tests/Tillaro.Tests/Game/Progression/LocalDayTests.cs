/*
 * Tests that the login bonus and the daily quests start a new day at local midnight, including on
 * days when the clocks change, and how they cope with a device clock set back. The test clock
 * supplies both the time and a custom zone from ZoneWithSummerTime. Collecting the bonus and
 * replacing a quest uses up the day; a new day shows itself when the bonus can be collected and
 * the replaced quest is no longer marked as refreshed.
 */
using System.Globalization;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Progression.DailyQuests;
using Tillaro.Game.Progression.LoginBonus;

namespace Tillaro.Tests.Game.Progression;

/// <summary>The bonus and the quests follow the calendar on the player's wall.</summary>
public sealed class LocalDayTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    // The zone is one hour ahead of UTC, and two from 28 March to 31 October 2027.
    [Theory]
    [InlineData("2027-03-01 22:59", 2, "00:01:00")]
    [InlineData("2027-03-01 23:00", 2, "24:00:00")]
    [InlineData("2027-07-01 21:00", 2, "01:00:00")]
    [InlineData("2027-03-27 23:00", 2, "23:00:00")]
    [InlineData("2027-10-30 22:00", 2, "25:00:00")]
    [InlineData("2027-03-27 22:00", 0, "01:00:00")]
    [InlineData("2027-10-30 21:00", 1, "01:00:00")]
    [InlineData("2027-10-30 21:00", 0, "02:00:00")]
    public void ANewDayBeginsWhenTheCountdownEnds(string utc, int hourOfClockChange, string countdown)
    {
        var start = DateTime.SpecifyKind(DateTime.Parse(utc, CultureInfo.InvariantCulture), DateTimeKind.Utc);
        _game.Clock.TimeZone = ZoneWithSummerTime(hourOfClockChange);
        // Launching may use up some of this spare minute; the Advance below makes up the rest, so
        // the checks begin exactly at start.
        _game.Clock.UtcNow = start.AddMinutes(-1);
        _game.LaunchPastTutorial();
        _game.Clock.Advance(start - _game.Clock.UtcNow);
        GameConfig.Instance.IsTimeProtected = false;
        _game.DealQuests();
        LoginBonusManager.Instance.CollectBonus(LoginBonusManager.Instance.GetAllBonuses()[0]);
        var quest = DailyQuestsManager.Instance.GetAllQuests()[0];
        quest.Refresh();

        Assert.Equal(countdown, DailyQuestsManager.Instance.GetRemainingTimeString());

        var figures = countdown.Split(':').Select(int.Parse).ToArray();
        // Stops one second short of the countdown, so 00:01:00 becomes 59 seconds; the next second
        // must bring both. The figures are split by hand because a TimeSpan string takes hours
        // only up to 23, and the cases need 24 and 25.
        Assert.Equal((false, false), After(new TimeSpan(figures[0], figures[1], -1)));
        Assert.Equal((true, true), After(TimeSpan.FromSeconds(1)));

        (bool NewBonus, bool NewQuests) After(TimeSpan time)
        {
            _game.Clock.Advance(time);
            DailyQuestsManager.Instance.TryToUpdate();
            return (LoginBonusManager.Instance.CanCollectBonus(), !quest.IsRefreshed);
        }
    }

    [Fact]
    public void AnEarlierDateIsNotANewDay()
    {
        CollectTheDayAndComeBackAfterAReboot(TimeSpan.FromDays(-3));

        Assert.False(LoginBonusManager.Instance.CanCollectBonus());
        Assert.True(DailyQuestsManager.Instance.GetAllQuests()[0].IsRefreshed);
    }

    /// <summary>The stamps are taken as now at the first start after the clock went back, and kept so.</summary>
    [Fact]
    public void AfterAClockSetBackAYearAndMoreADailyPlayerGetsEachDay()
    {
        CollectTheDayAndComeBackAfterAReboot(TimeSpan.FromDays(-400));

        // Each pass uses up the day again at its end, so the next relaunch has a bonus and a
        // replacement to give back. Forty days is far less than the 400 the clock lost, so waiting
        // for the old date would fail here.
        Assert.All(Enumerable.Range(1, 40), day =>
        {
            _game.Relaunch(TimeSpan.FromDays(1));
            Assert.True(LoginBonusManager.Instance.CanCollectBonus(), $"No calendar on day {day}.");
            Assert.DoesNotContain(DailyQuestsManager.Instance.GetAllQuests(), quest => quest.IsRefreshed);
            var calendar = LoginBonusManager.Instance;
            calendar.CollectBonus(calendar.GetAllBonuses().First(bonus => bonus.State == LoginBonusState.Active));
            DailyQuestsManager.Instance.GetAllQuests()[0].Refresh();
        });
    }

    /// <summary>
    /// Uses up the bonus and one replacement, then moves the clock while the game is closed, so the
    /// game meets the new date only at its next start.
    /// </summary>
    private void CollectTheDayAndComeBackAfterAReboot(TimeSpan clockMoved)
    {
        _game.LaunchPastTutorial();
        _game.DealQuests();
        LoginBonusManager.Instance.CollectBonus(LoginBonusManager.Instance.GetAllBonuses()[0]);
        DailyQuestsManager.Instance.GetAllQuests()[0].Refresh();
        _game.Quit();
        _game.Clock.Reboot(clockMoved);
        _game.Launch();
    }

    private static TimeZoneInfo ZoneWithSummerTime(int hourOfChange)
    {
        var time = default(DateTime).AddHours(hourOfChange);
        // Week 5 means the last such weekday of the month. The rule needs a time with no date
        // part, which default(DateTime) gives.
        TimeZoneInfo.TransitionTime LastSundayOf(int month) =>
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(time, month, 5, DayOfWeek.Sunday);

        // Each change is read in the time in force before it: hour 2 is 02:00 winter time in March
        // and 02:00 summer time in October.
        var summer = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            DateTime.MinValue, DateTime.MaxValue.Date, TimeSpan.FromHours(1), LastSundayOf(3), LastSundayOf(10));
        return TimeZoneInfo.CreateCustomTimeZone("Valley", TimeSpan.FromHours(1), "Valley", "Winter", "Summer", [summer]);
    }
}
