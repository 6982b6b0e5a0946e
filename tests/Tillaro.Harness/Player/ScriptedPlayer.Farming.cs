using Tillaro.Game.Core;
using Tillaro.Game.Farm;
using Tillaro.Game.UI;

namespace Tillaro.Harness;

public sealed partial class ScriptedPlayer
{
    /// <summary>A level is bought when it costs no more than this many rounds of the whole field bring in.</summary>
    private const int RoundsPerLevel = 6;

    private const double ModeChangeSeconds = 1;

    /// <summary>How long a slot with auto-click is left to pile up its gold, once the first crop is in.</summary>
    private const double PilingSeconds = 120;

    private static bool CanAffordUpgrade =>
        UpgradeManager.Instance.GetUpgradesByPriceType(ResourceType.Gold) is [{ IsAffordable: true }, ..];

    private IEnumerable<FarmSlotController> Planted => game.Field.GetSlots().Where(IsPlanted);

    private void Farm()
    {
        // A stage that is due takes the screen after this frame.
        game.Step();
        if (Tutorial.ActiveStep is { IsFreePlay: false } || Hud.IsHandVisible())
            return;

        var mode = game.Field.GameMode;
        if (mode == GameMode.Upgrade && WorthLevelling() is { } slot)
            game.Finger.Tap(slot);
        else if (mode is GameMode.Upgrade or GameMode.Like)
            ChangeMode(Hud.CloseModeButton);
        else if (mode == GameMode.Normal && AffordablePlot() is { } plot)
            Plant(plot);
        else if (mode == GameMode.Normal && Profile.FirstCropCollected && CanAffordUpgrade)
            BuyUpgrade();
        else if (mode == GameMode.Normal && Hud.GetUpgradeSlotsButton().Active && WorthLevelling() is not null)
            ChangeMode(Hud.GetUpgradeSlotsButton());
        else
            CollectRound();
    }

    private FarmSlotController? AffordablePlot() =>
        game.Field.GetSlots().FirstOrDefault(slot => slot.IsEmpty() && Profile.Gold >= slot.Model.SlotPrice);

    private FarmSlotController? WorthLevelling()
    {
        var budget = Planted.Aggregate(InfInt.Zero, (sum, slot) => sum + slot.GetIncome()) * RoundsPerLevel;
        return Planted.LastOrDefault(slot => slot.Model.CanUpgrade() && slot.Model.UpgradePrice <= budget);
    }

    private void ChangeMode(HUDButton button)
    {
        game.Finger.Tap(button);
        Idle(ModeChangeSeconds);
    }

    private void Plant(FarmSlotController plot)
    {
        game.Finger.Tap(plot);
        Idle(3 * GlanceSeconds);
        if (WindowsController.Instance.TopWindow is BuySlotWindow window)
            game.Finger.Tap(window.FindAll<SlotItemComponent>().First(tile => tile is { Active: true, Interactable: true }));
    }

    private void BuyUpgrade()
    {
        game.Finger.Tap(Hud.GetUpgradesButton());
        Idle(3 * GlanceSeconds);
        game.DismissInterstitial();
        if (WindowsController.Instance.TopWindow is UpgradesWindow window && window.GetFirstActualItem() is { } row)
            game.Finger.Tap(row.BuyButton);
    }

    /// <summary>Looks away until the slowest slot is ripe, which passes as one long frame, and collects from all.</summary>
    private void CollectRound()
    {
        var least = Profile.FirstCropCollected && Planted.Any(slot => slot.Model.HasAutoClick) ? PilingSeconds : 1;
        game.Frame(Planted.Select(slot => slot.Model.IncomeTime.TotalSeconds).Append(least).Max());
        foreach (var slot in Planted)
        {
            if (WindowsController.Instance.FrontWindow is null && Tutorial.ActiveStep is null or { IsFreePlay: true })
                game.Finger.Tap(slot);
        }
    }

    private void Idle(double seconds)
    {
        for (var waited = 0.0; waited < seconds; waited += GlanceSeconds)
            game.Frame(GlanceSeconds);
    }
}
