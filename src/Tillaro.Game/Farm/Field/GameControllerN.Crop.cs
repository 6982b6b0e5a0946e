using Tillaro.Game.Core;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.UI;

namespace Tillaro.Game.Farm;

public sealed partial class GameControllerN
{
    public bool IsCropAvailable() => CountSlotsWithGoods() >= Config.gameplayCrop.SlotsToUnlockMode;

    public void CheckCollectCropAvailability()
    {
        if (CountSlotsWithGoods() > 0)
            Profile.StartCropTimer();

        if (IsCropAvailable())
            PlayCarFX(CarFXState.EmptyIn);

        Hud.ShowCollectCropButton(IsCropAvailable());
    }

    /// <summary>
    /// Locks saving, enters the crop mode, readies the truck and collects the waiting gold. That gold and the field as it
    /// stands now are saved, and are what a player who leaves before <see cref="FinishCrop"/> comes back to.
    /// </summary>
    public void StartCrop()
    {
        UserData.Instance.Lock = true;
        GameMode = GameMode.CollectCrop;
        PlayCarFX(CarFXState.VegetablesIdle);
        CollectAllGold();
        _fieldBeforeCrop = Serialize();
        SaveProfileAtOnce();
        SaveSlotsAtOnce();

        // The lock is for what the harvest brings, not for what came before it, such as a box from the video.
        UserData.Instance.DumpManagers(force: true);

        // A crop that needs no planted slot may start on a bare field, which no tap would ever finish.
        CheckCropEnded();
    }

    public void CheckCropEnded()
    {
        if (CountSlotsWithGoods() > 0)
            return;

        SoundsController.Instance.PlayGUISound(GUISoundsType.Success);
        WindowsController.Show<FinishCollectCropWindow>();
    }

    /// <summary>
    /// Call it once the profile has its seeds and is reset. The bare field is saved last, so a game that is cut off in
    /// between has a gain twice rather than not at all.
    /// </summary>
    public void FinishCrop()
    {
        ResetOnCrop();
        _fieldBeforeCrop = null;
        SaveProfileAtOnce();
        PuzzleManager.Instance.DumpData();
        UpgradeManager.Instance.ResetOnCrop();
        SaveSlotsAtOnce();
        UserData.Instance.Lock = false;
    }

    public void CollectAllGold()
    {
        foreach (var slot in _slots)
            slot.TryToCollectGold();
    }

    public void ResetOnCrop()
    {
        foreach (var slot in _slots)
            slot.ResetOnCrop();

        MarkAsDirty();
    }

    public Vector2 GetCropsTarget() => _cropsTarget;

    public void PlayCarFX(CarFXState state)
    {
        if (state == CarFXState.EmptyIn && _carFX.Active)
            return;

        _carFX.Active = true;
        _carFX.PlayFX(state);
    }

    public void OnCarVegetablesOut() => WindowsController.Show<CollectCropSplash>();

    public void OnCarSeedsCome() => PlaySeedsFX(_seedsSpawnPoint, Config.animations.resourceFXSeedsCount, () =>
    {
        PlayCarFX(CarFXState.EmptyOut);
        Hud.BlockUpdateSeedsUI(false);
    });
}
