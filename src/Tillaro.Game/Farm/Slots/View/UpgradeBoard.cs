/*
 * Lays out the upgrade board and fills it from a slot's model. Show rewrites everything, while
 * ShowAffordable changes only the colours and the arrow, so that a change of gold stays cheap.
 * Bounce answers a tap, and FinishHoldBounce cuts a long one short when the hold ends.
 */
using Tillaro.Game.Core.Config;
using Tillaro.Game.UI;
using static System.FormattableString;

namespace Tillaro.Game.Farm;

/// <summary>A slot's level, the price of the next one, and how far it is to the next reward.</summary>
public sealed class UpgradeBoard : Image
{
    private const float RestY = 22;

    private readonly Image _icon;
    private readonly Label _level;
    private readonly Label _price;
    private readonly Image _arrow;
    /// <summary>
    /// Set only by a long tap.
    /// </summary>
    private Tween? _holdBounce;

    public UpgradeBoard()
        : base("farm/upgrade-board")
    {
        Y = RestY;
        Attach(new BoxCollider2D(Size));
        _icon = Add(Ui.Icon(null, 84).At(-92, 78));
        _level = Add(Ui.Text(Theme.Caption with { Size = 46, SingleLine = true }, 124, 52).At(16, 64));
        _arrow = Add(new Image("farm/level-arrow").At(104, 66));
        var tag = Add(Ui.Panel("pill", 232, 50).At(14, 12));
        tag.Add(Ui.Icon("icons/gold", 48).At(-108, 0));
        _price = tag.Add(Ui.Text(Theme.Amount with { Size = 30 }, 186, 42).At(12, 1));
        Progress = Add(new ProgressBar(214, 28, "ui/bar-amber").At(-8, -34));
        Add(Ui.Icon("icons/star", 48).At(104, -32));
    }

    public ProgressBar Progress { get; }

    public void Show(FarmSlotModel model)
    {
        _icon.Sprite = SpriteConfig.Instance.GetGoodsBoardIcon(model.GoodsData.SmallIcon);
        _level.Text = Invariant($"{model.Level}");
        _price.Text = model.UpgradePrice.ToString();
        // Null when there is no next reward; the comparison below is then false and the bar stays
        // empty. With rewards at 10 and 25, level 16 gives 6 / 15 = 0.4.
        var stretch = model.NextMacroUpgrade?.requiredLevel - model.PrevMacroUpgradeLevel;
        Progress.Value = stretch > 0 ? (float)(model.Level - model.PrevMacroUpgradeLevel) / stretch.Value : 0;
        ShowAffordable(model.CanUpgrade());
    }

    public void ShowAffordable(bool affordable)
    {
        Tint = affordable ? Color.White : GameConfig.Instance.slotUnavailableColor;
        _price.Color = affordable ? Theme.Ink : Theme.Red;
        // The grey arrow also stands still, because Update reads this flag.
        _arrow.Greyscale = !affordable;
    }

    public void Bounce(bool isLongTap)
    {
        // Brings a held bounce to its end before the next one begins, so the two do not pull at
        // the same scale and height.
        FinishHoldBounce();
        // Both bounces reach the same size and height; the long one only takes more time.
        var (swell, rise) = isLongTap ? (0.4f, 0.8f) : (0.075f, 0.15f);
        var bounce = this.ScaleTo(1.15f, swell)
            .Join(this.MoveYTo(RestY + 0.15f * Size.Y, rise, Ease.OutCubic))
            .Append(this.ScaleTo(1, swell))
            .Join(this.MoveYTo(RestY, rise, Ease.InCubic));
        // A short bounce is not kept, so releasing the tap lets it run out.
        _holdBounce = isLongTap ? bounce : null;
    }

    public void FinishHoldBounce()
    {
        _holdBounce?.Finish();
        _holdBounce = null;
    }

    protected override void Update() => _arrow.Y = 66 + (_arrow.Greyscale ? 0 : 4 * Curve.Wave((float)(App.Time * 1.4 % 1)));
}
