using Tillaro.Game.UI;

namespace Tillaro.Game.Social.Ads;

/// <summary>A short story that is acted out in the farmyard. The horizon is at the middle of the picture.</summary>
public abstract class Film : Node
{
    public const float Width = 918;
    public const float Height = 820;

    private static readonly string[] _verge = ["landscape/tuft", "landscape/flower-white", "landscape/flower-pink"];

    private readonly Queue<(float Time, Action Play)> _cues = new();
    private readonly Node _farClouds;

    protected Film(string titleTerm)
    {
        TitleTerm = titleTerm;
        Size = new Vector2(Width, Height);
        ClipsChildren = true;
        Add(new Image("landscape/sky") { Mode = ImageMode.Stretch }.Sized(Width, Height / 2).At(0, Height / 4));
        Add(new Image("landscape/sun").At(330, 300));
        _farClouds = Add(new Node());
        _farClouds.With(new Image("landscape/far-cloud").At(-330, 330), new Image("landscape/far-cloud").At(60, 270));
        Add(new Image("landscape/grass") { Mode = ImageMode.Stretch }.Sized(Width, Height / 2 + 2).At(0, -Height / 4));
        Add(new Image("landscape/hills").At(0, 110));
        Stand("landscape/barn", -270, -30);
        Stand("landscape/fence", 10, -35);
        Stand("landscape/fence", 240, -35);
        Stand("landscape/tree", 380, -45, 1.2f);
        for (var i = 0; i < 9; i++)
            Stand(_verge[i % _verge.Length], i * 105 - 420, i % 2 * 26 - 400);
    }

    public string TitleTerm { get; }

    /// <param name="time">From 0 at the film's start to 1 at its end.</param>
    public void Pose(float time)
    {
        _farClouds.X = 70 * time;
        Act(time);
        while (_cues.TryPeek(out var cue) && cue.Time <= time)
            _cues.Dequeue().Play();
    }

    /// <summary>The height of a single jump between two times, from 0 to 1.</summary>
    protected static float Jump(float time, float from, float to) => MathF.Sin(MathF.PI * Curve.Span(time, from, to));

    /// <summary>The height of steady hopping, from 0 to 1, with one hop for each unit of time.</summary>
    protected static float Hop(float time) => Math.Abs(Curve.Wave(time / 2));

    protected abstract void Act(float time);

    /// <summary>Sounds are cued in the order of their times.</summary>
    protected void Cue(Action<SoundsController> play, params ReadOnlySpan<float> times)
    {
        foreach (var time in times)
            _cues.Enqueue((time, () => play(SoundsController.Instance)));
    }

    /// <summary>Confetti that bursts from the middle of the picture when it is made active.</summary>
    protected Node AddConfetti() =>
        Add(new ParticleEmitter(Sprite.Named("fx/confetti"), Celebration.Confetti) { PlaysWhenEnabled = true }.Inactive());

    /// <summary>Puts a picture on the ground. The node is at its feet, and so it grows and leans from there.</summary>
    protected Node Stand(string sprite, float x, float y, float scale = 1)
    {
        var picture = new Image(sprite);
        picture.Size *= scale;
        return Add(new Node().At(x, y).With(picture.At(0, picture.Size.Y / 2)));
    }
}
