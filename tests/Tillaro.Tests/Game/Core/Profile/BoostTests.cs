/*
 * Checks how the timed boosts of the profile (rain, likes and the banjo man) start, stack, run out
 * and survive a relaunch. Time passes only when a test advances the game's clock or rewinds an end
 * time, so the time left can be compared exactly. Rain adds up while it is active, the banjo man
 * starts over, and the renewal of likes depends on the edition. Tests that need an edition go
 * through `Launch`, which sets it before the game starts.
 */
using Tillaro.Game;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Profile;

namespace Tillaro.Tests.Game.Core.Profile;

public sealed class BoostTests : ProfileTest
{
    /// <summary>
    /// Must stay shorter than the rain, or the first rain would be over before the second is added.
    /// </summary>
    private static readonly TimeSpan _moment = TimeSpan.FromSeconds(5);

    [Fact]
    public void RainStacksWhileItFallsAndStartsAfreshAfterwards()
    {
        Game.LaunchPastTutorial();
        var duration = Rules.rain.GetRainDuration();
        Profile.ActivateRain();
        Game.Clock.Advance(_moment);
        Profile.ActivateRain();
        Profile.RewindRainEndTime(_moment);
        // The first rain has `duration` less 5 seconds left when the second adds a whole
        // `duration`. The rewind takes 5 more, which leaves two durations less 10 seconds.
        Assert.Equal(2 * duration - 2 * _moment, Profile.GetRainTimeToEnd());

        Game.Clock.Advance(Profile.GetRainTimeToEnd());
        Assert.False(Profile.IsRainActive());
        // Goes past the end to show that the time left stops at zero. The next rain must then
        // count from now: stacked on the old end, it would be 5 seconds short.
        Game.Clock.Advance(_moment);
        Assert.Equal(TimeSpan.Zero, Profile.GetRainTimeToEnd());
        Profile.ActivateRain();
        Assert.Equal(duration, Profile.GetRainTimeToEnd());
    }

    /// <summary>
    /// The second start comes 5 seconds into the first and must give one full duration, neither the
    /// rest of the first nor the sum of both. The Pro edition takes its duration from another rule
    /// and raises no start event.
    /// </summary>
    [Theory]
    [InlineData(Edition.Default, 2)]
    [InlineData(Edition.Pro, 0)]
    public void TheBanjoManRestartsInsteadOfStacking(Edition edition, int announcedStarts)
    {
        Launch(edition);
        var starts = 0;
        ProfileManager.OnBanjoOldman += () => starts++;
        Profile.ActivateBanjoOldman();
        Game.Clock.Advance(_moment);
        Profile.ActivateBanjoOldman();

        var duration = edition == Edition.Pro ? Rules.banjoOldman.ProDuration : Rules.banjoOldman.GetBanjoOldmanDuration();
        Assert.Equal((duration, announcedStarts), (Profile.GetBanjoOldmanEndTime(), starts));
    }

    [Fact]
    public void TheBanjoTallyCountsOnlyWhileHePlays()
    {
        Game.LaunchPastTutorial();
        // The 1 earned before he comes and the 100 earned after he leaves must not count. Spending
        // while he plays does count, so the tally is 30 - 10 = 20.
        Profile.AddGold(new InfInt(1));
        Profile.ActivateBanjoOldman();
        Profile.AddGold(new InfInt(30));
        Profile.AddGold(new InfInt(-10));
        Profile.EndBanjoOldman();
        Profile.AddGold(new InfInt(100));
        Assert.Equal(new InfInt(20), Profile.GoldInBanjoMan);
    }

    /// <summary>
    /// A duration of 1 gives 24 hours, so a rewind by 25 puts the end one hour back. The default
    /// edition renews from now and has 24 hours left, while FreePro renews from the old end and has
    /// 23. Both Pro editions still report likes as active without a time argument, though the check
    /// against the current time says they are over.
    /// </summary>
    [Theory]
    [InlineData(Edition.Default, false, 24)]
    [InlineData(Edition.FreePro, true, 23)]
    [InlineData(Edition.Pro, true, 0)]
    public void LikesThatRanOutAnHourAgoAreRenewedByEdition(Edition edition, bool wasActive, int hoursLeft)
    {
        Launch(edition);
        Rules.likes._duration = 1;
        Profile.ActivateLikes();
        Profile.RewindLikesEndTime(TimeSpan.FromHours(25));
        Assert.Equal((wasActive, false), (Profile.IsLikesActive(), Profile.IsLikesActive(ServerTime.Now)));
        Profile.ActivateLikes();
        Assert.Equal(TimeSpan.FromHours(hoursLeft), Profile.GetLikesTimeToEnd());
    }

    [Fact]
    public void RainAndLikesOutliveTheRunButTheBanjoManDoesNot()
    {
        Game.LaunchPastTutorial();
        Profile.ActivateRain();
        Profile.ActivateLikes();
        Profile.ActivateBanjoOldman();
        Game.Relaunch();
        Assert.Equal((true, true, false), (Profile.IsRainActive(), Profile.IsLikesActive(), Profile.IsBanjoOldmanActive()));
    }

    private void Launch(Edition edition)
    {
        Game.Options = new GameOptions { Edition = edition };
        Game.LaunchPastTutorial();
    }
}
