/*
 * Animates a seated figure from a body picture, a hinged head and a hinged hand. An animator holds
 * two looping clips, and each calls Rest or Play with the time to set the whole pose. IsPlaying
 * picks the clip and is read back from the animator, so there is no separate flag; the note
 * emitter is matched to it.
 */
namespace Tillaro.Game.UI;

/// <summary>The banjo man on his bale. He picks a lazy chord now and then, or plays and sings for all he is worth.</summary>
public sealed class BanjoManFigure : Node
{
    private const string Resting = "resting";
    private const string Playing = "isPlaying";

    // The part of his resting loop in which he strums.
    private const float StrumFrom = 0.6f;
    /// <summary>
    /// Times in the loop are shares of it: the hand moves between 0.6 and 0.9 and is still for the
    /// remainder.
    /// </summary>
    private const float StrumTo = 0.9f;

    private static readonly ParticleStyle _noteStyle = new()
    {
        Rate = 3,
        Seconds = (1.2f, 1.7f),
        Speed = (80, 130),
        Heading = (25, 85),
        Scale = (0.6f, 1),
        Spin = (-25, 25),
    };

    private readonly Sprite _quietFace = Sprite.Named("farm/banjo-head");
    private readonly Sprite _singingFace = Sprite.Named("farm/banjo-head-sing");
    private readonly Node _body;
    private readonly Hinge _head;
    private readonly Hinge _hand;
    private readonly ParticleEmitter _notes;
    private readonly Animator _animator;

    public BanjoManFigure()
    {
        var picture = new Image("farm/banjo-body");
        Size = picture.Size;
        _head = picture.Add(new Hinge(_quietFace.Name, new Vector2(86, 112)));
        _hand = picture.Add(new Hinge("farm/banjo-hand", new Vector2(52, 126)));
        // The node sits on the figure's bottom edge and the picture is moved up by the same half
        // height. Scaling the node therefore stretches him upwards from the bale and leaves his
        // base in place.
        _body = Add(new Node().At(0, -Size.Y / 2).With(picture.At(0, Size.Y / 2)));
        _notes = Add(new ParticleEmitter(Sprite.Named("fx/note"), _noteStyle).Sized(50).At(55, 10));
        _animator = Attach(new Animator()
            .Add(Resting, new Clip(4, Rest) { Loops = true })
            .Add(Playing, new Clip(1, Play) { Loops = true }));
        _animator.Play(Resting);
    }

    public bool IsPlaying
    {
        get => _animator.State == Playing;
        set
        {
            // The state has to change first, because MatchNotes reads it back through IsPlaying.
            _animator.Play(value ? Playing : Resting);
            MatchNotes();
        }
    }

    /// <summary>
    /// Brings the emitter back in line with the state each time the figure is enabled.
    /// </summary>
    protected override void OnEnable() => MatchNotes();

    private void MatchNotes()
    {
        if (IsPlaying)
            _notes.Play();
        else
            _notes.Stop();
    }

    private void Rest(float time)
    {
        _body.Scale = new Vector2(1, 1 + 0.012f * Curve.Wave(time * 2));
        _head.Picture.Sprite = _quietFace;
        _head.Rotation = 3 * Curve.Wave(time);
        // Two strokes, each from 13 to -9 degrees. The zero keys at both ends keep the hand still
        // outside the strum.
        _hand.Rotation = Curve.Through(
            time, (0, 0), (StrumFrom, 0), (0.66f, 13), (0.7f, -9), (0.76f, 13), (0.8f, -9), (StrumTo, 0));
        // Brisk motion is noted only while the hand is strumming, whereas Play notes it on each
        // call.
        if (time is > StrumFrom and < StrumTo)
            App.NoteBriskMotion();
    }

    private void Play(float time)
    {
        var beat = Curve.Wave(time * 2);
        // Width and height move in opposite directions: a beat of 1 gives 0.98 by 1.035.
        _body.Scale = new Vector2(1 - 0.02f * beat, 1 + 0.035f * beat);
        _head.Picture.Sprite = _singingFace;
        _head.Rotation = 9 * Curve.Wave(time);
        _hand.Rotation = 15 * Curve.Wave(time * 6);
        App.NoteBriskMotion();
    }
}
