using Tillaro.Game.UI;

namespace Tillaro.Game.Progression.Puzzles;

/// <summary>A box that drops onto its position, rattles ever harder and throws off its lid.</summary>
public sealed class BurstingBox : Node
{
    public const float FallSeconds = 0.4f;

    private const float Side = 600;
    private const float FallHeight = 1700;

    /// <summary>From the middle of the picture down to the ground, on which the box squashes and rocks.</summary>
    private const float Foot = 250;

    private static readonly ParticleStyle _dustStyle = new()
    {
        Burst = 16,
        Seconds = (0.35f, 0.6f),
        Speed = (200, 560),
        Heading = (0, 180),
        Scale = (0.8f, 1.6f),
        EndScale = 0.4f,
        Gravity = 900,
        FadeFrom = 0.2f,
        Tints = [Theme.Paper],
    };

    private static readonly ParticleStyle _sparkStyle = new()
    {
        Burst = 40,
        Seconds = (0.6f, 1.3f),
        Speed = (500, 1500),
        Heading = (25, 155),
        Scale = (0.6f, 1.7f),
        Spin = (-200, 200),
        EndScale = 0.3f,
        Gravity = 1300,
        Tints = [Color.White, Theme.Gold, Theme.Gold, Theme.Amber],
    };

    private readonly Node _body;
    private readonly Image _base;
    private readonly Image _lid;
    private readonly Image _ring;
    private readonly ParticleEmitter _dust;
    private readonly ParticleEmitter _sparks;
    private readonly ParticleEmitter _chips;

    public BurstingBox()
    {
        _dust = Add(new ParticleEmitter(Sprite.Named("fx/puff"), _dustStyle).Sized(Side * 0.8f, 0).At(0, -Foot));
        _ring = Add(new Image("fx/ring") { Tint = Theme.Gold }.Sized(512));
        _body = Add(new Node());
        _base = _body.Add(Ui.Icon(null, Side).At(0, Foot));
        _lid = _body.Add(Ui.Icon(null, Side));
        _chips = Add(new ParticleEmitter(null, _sparkStyle with { Burst = 12, Scale = (0.3f, 0.55f), Tints = [Color.White] }));
        _sparks = Add(new ParticleEmitter(Sprite.Named("fx/spark"), _sparkStyle).Sized(Side / 2, 0));
    }

    /// <param name="chip">What sprays out around the part.</param>
    public void Load(bool isSuper, Sprite? chip)
    {
        _base.Sprite = Sprite.Named(isSuper ? "boxes/super-base" : "boxes/gold-base");
        _lid.Sprite = Sprite.Named(isSuper ? "boxes/super-lid" : "boxes/gold-lid");
        _chips.Sprite = chip;
    }

    public void RaiseDust() => _dust.Play();

    public void Burst()
    {
        _chips.Play();
        _sparks.Play();
    }

    /// <param name="time">Seconds from the burst.</param>
    public void Pose(float time, float rattleSeconds)
    {
        var landed = -rattleSeconds;
        var strain = time < 0 ? Curve.Span(time, landed + 0.15f, 0, Ease.OutQuad) : 0;
        var stretch = Curve.Through(
            time, (landed - 0.03f, 1.15f), (landed + 0.06f, 0.76f), (landed + 0.18f, 1.06f),
            (-0.04f, 0.84f), (0.07f, 1.12f), (0.25f, 1));
        _body.Y = FallHeight * (1 - Curve.Span(time, landed - FallSeconds, landed, Ease.InQuad)) - Foot;
        _body.Scale = new Vector2(2 - stretch, stretch);
        _body.Rotation = 5 * strain * Curve.Wave(time * 9);

        var thrown = Math.Max(0, time);
        _lid.At(900 * thrown, Foot + 18 * strain * Math.Abs(Curve.Wave(time * 7)) + (2600 - 2400 * thrown) * thrown);
        _lid.Rotation = -240 * thrown;
        _lid.Alpha = 1 - Curve.Span(time, 0.3f, 0.55f);

        _ring.Scaled(3.2f * Curve.Span(time, 0, 0.45f, Ease.OutCubic));
        _ring.Alpha = 1 - Curve.Span(time, 0.05f, 0.4f);
    }
}
