using Tillaro.Game.UI;

namespace Tillaro.Game.Farm;

/// <summary>The sign on an unbought slot. It waves once the player can pay. Its origin is the foot of its post.</summary>
public sealed class PriceSign : Node
{
    private readonly Image _board;

    public PriceSign()
    {
        _board = Add(new Image("farm/price-sign").Sized(253, 154).At(0, 70));
        _board.Add(Ui.Icon("icons/gold", 58).At(-76, 33));
        Price = _board.Add(Ui.Text(Theme.Caption with { Size = 38, SingleLine = true }, 148, 56).At(30, 34));
    }

    public Label Price { get; }

    public bool IsAffordable { get; set; }

    protected override void Update()
    {
        var time = IsAffordable ? (float)(App.Time / 1.8 % 1) : 0;
        Rotation = Curve.Through(time, (0, 0), (0.1f, 5), (0.22f, -4), (0.34f, 2), (0.45f, 0));
        this.Scaled(Curve.Through(time, (0, 1), (0.15f, 1.07f), (0.45f, 1)));
        Price.Color = IsAffordable ? Theme.Gold : Color.White;
    }
}
