/*
 * Plays the slot's passing effects: taps, coins, puffs, upgrade drops, and the coming and going of
 * the goods. Hiding is a routine that lets a tap animation finish, runs the show animation
 * backward and then calls back. The drops are borrowed from the game controller, and an effect
 * goes without its drop when none is free.
 */
using Tillaro.Game.Core.Config;

namespace Tillaro.Game.Farm;

public sealed partial class FarmSlotView
{
    /// <summary>Kept from the start of a hide until the next show.</summary>
    private Routine? _hideRoutine;

    private static AnimationSettings Settings => GameConfig.Instance.animations;

    private static Dice Dice => App.CosmeticDice;

    /// <summary>
    /// In the condition below, "or" joins the two modes before &amp;&amp; applies, so a click drop
    /// is fetched only in Normal or Banjo mode.
    /// </summary>
    public void PlayClickAnimation(string dropName)
    {
        Goods?.Animator.Play(GoodsDisplay.Click);
        if (Game.GameMode == GameMode.CollectCrop)
        {
            ThrowCropDrop(dropName);
        }
        else if (Game.GameMode is GameMode.Normal or GameMode.Banjo && Game.GetFreeClickDrop() is { } drop)
        {
            drop.UpdateInfo(WorldPosition, SpriteConfig.Instance.GetGoodsDropsMaterial(dropName));
            drop.Play();
        }
    }

    /// <summary>By now the badge has shrunk away, so the coin starts from where it would be.</summary>
    public void PlayCoinAnimation() => Game.PlayGoldFX(ToWorld(Badge.Position + Badge.Coin.Position));

    public void PlayPlantingPuff() => _dust.Play();

    public void PlayShowAnimation()
    {
        _hideRoutine?.Stop();
        // A finished hide leaves its routine here, so this null is what tells OnGameModeChange
        // that the goods are no longer hidden.
        _hideRoutine = null;
        Goods?.Animator.Play(GoodsDisplay.Show);
    }

    /// <summary>The callback is dropped if the goods are shown, or hidden anew, before they are gone.</summary>
    public void PlayHideAnimation(Action? onEndEvent)
    {
        _hideRoutine?.Stop();
        _hideRoutine = StartRoutine(HideAnimation(onEndEvent));
    }

    public void PlayUpgradeAnimation(string dropName, bool isLongTap)
    {
        _upgradeBoard.Bounce(isLongTap);
        if (Game.GetFreeUpgradeDrop() is not { } drop)
            return;

        var aside = Dice.Range(-Settings.spawnXPosStep, Settings.spawnXPosStep) * TillaroGame.Unit;
        var start = ToWorld(_upgradeParticleSpawnPoint + new Vector2(aside, 0));
        drop.UpdateInfo(start, SpriteConfig.Instance.GetGoodsDropsSprite(dropName));
        drop.Scaled(Dice.Range(Settings.minDropScale, Settings.maxDropScale)).Active = true;
        // The last flight faded the drop to 0, so a reused one would stay invisible without this.
        drop.Alpha = 1;
        // The rise and the fall take 0.4 each, the turn spans all 0.8, and the fade runs from 0.65
        // to 0.8. Only then does the drop go back to the pool.
        drop.MoveYTo(drop.Y + Settings.upgradeDropJumpHeight * TillaroGame.Unit, 0.4f, Ease.OutCubic)
            .Append(drop.MoveYTo(drop.Y, 0.4f, Ease.InCubic))
            .Insert(0, drop.RotateBy(Dice.Range((float)Settings.minDropRotation, Settings.maxDropRotation) * Dice.Sign(), 0.8f))
            .Insert(0.65f, drop.FadeTo(0, 0.15f, Ease.InQuad))
            .OnComplete(() => Game.ReturnToPool(drop));
    }

    public void StopUpgradeAnimation() => _upgradeBoard.FinishHoldBounce();

    private IEnumerator<Wait> HideAnimation(Action? onEndEvent)
    {
        // With no goods the routine ends here and the callback does not run.
        if (Goods is not { } goods)
            yield break;

        while (goods.Animator is { State: GoodsDisplay.Click, IsPlaying: true })
            yield return Wait.NextFrame;

        // A hide that replaces one already in motion does not start the animation again; it only
        // waits for its end.
        if (!goods.IsHiding)
            goods.Animator.PlayBackward(GoodsDisplay.Show);

        while (goods.Animator.IsPlaying)
            yield return Wait.NextFrame;

        onEndEvent?.Invoke();
    }

    private void ThrowCropDrop(string dropName)
    {
        if (Game.GetFreeCropDrop() is not { } drop)
            return;

        drop.UpdateInfo(WorldPosition, SpriteConfig.Instance.GetGoodsDropsSprite(dropName));
        drop.Scaled(0.5f).Active = true;
        // The drop grows from 0.5 to 1 in the first half of the flight and shrinks back in the
        // second. It returns to full size for the smoke.
        drop.MoveToWorld(Game.GetCropsTarget(), 0.66f)
            .Insert(0, drop.ScaleTo(1, 0.33f))
            .Insert(0.33f, drop.ScaleTo(0.5f, 0.33f))
            .Insert(0, drop.RotateBy(Dice.Range(Settings.minCropDropRotation, Settings.maxCropDropRotation) * Dice.Sign(), 0.66f))
            .OnComplete(() => drop.Scaled(1).PlaySmoke());
    }
}
