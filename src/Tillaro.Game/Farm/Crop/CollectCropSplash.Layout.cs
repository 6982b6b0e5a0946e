/*
 * Builds the splash's scenery once, in the constructor: a landscape, then a journey group with the
 * bar and the truck, and a result group with the seeds plate. The two groups lie almost on top of
 * each other, since the splash fades the journey out before it pops the result in. From then on
 * Update drives the truck from the bar's value, so whatever fills the bar also moves the truck.
 */
using Tillaro.Game.UI;

namespace Tillaro.Game.Farm;

public sealed partial class CollectCropSplash
{
    /// <summary>
    /// Sets both the bar's width and the truck's travel, so the two stay matched when it changes.
    /// </summary>
    private const float BarWidth = 760;
    private const float Horizon = 150;

    private readonly Node _journey;
    private readonly ProgressBar _progressBar;
    private readonly Image _truck;
    private readonly Node _result;
    private readonly Label _seedsText;
    private readonly ParticleEmitter _confetti;

    public CollectCropSplash()
    {
        Panel.Add(new Image("landscape/sky") { Mode = ImageMode.Stretch }).Attach(ScreenFit.Cover());
        Panel.Add(new Spinner("fx/rays", -14) { Alpha = 0.8f }.Sized(1900).At(0, 260));
        Panel.Add(new Image("landscape/hills") { Mode = ImageMode.Tile, Y = Horizon + 110 }).Attach(ScreenFit.Width());
        // Grass runs from the bottom of the visible area to 2 above the horizon line. With a
        // bottom edge at -960 it is 1112 high and centred on -405, so it spans -961 to 151 and
        // leaves no gap at either end.
        Panel.Add(new Image("landscape/grass") { Mode = ImageMode.Stretch }).Attach(new ScreenFit((grass, visible) =>
            grass.Sized(visible.Size.X, Horizon - visible.Min.Y + 2).Y = (Horizon + visible.Min.Y) / 2));
        Panel.With(
            new Image("landscape/tree").Scaled(1.3f).At(-500, Horizon + 70),
            new Image("landscape/pine").Scaled(1.2f).At(510, Horizon + 80),
            new Image("landscape/bush").Scaled(1.6f).At(-340, -760),
            new Image("landscape/hay").Scaled(1.6f).At(350, -730),
            new Image("landscape/flower-pink").At(-90, -700),
            new Image("landscape/flower-white").At(120, -840),
            new Image("scenes/seeds").Sized(910, 520).At(0, 220));

        _journey = Panel.Add(new Node().At(0, -330));
        _progressBar = _journey.Add(new ProgressBar(BarWidth, 60));
        _truck = _journey.Add(new Image("farm/truck").Scaled(0.8f)).With(
            new Image("farm/truck-vegetables"),
            new Spinner("farm/truck-wheel", -700).At(-68, -52),
            new Spinner("farm/truck-wheel", -700).At(68, -52));
        _journey.Add(Ui.Text("CollectCropSplashWait", Theme.Title, 900, 90).At(0, -110));

        _result = Panel.Add(new Node().At(0, -310));
        _result.Add(Ui.Panel("ribbon", 860, 130).At(0, 110))
            .Add(Ui.Text("CollectCropSplashTitle", Theme.Title, 680, 80).At(0, 10));
        _seedsText = _result.Add(new RewardPlate("icons/seeds").Scaled(1.3f).At(0, -80)).Amount;

        _confetti = Panel.Add(new ParticleEmitter(Sprite.Named("fx/confetti"), Celebration.Confetti).Sized(560, 40).At(0, -180));
    }

    /// <summary>
    /// The bar's 0 to 1 becomes -280 to 280, which is 760 less 200, halved to each side, so the
    /// truck stops 100 short of both ends. The wave adds a small jolt six times a second.
    /// </summary>
    protected override void Update() =>
        _truck.At((_progressBar.Value - 0.5f) * (BarWidth - 200), 88 + 2 * Curve.Wave((float)(App.Time * 6 % 1)));
}
