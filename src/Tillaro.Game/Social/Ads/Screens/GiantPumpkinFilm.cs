/*
 * Tells of a rain cloud that makes a small pumpkin grow in three gulps while a chick rides on top.
 * The constructor sets the scene and queues a sound for each gulp and one for the medal. Act
 * derives the whole picture from the film's time, and one growth value drives the pumpkin, the
 * chick's seat and the hen's lean. The gulp times appear in the cues, the growth and the startled
 * jumps, and have to be moved together.
 */
using Tillaro.Game.Farm;
using Tillaro.Game.UI;

namespace Tillaro.Game.Social.Ads;

/// <summary>A chick rests on a small pumpkin. Then the cloud comes by.</summary>
public sealed class GiantPumpkinFilm : Film
{
    private const float Ground = -320;
    private const float PumpkinX = 20;
    /// <summary>
    /// The height at full growth, which Act multiplies by the current growth to find the chick's
    /// seat.
    /// </summary>
    private const float PumpkinHeight = 290;

    private readonly Node _pumpkin;
    private readonly Node _chick;
    private readonly Node _hen;
    private readonly Node _pig;
    private readonly Node _cloud;
    private readonly Node _medal;
    private readonly ParticleEmitter _rain;
    private readonly Node _confetti;

    public GiantPumpkinFilm()
        : base("VideoPumpkinTitle")
    {
        Stand("farm/ground-1", PumpkinX, Ground - 55, 1.1f);
        _pumpkin = Stand("goods/pumpkin/young", PumpkinX, Ground, 4.2f);
        _chick = Stand("goods/hen/young", PumpkinX - 30, Ground, 1.4f);
        _hen = Stand("goods/hen/body", 335, Ground - 20, 1.25f);
        _pig = Stand("goods/pig/body", -330, Ground - 20, 1.15f);
        _pig.Scale = new Vector2(-1, 1);
        _medal = Add(Ui.Icon("icons/medal-gold", 150).At(PumpkinX + 70, Ground + 130));
        _cloud = Add(new Node().At(0, 305));
        _rain = _cloud.Add(new ParticleEmitter(
            Sprite.Named("farm/raindrop"),
            new ParticleStyle { Rate = 50, Seconds = (0.55f, 0.7f), Speed = (750, 850), Heading = (270, 270), Scale = (1, 1.4f) })
        { PlaysWhenEnabled = true }.Sized(230, 20).Inactive());
        _cloud.Add(new Image("farm/cloud-small").Sized(338, 175));
        _confetti = AddConfetti();

        Cue(sounds => sounds.PlaySlotSound(GoodsType.Plant), 0.25f, 0.42f, 0.59f);
        Cue(sounds => sounds.PlayGUISound(GUISoundsType.Success), 0.73f);
    }

    protected override void Act(float time)
    {
        _cloud.X = Curve.Through(time, (0, -520), (0.15f, PumpkinX), (0.68f, PumpkinX), (0.85f, -290));
        _cloud.Rotation = 3 * Curve.Wave(time * 5);
        // It rains just while the cloud rests above the pumpkin, so these limits repeat the two
        // middle times of its path.
        _rain.Active = time is > 0.15f and < 0.68f;

        // The parts add up to 1: the pumpkin starts at 0.28 and reaches 0.48, 0.7 and 1 after the
        // gulps.
        var growth = 0.28f + 0.2f * Gulp(time, 0.25f) + 0.22f * Gulp(time, 0.42f) + 0.3f * Gulp(time, 0.59f);
        _pumpkin.Scaled(growth);

        // Each fright starts 0.02 after its gulp, so the animals react to the growth.
        var startled = Jump(time, 0.27f, 0.35f) + Jump(time, 0.44f, 0.52f) + Jump(time, 0.61f, 0.69f);
        var cheering = time > 0.75f ? Hop(time * 16) : 0;
        // At growth 0.28 the chick sits at about -239 and at full growth at -30, before any jump
        // is added.
        _chick.At(PumpkinX - 60 * growth, Ground + PumpkinHeight * growth + 70 * startled + 30 * cheering);
        _hen.Rotation = -14 * startled - 8 * growth;
        // During the cheer time * 16 runs from 12 to 16, which makes four hops.
        _hen.Y = _pig.Y = Ground - 20 + 45 * cheering;
        _pig.Rotation = 12 * startled;

        _medal.Scaled(Curve.Span(time, 0.73f, 0.8f, Ease.OutBack)).Rotation = 8 * Curve.Wave(time * 6);
        _confetti.Active = time > 0.73f;
    }

    /// <summary>
    /// A gulp lasts 0.08 of the film, so the one at 0.25 is over by 0.33.
    /// </summary>
    private static float Gulp(float time, float at) => Curve.Span(time, at, at + 0.08f, Ease.OutBack);
}
