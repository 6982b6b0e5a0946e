using Tillaro.Game.Core;
using Tillaro.Game.UI;

namespace Tillaro.Game.Farm;

/// <summary>The gold that waits on a slot.</summary>
public sealed class GoldBadge : Node
{
    private readonly Label _text;
    private readonly InfInt _shown = new();

    public GoldBadge()
    {
        Add(Ui.Panel("pill", 232, 60).At(12, 0));
        _text = Add(Ui.Text(Theme.Amount with { Size = 34 }, 176, 48).At(26, 1));
        Coin = Add(Ui.Icon("icons/gold", 74).At(-100, 0));
        this.Concealed().Inactive();
    }

    public Image Coin { get; }

    /// <summary>Pops in with the first gold and vanishes when there is none.</summary>
    public void Show(InfInt gold)
    {
        if (gold == _shown)
            return;

        _shown.Set(gold);
        Rewrite();
        var hasGold = gold != InfInt.Zero;
        if (hasGold == Active)
            return;

        this.StopTweens();
        this.Concealed().Active = hasGold;
        if (hasGold)
            this.PopIn();
    }

    public void Rewrite() => _text.Text = _shown.ToString();

    /// <summary>The coin rocks to ask for a tap, in a wave that runs across the field.</summary>
    protected override void Update()
    {
        var time = (float)((App.Time / 2.6 - WorldPosition.X / 3000 + 1) % 1);
        Coin.Rotation = Curve.Through(time, (0, 0), (0.06f, 14), (0.14f, -11), (0.21f, 6), (0.28f, 0));
        Coin.Scaled(Curve.Through(time, (0, 1), (0.1f, 1.12f), (0.28f, 1)));
    }
}
