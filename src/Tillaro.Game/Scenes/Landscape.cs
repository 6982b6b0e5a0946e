/*
 * Builds the farm's backdrop once, then moves its clouds and butterflies in Update. Children are
 * added back to front: a still sky, the clouds, a still layer of land, the sails and the
 * butterflies. Parts that must fill the window follow the visible area through ScreenFit, while
 * props and meadow have fixed places. Update works out each place from the clock alone, so no
 * motion is stored between frames.
 */
using Tillaro.Game.UI;

namespace Tillaro.Game.Scenes;

/// <summary>Sky, hills and meadow. It reaches far beyond the canvas, for wide and tall windows.</summary>
public sealed class Landscape : Node
{
    /// <summary>
    /// The sky starts at this height and the grass ends just above it, with y growing upwards.
    /// </summary>
    private const float Horizon = 400;

    // x, the y of its foot, and its scale.
    private static readonly (string Sprite, float X, float Y, float Scale)[] _props =
    [
        ("pine", -520, 440, 0.8f), ("tree", -215, 405, 1), ("pine", 505, 430, 0.7f), ("fence", -150, 375, 0.8f),
        ("barn", 70, 378, 1), ("hay", 240, 372, 0.7f), ("bush", -110, 370, 0.7f),
        ("tree", -680, 390, 1), ("fence", -850, 368, 1), ("pine", -1020, 410, 1), ("pine", -1110, 385, 0.85f),
        ("tree", -1380, 400, 0.9f), ("hay", -1560, 372, 1), ("bush", 620, 372, 1), ("tree", 780, 395, 1),
        ("fence", 980, 368, 1), ("hay", 1160, 372, 1), ("pine", 1340, 405, 1), ("tree", 1540, 385, 1),
        ("tree", -760, -60, 1), ("bush", -660, -330, 1), ("pine", -1080, -250, 1), ("tree", -1350, 40, 1),
        ("tree", -930, -680, 1), ("hay", -1420, -520, 1), ("pine", 720, 20, 1), ("bush", 900, -240, 1),
        ("tree", 1180, -80, 1), ("tree", 760, -620, 1), ("bush", 1400, -480, 1), ("pine", 1120, -760, 1),
    ];

    /// <summary>
    /// Scatter takes these in turn, so repeats act as weights: 7 of the 11 are tufts.
    /// </summary>
    private static readonly string[] _meadow =
        ["tuft", "tuft", "flower-white", "tuft", "flower-pink", "tuft", "stone", "tuft", "flower-white", "tuft", "tuft"];

    /// <summary>
    /// The hub is added to the position unscaled, which puts the sails at (305, 547).
    /// </summary>
    private static readonly (float Scale, Vector2 Position, Vector2 Hub) _windmill = (0.7f, new(305, 505), new(0, 42));

    private readonly Node[] _clouds;
    private readonly Node[] _butterflies;

    public Landscape()
    {
        // The clouds pass between the sky and the hills; the rest stands still, and is drawn only when it changes.
        var sky = Add(new StillLayer());
        sky.Add(Stretched("landscape/sky", visible => new Rect(visible.Min with { Y = Horizon }, visible.Max)));
        sky.Add(new Image("landscape/sun").At(300, 700));
        // The remainder staggers the heights: 640, 777, 914, 721 and 858.
        _clouds = [.. Enumerable.Range(0, 5).Select(i => Add(new Image("landscape/far-cloud").At(0, 640 + i * 137 % 330)))];
        var land = Add(new StillLayer());
        // Two pixels of overlap with the sky leave no gap at the horizon.
        land.Add(Stretched("landscape/grass", visible => new Rect(visible.Min, visible.Max with { Y = Horizon + 2 })));
        land.Add(Band("landscape/hills", 510));
        land.Add(Band("landscape/road", FarmLayout.RoadY));
        land.Add(new Image("landscape/windmill").Scaled(_windmill.Scale).At(_windmill.Position));
        Scatter(land);
        foreach (var (sprite, x, y, scale) in _props)
            land.Add(Standing(sprite, x, y, scale));

        // Nothing that stands in front of the windmill reaches its sails.
        Add(new Spinner("landscape/windmill-sails", -24).Scaled(_windmill.Scale).At(_windmill.Position + _windmill.Hub));
        _butterflies = [Add(new Image("landscape/butterfly")), Add(new Image("landscape/butterfly"))];
    }

    protected override void Update()
    {
        // Each cloud drifts right at its own speed and wraps from 1800 to -1800. At time 0, cloud
        // 3 stands at 3660 % 3600 - 1800 = -1740.
        const double SkyWidth = 3600;
        for (var i = 0; i < _clouds.Length; i++)
            _clouds[i].X = (float)((App.Time * (14 + 3 * i) + i * 760 + 1380) % SkyWidth - SkyWidth / 2);

        for (var i = 0; i < _butterflies.Length; i++)
        {
            // Wrapping keeps the float small and so precise, and at 600 each wave's argument is a
            // whole number: 10, 120, 480 and 2400. The 23 seconds keep the two butterflies apart.
            var time = (float)((App.Time + i * 23) % 600);
            _butterflies[i].At(620 * Curve.Wave(time / 60), 230 + 40 * Curve.Wave(time / 5) + 14 * Curve.Wave(time * 0.8f));
            _butterflies[i].Scale = new Vector2(0.7f + 0.3f * Curve.Wave(time * 4), 1);
        }
    }

    private static Image Stretched(string sprite, Func<Rect, Rect> area)
    {
        var image = new Image(sprite) { Mode = ImageMode.Stretch };
        image.Attach(new ScreenFit((node, visible) => node.At(area(visible).Center).Size = area(visible).Size));
        return image;
    }

    private static Image Band(string sprite, float y)
    {
        var image = new Image(sprite) { Mode = ImageMode.Tile, Y = y };
        image.Attach(ScreenFit.Width());
        return image;
    }

    /// <summary>
    /// The size is scaled before half its height is taken, so the foot stays on y: a sprite 200
    /// high at scale 0.5 and y 400 is centred at 450.
    /// </summary>
    private static Image Standing(string sprite, float x, float y, float scale)
    {
        var image = new Image("landscape/" + sprite);
        image.Size *= scale;
        return image.At(x, y + image.Size.Y / 2);
    }

    /// <summary>Steps of irrational length spread the small things evenly, and the same way at every start.</summary>
    private static void Scatter(Node land)
    {
        // x runs from -1700 to 1700 and y from 180 down to -1220; i = 1 lands near (867, -618).
        for (var i = 0; i < 140; i++)
            land.Add(Standing(_meadow[i % _meadow.Length], i * 0.7548777f % 1 * 3400 - 1700, 180 - i * 0.5698403f % 1 * 1400, 1));
    }
}
