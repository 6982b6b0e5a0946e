/*
 * Acts out a barn dance of twelve beats in which four animals join a banjo player one by one. The
 * constructor places the nodes and queues the sounds, and Act then works out every pose from the
 * time alone. Sounds and movements share the same beat numbers, so a change to one has to be made
 * to the other.
 */
using Tillaro.Game.Farm;
using Tillaro.Game.UI;

namespace Tillaro.Game.Social.Ads;

/// <summary>The banjo man strikes up, and one animal after another cannot keep still.</summary>
public sealed class BarnDanceFilm : Film
{
    private const float Beats = 12;
    private const float Ground = -365;

    private readonly Node _player;
    private readonly Node _head;
    private readonly Node _hand;
    private readonly Node[] _dancers;
    private readonly Node[] _sunflowers;
    private readonly Node _confetti;

    public BarnDanceFilm()
        : base("VideoDanceTitle")
    {
        _sunflowers = [Stand("goods/sunflower/plant", -390, -150, 1.3f), Stand("goods/sunflower/plant", 250, -130, 1.3f)];
        _player = Add(new Image("farm/banjo-body").Scaled(1.5f).At(0, 30));
        _head = _player.Add(new Node().At(-9, 13).With(new Image("farm/banjo-head-sing").At(9, -13)));
        // The two offsets cancel out, so the picture keeps its place on the body but turns about
        // the point (-43, -1), and the head works the same way.
        _hand = _player.Add(new Node().At(-43, -1).With(new Image("farm/banjo-hand").At(43, 1)));
        Add(new ParticleEmitter(
            Sprite.Named("fx/note"),
            new ParticleStyle { Rate = 4, Seconds = (1.2f, 1.6f), Speed = (160, 230), Heading = (25, 80), Spin = (-25, 25) })
        { PlaysWhenEnabled = true }.At(110, 70));
        _dancers =
        [
            Stand("goods/hen/body", -345, Ground), Stand("goods/pig/body", -130, Ground, 1.1f),
            Stand("goods/sheep/body", 105, Ground, 1.1f), Stand("goods/cow/body", 335, Ground, 1.1f),
        ];
        _confetti = AddConfetti();

        // Beats 1, 3, 5 and 7 are those on which the dancers join. The later cue must be queued
        // after them, since Film looks only at the front of its queue.
        Cue(sounds => sounds.PlaySlotSound(GoodsType.Animal), 1 / Beats, 3 / Beats, 5 / Beats, 7 / Beats);
        Cue(sounds => sounds.PlayGUISound(GUISoundsType.Success), 9 / Beats);
    }

    protected override void Act(float time)
    {
        var beat = time * Beats;
        var sway = Curve.Wave(beat / 2);
        _player.Rotation = 2 * sway;
        _head.Rotation = 7 * sway;
        _hand.Rotation = 14 * Curve.Wave(beat * 2);
        foreach (var sunflower in _sunflowers)
            sunflower.Rotation = 10 * sway;

        for (var i = 0; i < _dancers.Length; i++)
        {
            // Dancers 0 to 3 join at beats 1, 3, 5 and 7, each with a leap one beat long, and all
            // leap together at beats 9 and 11.
            var joinsAt = 1 + 2 * i;
            var dancing = beat > joinsAt ? 1 : 0;
            var leap = Jump(beat, joinsAt, joinsAt + 1) + Jump(beat, 9, 10) + Jump(beat, 11, 12);
            // The left pair faces right and the right pair left, towards the player; between beats
            // 9.5 and 11.5 the test flips and all turn round.
            var facesRight = i < 2 != (beat is > 9.5f and < 11.5f);
            _dancers[i].Y = Ground + 36 * dancing * Hop(beat) + 90 * leap;
            _dancers[i].Rotation = 9 * dancing * sway;
            // The height swings between 0.96 and 1.04 with each hop, and is exactly 1 until the
            // animal joins.
            _dancers[i].Scale = new Vector2(facesRight ? -1 : 1, 1 + 0.08f * dancing * (Hop(beat) - 0.5f));
        }

        _confetti.Active = beat > 9;
    }
}
