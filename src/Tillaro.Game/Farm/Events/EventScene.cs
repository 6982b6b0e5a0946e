/*
 * Layers sky, hills and grass, then one side for the banjo man and one for the rain, and a frame
 * on top. Both sides are built once, and Show switches between them and sets whether the figure is
 * lively. Poke squashes the figure of the side that is active, so Show has to come first.
 */
using Tillaro.Game.UI;

namespace Tillaro.Game.Farm;

/// <summary>A framed piece of meadow for the events' windows, with the banjo man on it or the cloud above it.</summary>
public sealed class EventScene : Node
{
    private const float Width = 780;
    private const float GroundHeight = 130;
    private const float CloudY = 85;

    private static readonly string[] _crops = ["corn", "carrot", "sunflower", "carrot", "tomato"];

    private readonly Node _banjoSide;
    private readonly Node _rainSide;
    /// <summary>
    /// These two nodes wrap the figures so that Poke can tween their scale back to 1 without losing
    /// the lasting scale set on the figure inside.
    /// </summary>
    private readonly Node _banjoMan;
    private readonly Node _cloud;
    private readonly BanjoManFigure _banjoManFigure = new();
    private readonly CloudFigure _cloudFigure = new();
    private readonly ParticleEmitter _rain;

    public EventScene(float height)
    {
        Size = new Vector2(Width, height);
        // Positions count upwards from the middle: a height of 470 puts the bottom at -235 and
        // enlarges the banjo man about 1.62 times.
        var (bottom, zoom) = (-height / 2, height / 290);
        // The view is 12 smaller on every side than the frame, so its clipped edge lies under the
        // frame.
        var view = Add(new Node { Size = Size - new Vector2(24), ClipsChildren = true });
        view.Add(new Image("landscape/sky") { Mode = ImageMode.Stretch, Size = Size });
        // The hills reach from 120 to 320 above the bottom; the grass, 130 high and added later,
        // covers the lowest 10, so no gap shows.
        view.Add(new Image("landscape/hills") { Mode = ImageMode.Tile }.Sized(Width, 200).At(0, bottom + GroundHeight + 90));
        view.Add(new Image("landscape/grass") { Mode = ImageMode.Stretch }.Sized(Width, GroundHeight))
            .At(0, bottom + GroundHeight / 2);

        _banjoSide = view.Add(new Node().With(
            new Image("fx/rays").Sized(1000).At(0, 20),
            new Image("landscape/tree").At(-285, bottom + 200),
            new Image("landscape/fence").At(270, bottom + 130),
            new Image("landscape/flower-pink").At(-220, bottom + 55),
            new Image("landscape/flower-white").At(250, bottom + 50)));
        _banjoMan = _banjoSide.Add(new Node().At(0, -6).With(_banjoManFigure.Scaled(zoom)));

        _rainSide = view.Add(new Node());
        // Index 2 is the middle of the five crops, giving -290, -145, 0, 145 and 290. Another
        // number of crops needs another middle.
        for (var i = 0; i < _crops.Length; i++)
            _rainSide.Add(new Image($"goods/{_crops[i]}/plant").Sized(130).At((i - 2) * 145, bottom + 95));

        // Speed grows with the height so that drops end in the grass: at 640 they fall about 245
        // to 352 from a start at 45, and the grass lies between -190 and -320.
        _rain = _rainSide.Add(new ParticleEmitter(Sprite.Named("farm/raindrop"), new ParticleStyle
        {
            Rate = 55,
            Seconds = (0.45f, 0.55f),
            Speed = (height * 0.85f, height),
            Heading = (268, 272),
            Scale = (1.2f, 1.7f),
            FadeFrom = 0.8f,
        }).Sized(420, 20).At(0, CloudY - 40));
        // Added after the rain and before the cloud, because later children are drawn on top.
        BehindCloud = _rainSide.Add(new Node().At(0, CloudY));
        _cloud = _rainSide.Add(new Node().At(0, CloudY).With(_cloudFigure));
        Add(Ui.Panel("picture-frame", Width, height));
    }

    /// <summary>What is put here lies at the cloud's middle, hidden by it.</summary>
    public Node BehindCloud { get; }

    /// <param name="isLively">The banjo man plays, or the cloud rains.</param>
    public void Show(BanjoWindowMode mode, bool isLively)
    {
        _rainSide.Active = mode == BanjoWindowMode.Rain;
        _banjoSide.Active = !_rainSide.Active;
        _banjoManFigure.IsPlaying = _cloudFigure.IsRaining = isLively;
        _cloudFigure.Scaled(Size.Y / (isLively ? 430 : 370));
        if (isLively)
            _rain.Play();
        else
            _rain.Stop();
    }

    /// <summary>Makes the figure wobble as if prodded.</summary>
    public void Poke()
    {
        // A running wobble is stopped first, or quick taps would leave several tweens pulling at
        // one scale.
        var figure = _rainSide.Active ? _cloud : _banjoMan;
        figure.StopTweens();
        figure.Scale = new Vector2(1.1f, 0.88f);
        figure.ScaleTo(1, 0.25f, Ease.OutBack);
    }
}
