/*
 * Acts out a truck that stops twice, first for a hen with three chicks and then for a straggler.
 * The constructor builds the truck as nested nodes, so that the load moves with the body while the
 * wheels stay out of its shaking. Act sets every position from the film's time. The truck's stops,
 * the jolts, the walks and the sound cues are tuned to one another, so a change in one time
 * affects the others.
 */
using Tillaro.Game.Farm;
using Tillaro.Game.UI;

namespace Tillaro.Game.Social.Ads;

/// <summary>The truck brakes for the hen and her chicks, and then again for the one who is always late.</summary>
public sealed class HenCrossingFilm : Film
{
    private const float RoadY = -200;

    private readonly Node _truck;
    private readonly Node _body;
    private readonly Node _load;
    private readonly Node[] _wheels;
    private readonly Node[] _family;
    private readonly Node _straggler;
    private readonly Node _heart;

    public HenCrossingFilm()
        : base("VideoCrossingTitle")
    {
        Add(new Image("landscape/road").Scaled(1.5f).At(0, RoadY));
        _truck = Add(new Node().Scaled(1.6f).At(0, RoadY + 110));
        _body = _truck.Add(new Image("farm/truck"));
        _load = _body.Add(new Image("farm/truck-vegetables"));
        _wheels = [_truck.Add(new Image("farm/truck-wheel").At(-68, -52)), _truck.Add(new Image("farm/truck-wheel").At(68, -52))];
        // Their places here do not matter, because Walk sets them in each Act.
        _family =
        [
            Stand("goods/hen/body", 0, 0, 1.15f), Stand("goods/hen/young", 0, 0, 1.3f), Stand("goods/hen/young", 0, 0, 1.3f),
            Stand("goods/hen/young", 0, 0, 1.3f),
        ];
        _straggler = Stand("goods/hen/young", 0, 0, 1.1f);
        _heart = Add(Ui.Icon("icons/heart", 110));

        Cue(sounds => sounds.PlayCarSound(CarFXSoundType.In), 0);
        Cue(sounds => sounds.PlaySlotSound(GoodsType.Animal), 0.25f, 0.62f);
        Cue(sounds => sounds.PlayCarSound(CarFXSoundType.Out), 0.84f);
    }

    protected override void Act(float time)
    {
        // The truck waits at -230 until 0.5 and at -150 until 0.84. Its last point lies past the
        // end of the film, so it is still driving when the film stops.
        _truck.X = Curve.Through(time, (0, -640), (0.16f, -230), (0.5f, -230), (0.58f, -150), (0.84f, -150), (1.05f, 420));
        var jolt = Jump(time, 0.12f, 0.2f) + Jump(time, 0.56f, 0.64f);
        _body.Rotation = -5 * jolt;
        _body.Y = 1.5f * Curve.Wave(time * 30);
        _load.Y = 22 * jolt;
        // The angle follows the truck's position and not the time, so the wheels stand still
        // whenever the truck does.
        foreach (var wheel in _wheels)
            wheel.Rotation = -1.3f * _truck.X;

        // Each bird walks 0.16 behind the one before. The limit is shifted by the same amount, so
        // all four stop together at a time of about 0.51, just after the truck moves on.
        for (var i = 0; i < _family.Length; i++)
            Walk(_family[i], Math.Min(time * 2.3f + 0.12f - 0.16f * i, 1.3f - 0.16f * i), time * 22 + i * 0.4f);

        Walk(_straggler, Curve.Through(time, (0.45f, -0.1f), (0.6f, 0.42f), (0.72f, 0.42f), (0.86f, 0.68f)), time * 34);
        // Added after Walk, which sets Y anew and would wipe out the jump.
        _straggler.Y += 80 * Jump(time, 0.62f, 0.7f);
        _heart.At(_straggler.X, RoadY + 110 + 150 * Curve.Span(time, 0.65f, 0.9f));
        _heart.Scaled(Curve.Span(time, 0.65f, 0.72f, Ease.OutBack)).Alpha = 1 - Curve.Span(time, 0.82f, 0.9f);
    }

    /// <param name="way">0 at the right edge of the picture, past the road by 0.6, and on along the near verge.</param>
    private static void Walk(Node bird, float way, float steps)
    {
        // A way of 0 gives X 500, beyond the film's half width of 459, and 0.6 gives 104. From 0.7
        // on the bird no longer comes nearer.
        bird.At(500 - 660 * way, -90 - 285 * Curve.Span(way, 0, 0.7f) + 14 * Hop(steps));
        bird.Rotation = 6 * Curve.Wave(steps / 2);
    }
}
