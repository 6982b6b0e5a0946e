/*
 * Checks when the profile asks for a rating, how the cross promotion advances, and which puzzle
 * the friends quest offers. The constructor sets the puzzle rule before it launches, so the game
 * starts with it. The rating tests move the clock to a millisecond around each limit, because the
 * cooldown and the delay treat the exact moment differently. Asking whether a prompt is due also
 * uses it up, so the order of the questions is part of the test.
 */
using Tillaro.Game.Core;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Progression.Puzzles;

namespace Tillaro.Tests.Game.Core.Profile;

public sealed class PromptTests : ProfileTest
{
    private static readonly TimeSpan _tick = TimeSpan.FromMilliseconds(1);

    public PromptTests()
    {
        Game.Configure = rules => rules.progress.SlotNumberForPuzzles = 3;
        Game.LaunchPastTutorial();
    }

    [Fact]
    public void TheLastRateConditionBringsOneMorePromptAfterTheCooldown()
    {
        var cooldown = Rules.rateUs.GetShowingCooldownTime();
        Profile.MarkRateCondition(GameRateCondition.FirstCrop);
        Profile.MarkRateCondition(GameRateCondition.NinthSlotFirstBuy);
        // Two of the three conditions are not enough, however long the wait. This time does not
        // count towards the cooldown that follows the third.
        Assert.False(IsDueAfter(2 * cooldown));

        Profile.MarkRateCondition(GameRateCondition.SeventhSlotFirstBuy);
        // The waits add up: a millisecond short of the cooldown is too early, and exactly the
        // cooldown is enough. The prompt is given once, so a further cooldown brings no other.
        Assert.Equal([false, true, false], new[] { cooldown - _tick, _tick, cooldown }.Select(IsDueAfter));
    }

    [Fact]
    public void APromptWaitsForItsDelayAndARatingStopsPromptsForTheRun()
    {
        Assert.True(Profile.StartRateUsShowingDelayTimer());
        // Unlike the cooldown, the delay is not over at its exact length, only a millisecond
        // later.
        Game.Clock.Advance(Rules.rateUs.GetWindowShowingDelay());
        Assert.False(Profile.IsRateUsDelayEnd());
        Game.Clock.Advance(_tick);
        Assert.True(Profile.IsRateUsDelayEnd());

        // A rating blocks the timer only until the game is started again.
        Profile.MarkGameRated();
        Assert.False(Profile.StartRateUsShowingDelayTimer());
        Game.Relaunch();
        Assert.True(Profile.StartRateUsShowingDelayTimer());
    }

    [Fact]
    public void TheCrossPromotionOnlyMovesForwardAndIsSavedAtOnce()
    {
        // Reads the file straight after the step, without letting a frame pass, so the step itself
        // must have written it.
        string SavedAfter(Action step)
        {
            step();
            return Game.ReadSave("profile").RequireString("crossPromo");
        }

        // Showing the window again after the reward must not lead back to CanGetReward, which
        // would let the reward be taken twice.
        Action[] steps = [Profile.OnCrossPromoWindowShown, Profile.OnCrossPromoGetReward, Profile.OnCrossPromoWindowShown];
        Assert.Equal(["CanGetReward", "Rewarded", "Rewarded"], steps.Select(SavedAfter));
    }

    [Fact]
    public void TheFriendsQuestPrefersTheBestVisiblePuzzleThatIsStillBlocked()
    {
        // Opens all four parts, 0 to 3, so that the puzzle is no longer blocked and the next call
        // has to choose another.
        static void Complete(int goods)
        {
            for (var part = 0; part < 4; part++)
                PuzzleManager.Instance.GetPuzzleItemById(goods)!.AddOpenedPart(part);
        }

        var rewarded = new List<int>();
        // Each round notes the offered puzzle and completes it. The loop ends at the first one
        // that was not blocked, after it is noted, which is why 13 stands at both ends of the
        // expected list. The limit of 20 keeps a quest that never runs out from hanging the test.
        for (var i = 0; i < 20; i++)
        {
            var goods = Profile.GetPuzzleForFacebookQuest().GoodsId;
            rewarded.Add(goods);
            if (PuzzleManager.Instance.GetPuzzleItemById(goods)!.Level != PuzzleType.Blocked)
                break;

            Complete(goods);
        }

        // A new player sees the puzzles of the first four slots. With none left blocked, the best comes round again.
        Assert.Equal([13, 12, 8, 6, 5, 3, 2, 13], rewarded);
    }

    private bool IsDueAfter(TimeSpan time)
    {
        Game.Clock.Advance(time);
        return Profile.IsNeedRateUsToShow();
    }
}
