/*
 * Plays the flights of coins, gems, seeds and boxes to their places on the display. The methods
 * take nodes from the object pool, place and animate them, and hand them back when the flight
 * completes. PlayResourceFX is the shared path for gold, gems and seeds, while boxes have their
 * own. The effects do not change the profile: amounts are added elsewhere, and a flight skipped
 * for lack of a free node costs the player nothing.
 */
using Tillaro.Game.Core;
using Tillaro.Game.UI;

namespace Tillaro.Game.Farm;

public sealed partial class GameControllerN
{
    private const float FlightSeconds = 0.5f;
    private const float GrowSeconds = 0.25f;

    public ClickDropComponent? GetFreeClickDrop() => _objectPool.GetClickSlotDropObject();

    public CropDropComponent? GetFreeCropDrop() => _objectPool.GetFreedCropDropObject();

    public UpgradeDropComponent? GetFreeUpgradeDrop() => _objectPool.GetUpgradeSlotDropObject();

    public Node? GetFreeUICoin() => _objectPool.GetFreeUICoin();

    public void ReturnToPool(Node obj) => FXObjectPool.ReturnToPool(obj);

    public void PlayGoldFX(Vector2 from)
    {
        if (_objectPool.GetFreeCoin() is { } coin)
            PlayResourceFX(ResourceType.Gold, coin, from, _targets.Coin);
    }

    public void PlayGemsFX(Vector2 from, int countTimes)
    {
        var settings = Config.animations;
        // Stops at the count or when the pool runs out, whichever comes first. The count is tested
        // first, so no extra gem is taken from the pool.
        for (var i = 0; i < countTimes && _objectPool.GetFreeGem() is { } gem; i++)
        {
            var start = Around(from, settings.resourceFXGemsR);
            PlayResourceFX(ResourceType.Gems, gem, start, _targets.Gems, i * settings.resourceFXDelay);
        }
    }

    /// <summary>The seeds counter climbs, drop by drop, from the seeds before the crop to the new total.</summary>
    public void PlaySeedsFX(Vector2 from, int countTimes, Action? callbackOnComplete)
    {
        // Also keeps the division by countTimes below from dividing by zero.
        if (countTimes <= 0)
            return;

        var settings = Config.animations;
        // With no earlier total on record the climb starts at the present one, and the share is
        // zero.
        var shown = Profile.SeedsBeforeLastCollectCrop ?? Profile.Seeds;
        var share = Profile.Seeds - shown;
        // The division is in whole numbers: three drops get 33 percent each, which adds up to 99.
        share.MultiplyInPercents(100 / countTimes);
        for (var i = 0; i < countTimes; i++)
        {
            shown += share;
            // The last drop carries the callback, and a drop with a callback shows Profile.Seeds
            // itself, so what rounding lost does not stay on the counter.
            var callback = i == countTimes - 1 ? callbackOnComplete : null;
            PlayResourceFX(
                ResourceType.Seeds,
                _objectPool.GetFreeSeed(),
                Around(from, settings.resourceFXSeedsR),
                _targets.Seeds,
                i * settings.resourceFXDelay,
                callback,
                callback is null ? shown : Profile.Seeds);
        }
    }

    /// <param name="tempValue">What the seeds counter shows when a seed lands.</param>
    public void PlayResourceFX(
        ResourceType fxType,
        Node flyObj,
        Vector2 from,
        Node target,
        float delay = 0,
        Action? callbackOnComplete = null,
        InfInt? tempValue = null)
    {
        flyObj.WorldPosition = from;
        flyObj.Active = true;
        var move = flyObj.MoveToWorld(target.WorldPosition, FlightSeconds, Ease.InOutQuad);
        // Gold flies at once in 0.5 seconds. Gems and seeds first grow for 0.25 seconds, which
        // takes them 0.75 in all and relies on their starting at scale zero.
        var flight = fxType == ResourceType.Gold ? move : flyObj.ScaleTo(1, GrowSeconds, Ease.OutBack).Append(move);
        Squash(target).Delay(flight.Duration);
        flight.Delay(delay).OnComplete(() =>
        {
            // Gems and seeds are shrunk to zero before they go back, ready to grow at their next
            // use; gold keeps its scale.
            if (fxType == ResourceType.Gold)
                SoundsController.Instance.PlayGUISound(GUISoundsType.MoneyHUD);
            else
                flyObj.Scale = Vector2.Zero;

            if (fxType == ResourceType.Seeds && tempValue is not null)
                Hud.SetSeedsLabel(tempValue);

            // Returned before the callback runs, so an effect started there can already use this
            // node.
            ReturnToPool(flyObj);
            callbackOnComplete?.Invoke();
        });
    }

    public void PlayCollectBoxFX(Vector2 pos)
    {
        if (_objectPool.GetFreeBoxFX() is not { } box)
            return;

        box.UpdatePos(pos);
        box.Play();
    }

    public void PlayCollectBoxFX(int slotNum) => PlayCollectBoxFX(_slots[slotNum].WorldPosition);

    public void PlayCollectBoxFXFromGift() => PlayCollectBoxFX(_giftInWindowSpawnPoint);

    public void PlayCollectBoxFXFromBanjoMan() => PlayCollectBoxFX(_banjoMan);

    public void PlayBoxFlyFX(Vector2 startPos)
    {
        if (_objectPool.GetFreeBox() is not { } box)
            return;

        box.WorldPosition = startPos;
        // The last flight left the box at scale zero, so its size has to be set again.
        box.Scaled(BoxFX.FlightScale).Active = true;
        // The box shrinks in the second half, from 0.25 to 0.5 seconds, and is gone just as it
        // lands.
        box.MoveToWorld(_targets.Box.WorldPosition, FlightSeconds)
            .Insert(FlightSeconds / 2, box.ScaleTo(0, FlightSeconds / 2, Ease.InQuad))
            .OnComplete(() => ReturnToPool(box));
    }

    public void TryPlayLikeFX()
    {
        // The list pattern demands at least one slot with likes, so Pick has something to choose
        // from.
        if (GameMode != GameMode.Normal || Array.FindAll(_slots, slot => slot.HasLikes) is not [_, ..] liked)
            return;

        var chosen = App.CosmeticDice.Pick(liked);
        _likeFX.SetParameters(chosen.WorldPosition, chosen.GetRandomLike());
    }

    /// <summary>
    /// Config gives these radii in units, so they are multiplied by TillaroGame.Unit to become a
    /// distance.
    /// </summary>
    private static Vector2 Around(Vector2 middle, float units) =>
        middle + App.CosmeticDice.OnUnitCircle() * units * TillaroGame.Unit;

    /// <summary>
    /// Takes 0.3 seconds and ends at scale 1, so the target keeps no distortion.
    /// </summary>
    private static Sequence Squash(Node target) => target.ScaleTo(new Vector2(0.8f, 1.2f), 0.1f)
        .Append(target.ScaleTo(new Vector2(1.2f, 0.8f), 0.1f))
        .Append(target.ScaleTo(1, 0.1f));
}
