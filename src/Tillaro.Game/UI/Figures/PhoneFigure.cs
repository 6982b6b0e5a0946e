/*
 * Animates a telephone whose receiver jumps and shakes in bursts. Both clips go through Rattle,
 * which sets the whole pose from the time alone. IsRinging chooses the clip and is read back from
 * the animator.
 */
namespace Tillaro.Game.UI;

/// <summary>The telephone on its post.</summary>
public sealed class PhoneFigure : Node
{
    private const string Idle = "Idle";
    private const string Ring = "Ring";

    /// <summary>The share of each round of ringing in which the bell sounds.</summary>
    private const float RingingShare = 0.3f;

    private readonly Hinge _receiver;
    private readonly Animator _animator;

    public PhoneFigure()
    {
        Picture = Add(new Image("farm/phone"));
        Size = Picture.Size;
        _receiver = Picture.Add(new Hinge("farm/phone-receiver", new Vector2(65, 32)));
        // Idle holds the pose of time 1, after the burst, where the strength is 0.
        _animator = Attach(new Animator()
            .Add(Idle, new Clip(1, _ => Rattle(1)))
            .Add(Ring, new Clip(3.2f, Rattle) { Loops = true }));
    }

    public Image Picture { get; }

    public bool IsRinging
    {
        get => _animator.State == Ring;
        set
        {
            // Setting the same value again must not restart the round.
            if (value != IsRinging)
                _animator.Play(value ? Ring : Idle);
        }
    }

    private void Rattle(float time)
    {
        var strength = Curve.Through(time, (0, 0), (0.04f, 1), (RingingShare - 0.04f, 1), (RingingShare, 0));
        _receiver.Rotation = 11 * strength * Curve.Wave(time * 26);
        // Measured from the hinge's rest position, so the lift of up to 13 does not add up over
        // frames.
        _receiver.Y = _receiver.Rest.Y + 13 * strength;
        Picture.Rotation = -1.5f * strength * Curve.Wave(time * 26);
    }
}
