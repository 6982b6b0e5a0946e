/*
 * Checks the crop: how many seeds the session's gold is worth, when the crop timer runs, and what
 * a crop resets or keeps. Seeds are worked out from the gold earned in the session, so they must
 * be calculated and added before `ResetOnCrop` clears it. The timer ignores a second start, and a
 * skipped one stays skipped through a relaunch. The tutorial step decides whether the timer may
 * start and whether a crop opens the puzzles.
 */
using Tillaro.Game.Core;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.UI.Tutorial;

namespace Tillaro.Tests.Game.Core.Profile;

public sealed class CropResetTests : ProfileTest
{
    /// <summary>
    /// Up to 10^16 the rows follow the fourth root, rounded down: 15 gives 1 and 16 gives 2. Beyond
    /// that they grow faster: the fourth root of 10^20 would be 100000, but 316227 is expected,
    /// which fits gold^(3/8) / 100. The two curves meet at 10^16 with 10000, and the row just below
    /// it guards against rounding up.
    /// </summary>
    [Theory]
    [InlineData("0", "0")]
    [InlineData("15", "1")]
    [InlineData("16", "2")]
    [InlineData("9999999999999999", "9999")]
    [InlineData("10000000000000000", "10000")]
    [InlineData("100000000000000000000", "316227")]
    [InlineData("1000000000000000000000000", "10000000")]
    public void SeedsGrowWithARootOfTheGoldEarned(string gold, string seeds)
    {
        Game.LaunchPastTutorial(profile => profile["goldInSession"] = new InfInt(gold).Serialize());
        Assert.Equal(seeds, Profile.CalculateSeedsAvailabe().ToFullString());
    }

    [Fact]
    public void TheTimerStartsOnceAndOnlyAfterTheTutorialsCrop()
    {
        Game.Launch();
        var (delay, minute) = (Rules.gameplayCrop.GetCropDelayTime(), TimeSpan.FromMinutes(1));
        Profile.TutorialState = TutorialStep.FirstCrop;
        Profile.StartCropTimer();
        Assert.Equal(TimeSpan.Zero, Profile.GetTimeToUnclockCrop());

        // Past the first crop the timer does start. One minute passes on the clock and one is
        // rewound, so two are gone. Had the second start restarted the timer, only the rewound
        // minute would be missing.
        Profile.TutorialState = TutorialStep.OpenPuzzles;
        Profile.StartCropTimer();
        Game.Clock.Advance(minute);
        Profile.StartCropTimer();
        Profile.RewindCropStartTime(minute);
        Assert.Equal((delay - 2 * minute, ProgressStep.Puzzles), (Profile.GetTimeToUnclockCrop(), Profile.Progress));
    }

    [Fact]
    public void ASkippedTimerSurvivesTimeTravelAndARelaunch()
    {
        Game.LaunchPastTutorial();
        Profile.StartCropTimer();
        Profile.SkipCropUnlockTimer();
        // Moving the start of a skipped timer back by a week must neither fail nor bring the wait
        // back. The profile is then marked dirty so that this state is written before the
        // relaunch, after which a new start must not revive the timer.
        Profile.RewindCropStartTime(TimeSpan.FromDays(7));
        Profile.MarkAsDirty();
        Game.Relaunch();
        Profile.StartCropTimer();
        Assert.Equal(TimeSpan.Zero, Profile.GetTimeToUnclockCrop());
    }

    [Fact]
    public void ACropResetsTheSessionAndKeepsWhatLasts()
    {
        Game.LaunchPastTutorial();
        Profile.AddGold(new InfInt(10_000));
        Profile.AddSeeds(new InfInt(3));
        Profile.AddSeedsStrength(5);
        Profile.StartCropTimer();
        Profile.ActivateRain();
        Profile.ActivateBanjoOldman();
        // The handler fails the test if the crop raises the end event, although the banjo man must
        // be inactive afterwards.
        ProfileManager.OnEndBanjoOldman += () => Assert.Fail("A crop ends the banjo man silently.");

        // The order matters. The old count of 3 is stored before seeds are added, and the new
        // seeds are calculated before the reset clears the session's gold. The fourth root of
        // 10,000 is 10, so 3 seeds become 13.
        Profile.SaveSeedsBeforeCollectCrop();
        Profile.AddSeeds(Profile.CalculateSeedsAvailabe());
        Profile.ResetOnCrop();
        Profile.CollectExperience();

        Assert.Equal((InfInt.Zero, InfInt.Zero), (Profile.Gold, Profile.CalculateSeedsAvailabe()));
        Assert.Equal("3 13", $"{Profile.SeedsBeforeLastCollectCrop} {Profile.Seeds}");
        Assert.Equal((Rules.seedDefaultStrength, TimeSpan.Zero), (Profile.SeedsStrength, Profile.GetTimeToUnclockCrop()));
        Assert.Equal((true, false), (Profile.IsRainActive(), Profile.IsBanjoOldmanActive()));
        Assert.Equal(Rules.playerLevels.ExpByOneCollecting, Profile.Experience);
    }

    /// <summary>
    /// Puzzles open only if the tutorial is completed and no crop was collected before. In every
    /// row the crop itself is recorded, so a first crop made during the tutorial uses up the
    /// chance.
    /// </summary>
    [Theory]
    [InlineData(TutorialStep.Completed, false, ProgressStep.Puzzles)]
    [InlineData(TutorialStep.FirstCrop, false, ProgressStep.Start)]
    [InlineData(TutorialStep.Completed, true, ProgressStep.Start)]
    public void OnlyTheFirstCropOutsideTheTutorialOpensThePuzzles(TutorialStep stage, bool hadCrop, ProgressStep expected)
    {
        Game.Launch();
        (Profile.TutorialState, Profile.FirstCropCollected) = (stage, hadCrop);
        Profile.ResetOnCrop();
        Assert.Equal((expected, true), (Profile.Progress, Profile.FirstCropCollected));
    }
}
