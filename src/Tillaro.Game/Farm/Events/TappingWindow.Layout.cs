/*
 * Lays out the tapping game and plays the effect that answers a tap. The constructor places the
 * scene, the progress bar, the text and the finish button, which the game's logic then drives. A
 * tap on the cloud throws a coin and a tap on the banjo man a drop of goods; both are borrowed
 * from GameControllerN's pool, and when none is free the tap simply has no effect to show.
 */
using Tillaro.Game.Core.Config;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.UI;

namespace Tillaro.Game.Farm;

public sealed partial class TappingWindow
{
    private const float CoinJumpSeconds = 0.4f;

    /// <summary>Coins come out of the cloud up to this far from its middle.</summary>
    private const float CoinSpread = 170;

    private readonly EventScene _scene;
    private readonly ProgressBar _progress;
    private readonly Label _description;
    private readonly ParticleEmitter _confetti;

    public TappingWindow()
        : base(titleTerm: null, height: 1280)
    {
        _scene = Page.Add(new EventScene(height: 640).At(0, PageTop - 350));
        TapButton = _scene.Add(new Button(OnTapObjectClick) { Size = _scene.Size });
        _progress = Page.Add(new ProgressBar(740, 56, "ui/bar-amber").At(0, -146));
        _description = Page.Add(Ui.Text(Theme.Body, 760, 190).At(0, -284));
        FinishButton = Page.Add(new HUDButtonWithText(ButtonColor.Green, OnFinishButtonClick, width: 620))
            .At(0, PageBottom + 112);
        _confetti = Panel.Add(new ParticleEmitter(Sprite.Named("fx/confetti"), Celebration.Confetti).Sized(560, 40).At(0, 100));
    }

    /// <summary>The whole picture, so that no hasty tap misses.</summary>
    public Button TapButton { get; }

    public HUDButtonWithText FinishButton { get; }

    private void PlayCloudAnimation()
    {
        // The coin's parent is remembered before the coin is moved, as it must be put back there
        // before it returns to the pool.
        if (GameControllerN.Instance.GetFreeUICoin() is not { Parent: { } home } coin)
            return;

        var (config, dice) = (GameConfig.Instance, App.CosmeticDice);
        // Placed behind the cloud, the coin is hidden at first, comes into view as it jumps and
        // vanishes again when it falls back.
        _scene.BehindCloud.Add(coin)
            .At(dice.Range(-CoinSpread, CoinSpread), 0)
            .Scaled(dice.Range(config.animations.minDropScale, config.animations.maxDropScale))
            .Active = true;

        // The random sign lets coins turn either way: a range of 90 to 180 gives a turn in that
        // range or in -180 to -90.
        var turn = dice.Range((float)config.rain.minRotation, config.rain.maxRotation) * dice.Sign();
        // Up and down take 0.4 seconds each, and the turn, inserted at the start, lasts the whole
        // 0.8, so all end together.
        coin.MoveYTo(config.rain.jumpHeight * TillaroGame.Unit, CoinJumpSeconds, Ease.OutCubic)
            .Append(coin.MoveYTo(0, CoinJumpSeconds, Ease.OutCubic))
            .Insert(0, coin.RotateBy(turn, 2 * CoinJumpSeconds))
            .OnComplete(() => GameControllerN.Instance.ReturnToPool(home.Add(coin)));
    }

    private void PlayBanjoAnimation()
    {
        var puzzles = PuzzleManager.Instance.GetAvailablePuzzles();
        // The puzzles are checked first, so that no drop is taken from the pool without goods to
        // show on it.
        if (puzzles.Count == 0 || GameControllerN.Instance.GetFreeClickDrop() is not { } drop)
            return;

        var goods = App.CosmeticDice.Pick(puzzles).Goods;
        drop.UpdateInfo(_scene.WorldPosition, SpriteConfig.Instance.GetGoodsDropsMaterial(goods.DropIcon));
        drop.Play();
    }
}
