/*
 * Checks gold, seeds, gems and experience as they are added, spent, announced and saved. The
 * constructor launches a new game for each test, and the tests then change `Profile` and `Rules`
 * directly. Gold in hand can fall, but the session's gold, the progress steps and the best grade
 * do not fall with it. Experience is collected through `CollectAfter`, since it depends on the
 * time since the last collection.
 */
using Tillaro.Game.Core;
using Tillaro.Game.Core.Profile;

namespace Tillaro.Tests.Game.Core.Profile;

public sealed class CurrencyTests : ProfileTest
{
    public CurrencyTests() => Game.Launch();

    [Fact]
    public void SpendingNeverLeavesDebtsOrLowersTheNextCrop()
    {
        Profile.AddGold(new InfInt(8));
        // Adding the balance to itself must double it to 16. Spending 100 then stops at zero and
        // is logged, while the session's gold stays 16, because the next crop is worked out from
        // it.
        Profile.AddGold(Profile.Gold);
        Profile.AddGold(new InfInt(-100));

        Assert.Equal("0.0", Profile.Gold.DebugToString());
        Assert.Equal(new InfInt(16), Profile.Serialize().RequireAmount("goldInSession"));
        Assert.Contains("GOLD IS NEGATIVE", Game.GameLog);
    }

    [Fact]
    public void GoldOpensFeaturesAtItsThresholdsAndNeverClosesThem()
    {
        var steps = new List<ProgressStep>();
        ProfileManager.OnProgressStep += steps.Add;

        // One gold short of the threshold announces nothing, and the missing one opens
        // UpgradeMode. The next sum goes straight to BanjoManSeeds, with no separate event for
        // MarketRainLikes. After all gold is spent, earning the MarketRainLikes amount again must
        // stay silent.
        Profile.AddGold(Rules.progress.GoldForUpgradeMode - InfInt.One);
        Assert.Empty(steps);
        Profile.AddGold(InfInt.One);
        Profile.AddGold(Rules.progress.GoldForBanjoManSeeds);
        Profile.AddGold(-Profile.Gold);
        Profile.AddGold(Rules.progress.GoldForMarketRainLikes);
        Assert.Equal([ProgressStep.UpgradeMode, ProgressStep.BanjoManSeeds], steps);
    }

    [Fact]
    public void TheBestGoldGradeOnlyRises()
    {
        int NextGradeAfter(long gold)
        {
            Profile.AddGold(new InfInt(gold));
            return Profile.GetNextGoldModifier();
        }

        // Each call changes the balance, so the order of the amounts matters. The totals are 999,
        // 1000, 999,999, 1,000,000 and 0: the next grade rises at a thousand and at a million, and
        // stays 4 when the gold is gone.
        Assert.Equal([2, 3, 3, 4, 4], new long[] { 999, 1, 998_999, 1, -1_000_000 }.Select(NextGradeAfter));
    }

    [Fact]
    public void ExperienceWaitsOutItsDelayAndRaisesOneLevelAtATime()
    {
        var levels = Rules.playerLevels;
        (levels.ExpByOneCollecting, levels.ExpForNextLevelMultiplier, levels.ExpCollectingDelaySeconds) = (25, 1.25f, 2);
        (Profile.ExpNeedToNextLevel, Profile.Gems) = (10, 0);

        // The first collection brings 25: 10 pay for level 2, 15 remain, and the next level needs
        // 10 * 1.25, cut to 12. The 15 would already pay for it, but one collection raises one
        // level. The second comes a millisecond early and changes nothing. The third makes 15 + 25
        // - 12 = 28 and level 3, which sets the need to 15.
        CollectAfter(2);
        CollectAfter(1.999);
        Assert.Equal((2, 15, 12), (Profile.Level, Profile.Experience, Profile.ExpNeedToNextLevel));
        Assert.Equal(levels.GemsLevelUpReward, Profile.Gems);
        CollectAfter(0.001);
        Assert.Equal((3, 28, 15), (Profile.Level, Profile.Experience, Profile.ExpNeedToNextLevel));
    }

    [Fact]
    public void GemsAndTheExperienceNeededStopAtTheLargestInt()
    {
        // One below the limit, so that adding 5 gems or 5 experience would overflow an int. The
        // level must still rise, and both the gems and the next need stop at `int.MaxValue`.
        Profile.Gems = Profile.Experience = Profile.ExpNeedToNextLevel = int.MaxValue - 1;
        Rules.playerLevels.GemsLevelUpReward = Rules.playerLevels.ExpByOneCollecting = 5;
        CollectAfter(60);
        Assert.Equal((int.MaxValue, int.MaxValue, 2), (Profile.Gems, Profile.ExpNeedToNextLevel, Profile.Level));
    }

    [Fact]
    public void EveryAdditionIsAnnouncedAndSaved()
    {
        var heard = "";
        ProfileManager.OnGoldUpdate += () => heard += "gold ";
        ProfileManager.OnSeedsUpdate += () => heard += "seeds ";
        ProfileManager.OnGemsUpdate += () => heard += "gems ";
        Action[] additions =
        [
            () => Profile.AddGold(InfInt.One), () => Profile.AddSeeds(InfInt.One),
            () => Profile.AddSeedsStrength(1), () => Profile.AddGems(1, silent: true),
        ];
        // The save is compared before and after one step of the game, so an addition that does not
        // mark the profile for writing fails here. Seeds' strength is announced by the seeds
        // event, hence "seeds" twice. A silent gem addition still raises its event and only leaves
        // out the log line.
        foreach (var add in additions)
        {
            var before = Game.ReadSave("profile").ToText();
            add();
            Game.Step();
            Assert.NotEqual(before, Game.ReadSave("profile").ToText());
        }

        Assert.Equal("gold seeds seeds gems ", heard);
        Assert.DoesNotContain("Gems added", Game.GameLog);
    }

    /// <summary>
    /// Waits and then collects. Rounding to whole milliseconds keeps binary fractions out of the
    /// sum, so 1.999 and 0.001 seconds make exactly the 2 seconds of the delay.
    /// </summary>
    private void CollectAfter(double seconds)
    {
        Game.Clock.Advance(TimeSpan.FromMilliseconds(Math.Round(seconds * 1000)));
        Profile.CollectExperience();
    }
}
