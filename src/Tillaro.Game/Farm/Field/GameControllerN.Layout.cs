/*
 * Builds the field's node tree: a controller with its view for each slot, then the car, the likes,
 * the touch trail and the pooled effects. The slots become children of this node, while the
 * effects go into the scene layers handed to the constructor.
 */
using Tillaro.Game.Scenes;

namespace Tillaro.Game.Farm;

public sealed partial class GameControllerN
{
    private static readonly Vector2 _seedsSpawnPoint = CarFX.LoadPoint;
    private static readonly Vector2 _cropsTarget = CarFX.LoadPoint;
    private static readonly Vector2 _giftInWindowSpawnPoint = Vector2.Zero;
    private static readonly Vector2 _banjoMan = FarmLayout.BanjoMan + new Vector2(0, 120);

    private readonly FarmSlotController[] _slots;
    private readonly FlightTargets _targets;
    private readonly FXObjectPool _objectPool;
    private readonly TouchTrail _trail;
    private readonly LikeFX _likeFX;
    private readonly CarFX _carFX;

    /// <param name="likesMenuButton">Friends' likes are shown only while it is on the screen.</param>
    public GameControllerN(SceneLayers layers, FlightTargets targets, Node likesMenuButton)
    {
        _targets = targets;
        // Slots are created in number order, so a slot's index in the array is its number, which
        // GetFarmSlot and the other lookups rely on.
        _slots = [.. Enumerable.Range(0, FarmSlotData.SlotCount).Select(CreateSlot)];
        _carFX = layers.Characters.Add(new CarFX());
        _likeFX = layers.Weather.Add(new LikeFX(likesMenuButton));
        _trail = layers.Weather.Add(new TouchTrail());
        _objectPool = layers.Effects.Add(new FXObjectPool());
    }

    private FarmSlotController CreateSlot(int number)
    {
        var view = new FarmSlotView(isWaterSlot: FarmLayout.IsPond(number), hasTutorHand: number == SecondSlot);
        return Add(new FarmSlotController(number, view).At(FarmLayout.Slot(number)));
    }
}
