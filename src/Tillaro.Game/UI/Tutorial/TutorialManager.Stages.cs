/*
 * Turns the saved stage into a queue of steps. Plan empties the queue and runs the builder for the
 * stage, which checks gold, progress and slots where they matter and leaves out what the player
 * has already done. StartTutorial then runs the first step, and FinishActiveStep takes the rest in
 * the order they were queued. A builder that queues nothing counts as a finished stage:
 * StartTutorial raises the stage and plans again.
 */
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.UI.Tutorial.Steps;

namespace Tillaro.Game.UI.Tutorial;

// A stage is planned from the farm as it stands, since the player may come back to it at any point of the stage.
public sealed partial class TutorialManager
{
    private const int FirstSlot = 0;
    private const int FirstGoods = 1;
    private const int FirstSavings = 20;
    private const int TaughtLevel = 5;
    private const int BanjoSavings = 10_000;
    private const int SlotsToFill = 7;
    private const float HandPatienceSeconds = 1;

    private static ProgressSettings Unlocks => GameConfig.Instance.progress;

    private void Plan(TutorialStep stage)
    {
        _activeSteps.Clear();
        Action? builder = stage switch
        {
            TutorialStep.FirstBlood => StartFirstBlood,
            TutorialStep.UpgradeSlot => StartUpgradeSlot,
            TutorialStep.CollectFirstThousand => StartCollectFirstThousand,
            TutorialStep.BuyFirstUpgrade => StartBuyFirstUpgrade,
            TutorialStep.ActivateCloud => StartActivateCloud,
            TutorialStep.Collect10K => StartCollect10K,
            TutorialStep.ActivateBanjo => StartActivateBanjo,
            TutorialStep.FirstCrop => StartFirstCrop,
            TutorialStep.OpenPuzzles => StartOpenPuzzles,
            TutorialStep.BuyEmAll => StartBuyEmAll,
            _ => null,
        };
        // With no builder the queue stays empty, so StartTutorial moves a stage below FirstBlood
        // up to FirstBlood.
        builder?.Invoke();
    }

    private void StartFirstBlood()
    {
        QueuePlanting();
        // Planned from the gold held now: 0 gives two goals, 1 and then 20; 5 gives only the goal
        // of 20; 20 or more gives none.
        if (Profile.Gold == InfInt.Zero)
            Queue(new CollectGoldFromSlot(FirstSlot, InfInt.One, 0));

        if (Profile.Gold < new InfInt(FirstSavings))
            Queue(new CollectGoldFromSlot(FirstSlot, new InfInt(FirstSavings), HandPatienceSeconds));
    }

    private void StartUpgradeSlot()
    {
        var slot = Field.GetFarmSlot(FirstSlot);
        if (slot.GetLevel() >= TaughtLevel)
            return;

        QueuePlanting();
        if (slot.IsEmpty() || !slot.Model.CanUpgrade() || Profile.Progress < ProgressStep.UpgradeMode)
        {
            // The goal has to cover both the slot's price and the gold set for upgrade mode: a
            // price of 30 against a setting of 100 asks for 100.
            var needed = Larger(slot.Model.UpgradePrice, Unlocks.GoldForUpgradeMode);
            Queue(new CollectGoldFromSlot(FirstSlot, needed, HandPatienceSeconds));
        }

        Queue(new ClickUpgradeSlotsButton(), new UpgradeSlot(FirstSlot, TaughtLevel));
    }

    private void StartCollectFirstThousand()
    {
        if (Profile.Gold < CollectFirstThousand.TargetAmount)
            Queue(new CollectFirstThousand());
    }

    private void StartBuyFirstUpgrade()
    {
        QueuePlanting();
        // Without a first gold upgrade that has a price, the stage holds at most the planting
        // steps queued above.
        if (UpgradeManager.Instance.GetUpgradesByPriceType(ResourceType.Gold) is not [{ Price: { } price }, ..])
            return;

        if (Profile.Gold < price || Profile.Progress < ProgressStep.UpgradeMarketRainLikes)
            Queue(new CollectGold(Larger(price, Unlocks.GoldForMarketRainLikes)));

        Queue(new ClickUpgradesButton(), new OpenWindow(WindowType.Upgrades), new BuyFirstAvailableUpgrade());
    }

    /// <summary>
    /// The OpenWindow step sits between the click and the work inside because BaseWindow reports it
    /// only when the window becomes visible, normally at the end of its show animation.
    /// </summary>
    private void StartActivateCloud() => Queue(new ClickCloud(), new OpenWindow(WindowType.Banjo), new BanjoRainWatchAds());

    private void StartCollect10K() => Queue(new CollectGold(new InfInt(BanjoSavings)));

    private void StartActivateBanjo() => Queue(new ClickBanjoMan(), new OpenWindow(WindowType.Banjo), new BanjoRainWatchAds());

    private void StartFirstCrop()
    {
        if (!Field.IsCropAvailable())
            Queue(new UnlockCrop());

        Queue(new ClickCropButton(), new OpenWindow(WindowType.CollectCrop), new StartCrop(), new Crop());
    }

    private void StartOpenPuzzles()
    {
        // Leaving between the last plot and the finish button undoes the first crop, though its stage is over.
        if (!Profile.FirstCropCollected && Field.IsCropAvailable())
        {
            Profile.SkipCropUnlockTimer();
            // These steps enter the queue ahead of the puzzle steps below, so the crop is repeated
            // first.
            StartFirstCrop();
        }

        // Only ever raises progress; a player who is further on keeps what they have.
        if (Profile.Progress < ProgressStep.Puzzles)
            Profile.Progress = ProgressStep.Puzzles;

        Queue(new ClickPuzzlesButton(), new OpenWindow(WindowType.Puzzles), new ClickBoxTabButton());
        // Decided while planning: with no boxes the stage ends at the tab button.
        if (PuzzleManager.Instance.GetBoxesCount() > 0)
            Queue(new ClickOpenBoxButton());
    }

    private void StartBuyEmAll()
    {
        // Six filled slots still queue the goal; seven leave the queue empty, and the tutorial
        // moves on to Completed.
        if (Field.CountSlotsWithGoods() < SlotsToFill)
            Queue(new BuySlots(SlotsToFill));
    }

    private void QueuePlanting()
    {
        // Adds all three steps or none, so builders can call it first whatever the slot holds.
        if (Field.IsSlotEmpty(FirstSlot))
            Queue(new ClickFarmSlot(FirstSlot), new OpenWindow(WindowType.BuySlot), new PlantGoods(FirstGoods));
    }

    private void Queue(params ReadOnlySpan<TutorialStepBase> steps)
    {
        foreach (var step in steps)
            _activeSteps.Enqueue(step);
    }

    private static InfInt Larger(InfInt a, InfInt b) => new(a > b ? a : b);
}
