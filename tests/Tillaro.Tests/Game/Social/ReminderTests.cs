/*
 * Checks which notifications an absent player is shown as the time away adds up, and that a return
 * cancels those still due. The delays come from the game's configuration, and the headless device
 * lists what was shown. Tests that pause the runtime pass time through StayAway, so their
 * stretches add up to one absence, while Minimise stands for a whole absence with its return.
 */
using Tillaro.Game.Core.Config;

namespace Tillaro.Tests.Game.Social;

public sealed class ReminderTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    private static TimeSpan GoldDelay => TimeSpan.FromHours(GameConfig.Instance.notificationsSettings.hoursToGoldNotify);

    private static TimeSpan RepeatDelay => TimeSpan.FromHours(GameConfig.Instance.notificationsSettings.hoursToRepeatableNotify);

    private List<(string Title, string Text)> Shown => _game.Device.Notifications;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheGoldReminderComesOnceAfterItsDelayAndNamesTheGoldThatWaits()
    {
        _game.LaunchThrivingFarm();
        _game.Runtime.SetPaused(true);

        StayAway(GoldDelay - TimeSpan.FromMinutes(1));
        Assert.Empty(Shown);
        // One minute past the delay in total. The full delay that follows would bring a second
        // reminder if this one repeated.
        StayAway(TimeSpan.FromMinutes(2));
        var gold = _game.Field.GetAllGoldAmount();
        StayAway(GoldDelay);

        var (title, text) = Assert.Single(Shown);
        Assert.Equal("Tillaro", title);
        Assert.Contains(text, new[] { Localizer.Format("Push1", gold), Localizer.Format("Push2", gold) });
    }

    [Fact]
    public void AnEmptyFarmGetsOnlyTheReminderThatRepeatsEveryTwoDaysAndNoPileAfterALongSleep()
    {
        _game.LaunchPastTutorial();
        _game.Runtime.SetPaused(true);

        (TimeSpan Away, int Total)[] stretches =
        [
            (RepeatDelay - TimeSpan.FromHours(1), 0), (TimeSpan.FromHours(1.1), 1), (TimeSpan.FromHours(47), 1),
            (TimeSpan.FromHours(1.1), 2), (TimeSpan.FromDays(30), 3), (TimeSpan.FromMinutes(1), 3),
        ];
        // Totals are cumulative. The second stretch ends 0.1 hours past the first delay, the third
        // 47.1 hours after it, still short of two days, and the fourth 48.2 hours after it. Thirty
        // days in one stretch add one reminder, not fifteen.
        foreach (var (away, total) in stretches)
        {
            StayAway(away);
            Assert.Equal(total, Shown.Count);
        }

        Assert.Contains(Shown[0].Text, new[] { "Push3", "Push4", "Push5" }.Select(term => Localizer.Get(term)));
    }

    [Fact]
    public void ComingBackCancelsBothAndTheNextAbsenceStartsAfresh()
    {
        _game.LaunchThrivingFarm();
        _game.Minimise(TimeSpan.FromMinutes(1));
        // Played time as long as both delays together shows nothing, so the minute away left no
        // reminder pending.
        _game.Frame(RepeatDelay.TotalSeconds + GoldDelay.TotalSeconds);
        Assert.Empty(Shown);

        _game.Minimise(RepeatDelay + GoldDelay);
        Assert.Equal(2, Shown.Count);
    }

    [Fact]
    public void ADesktopWithoutNotificationsLeavesALogLine()
    {
        _game.Device.OffersNotifications = false;
        _game.LaunchPastTutorial();

        _game.Minimise(RepeatDelay + TimeSpan.FromMinutes(1));

        Assert.Contains("This desktop shows no notifications", _game.GameLog, StringComparison.Ordinal);
    }

    private void StayAway(TimeSpan time)
    {
        // The clock moves first, so that the idle step already sees the later time.
        _game.Clock.Advance(time);
        _game.Runtime.Idle(time.TotalSeconds);
    }
}
