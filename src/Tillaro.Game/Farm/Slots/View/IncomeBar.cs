/*
 * Wraps a progress bar and an overlay of stripes; FarmSlotView sets Value until it switches IsFast
 * on.
 */
using Tillaro.Game.Core.Config;
using Tillaro.Game.UI;

namespace Tillaro.Game.Farm;

/// <summary>Fills once a period. Where that would only flicker, it shows running stripes instead.</summary>
public sealed class IncomeBar : Node
{
    private const float StripeWidth = 40;

    private readonly ProgressBar _bar;
    private readonly Image _stripes;

    public IncomeBar()
    {
        _bar = Add(new ProgressBar(230, 32));
        _stripes = Add(new Image("farm/bar-fast") { Mode = ImageMode.Tile }.Sized(202, 20).Inactive());
    }

    public float Value
    {
        get => _bar.Value;
        set => _bar.Value = value;
    }

    public bool IsFast
    {
        get => _stripes.Active;
        // Switching also sets the bar beneath: full under the stripes, empty once they go.
        set => (_stripes.Active, Value) = (value, value ? 1 : 0);
    }

    protected override void Update()
    {
        // The offset runs from 0 up to one stripe width and wraps, so halfway through a
        // timerFastDuration it is 20.
        if (IsFast)
            _stripes.TileOffset = (float)(App.Time / GameConfig.Instance.animations.timerFastDuration % 1) * StripeWidth;
    }
}
