/*
 * Keeps one pool for each kind of flying effect, all of them children of this node. A getter hands
 * out an inactive copy and does not activate it, so the caller must do that before asking again,
 * or it gets the same copy twice. Most getters return null when all copies are busy, and the
 * caller then goes without the effect.
 */
using Tillaro.Game.UI;

namespace Tillaro.Game.Farm;

/// <summary>Everything that flies over the farm. What is only decoration is skipped when its pool runs dry.</summary>
public sealed class FXObjectPool : Node
{
    private readonly FXPool<ClickDropComponent> _clickDrops = new(24, () => new ClickDropComponent());
    private readonly FXPool<UpgradeDropComponent> _upgradeDrops = new(24, () => new UpgradeDropComponent());
    private readonly FXPool<CropDropComponent> _cropDrops = new(27, () => new CropDropComponent());
    private readonly FXPool<Image> _coins = new(32, () => Ui.Icon("icons/gold", 78));
    private readonly FXPool<Image> _uiCoins = new(24, () => Ui.Icon("icons/gold", 96));
    /// <summary>
    /// Seeds and gems are made at scale zero and stay unseen until the caller scales them up. Only
    /// a new copy gets this scale.
    /// </summary>
    private readonly FXPool<Image> _seeds = new(12, () => Ui.Icon("icons/seeds", 88).Scaled(0));
    private readonly FXPool<Image> _gems = new(24, () => Ui.Icon("icons/gems", 88).Scaled(0));
    /// <summary>
    /// Made by the same method as the box inside BoxFX, so the picture and size match when one
    /// takes over from the other.
    /// </summary>
    private readonly FXPool<Image> _boxes = new(9, BoxFX.Box);
    private readonly FXPool<BoxFX> _boxesWithParticles = new(9, () => new BoxFX());

    public FXObjectPool() =>
        this.With(_clickDrops, _upgradeDrops, _cropDrops, _coins, _uiCoins, _seeds, _gems, _boxes, _boxesWithParticles);

    /// <summary>
    /// Being inactive is all that marks a copy as free. Its position, scale and sprite stay as they
    /// were, so the next user has to set them.
    /// </summary>
    public static void ReturnToPool(Node obj) => obj.Active = false;

    public Node? GetFreeCoin() => _coins.FindFree();

    public Node? GetFreeUICoin() => _uiCoins.FindFree();

    /// <summary>Never runs dry: the truck and the seeds counter wait for the last seed of a crop.</summary>
    public Node GetFreeSeed() => _seeds.FindFreeOrGrow();

    public Node? GetFreeGem() => _gems.FindFree();

    public Node? GetFreeBox() => _boxes.FindFree();

    public BoxFX? GetFreeBoxFX() => _boxesWithParticles.FindFree();

    public ClickDropComponent? GetClickSlotDropObject() => _clickDrops.FindFree();

    public UpgradeDropComponent? GetUpgradeSlotDropObject() => _upgradeDrops.FindFree();

    public CropDropComponent? GetFreedCropDropObject() => _cropDrops.FindFree();
}
