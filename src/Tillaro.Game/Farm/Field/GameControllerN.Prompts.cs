using Tillaro.Game.Core;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.Social.Ads;
using Tillaro.Game.Social.Analytics;
using Tillaro.Game.UI;
using Tillaro.Game.UI.Tutorial;

namespace Tillaro.Game.Farm;

// What the game brings up by itself: the return bonus, the rating and the other game.
public sealed partial class GameControllerN
{
    private const int SeventhSlot = 6;
    private const int NinthSlot = 8;

    private Routine? _rateUsDelayTask;

    public bool isCrossPromoGameInstalled { get; private set; }

    public void StartRateUsTask(GameRateCondition cond)
    {
        WindowsController.GetWindowWithType<RateUsWindow>().SetRateCondition(cond);
        _rateUsDelayTask?.Stop();
        if (cond != GameRateCondition.OnGameStart)
            Profile.MarkRateCondition(cond);

        if (Profile.StartRateUsShowingDelayTimer())
            _rateUsDelayTask = StartRoutine(ShowRateUsAfterDelay());
    }

    public void CheckCrossPromoState()
    {
        if (Profile.TutorialState < TutorialStep.Collect10K || Profile.CrossPromo == CrossPromoState.Rewarded)
        {
            Hud.ShowCrossPromoButton(false);
            return;
        }

        isCrossPromoGameInstalled = false;
        foreach (var id in Config.crossPromo.bundleIds)
        {
            var isInstalled = Helper.IsAppInstalled(id);
            isCrossPromoGameInstalled |= isInstalled;
            GameLogManager.Log("isAppInstalledResult = " + isInstalled);
            GameLogManager.Log("isIntalled = " + isCrossPromoGameInstalled);
        }

        if (!isCrossPromoGameInstalled || Profile.CrossPromo != CrossPromoState.CanGetReward)
        {
            Hud.ShowCrossPromoButton(!isCrossPromoGameInstalled);
            return;
        }

        Profile.OnCrossPromoGetReward();
        PuzzleManager.Instance.AddBoxFromLoginBonus(Config.crossPromo.boxCount);

        // The profile already says that they were given, and a crop may be holding back all other saving.
        PuzzleManager.Instance.MarkAsDirty(forceDump: true);
        WindowsController.Show<CrossPromoThankWindow>();
        AnalyticsManager.Instance.SendEventGetCrossPromoReward();
    }

    private static IEnumerator<Wait> ShowRateUsAfterDelay()
    {
        // It would cover the very moment for which the box was opened.
        while (!Profile.IsRateUsDelayEnd() || WindowsController.Instance.IsInOpenList(WindowType.GetPuzzlePart))
            yield return Wait.Seconds(1);

        WindowsController.Show<RateUsWindow>();
    }

    /// <summary>Not during a crop: the gold that would be doubled can no longer be collected.</summary>
    private void OfferMultiplyOnStart()
    {
        if (Profile.TutorialState > TutorialStep.FirstCrop
            && GameMode != GameMode.CollectCrop
            && ServerTime.Now - Profile.GameExitTime >= Config.multiplyOnStart.GetDiffTime())
        {
            WindowsController.Show<MultiplyOnStartWindow>();
        }
    }

    private void AskForRatingAfterBuying(int slotNum)
    {
        if (slotNum is not (SeventhSlot or NinthSlot))
            return;

        var cond = slotNum == NinthSlot ? GameRateCondition.NinthSlotFirstBuy : GameRateCondition.SeventhSlotFirstBuy;
        if (!Profile.IsRateCondTrue(cond) && !Profile.GameIsRated)
            StartRateUsTask(cond);
    }
}
