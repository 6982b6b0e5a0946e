/*
 * Builds the photo card, the heart and the burst of small hearts, and ties the run together
 * through the ends of the clips. The card's pop-in calls the heart, the heart's beat sends it
 * flying, and the card's pop-out closes the run. Renaming or dropping one of these callbacks
 * breaks the chain and leaves IsPlaying set.
 */
using Tillaro.Game.UI;

namespace Tillaro.Game.Farm;

public sealed partial class LikeFX
{
    private const string PhotoStart = "Start";
    private const string PhotoOut = "Out";
    private const string HeartIncrease = "heart_m";
    private const string HeartDecrease = "decrease";
    private const string DefaultPhoto = "people/default";

    private static readonly Vector2 _photoOffset = new(0, 160);

    private readonly Node _likesMenuButton;
    private readonly Image _photoFrame;
    private readonly Image _photoImage;
    private readonly Image _heart;
    private readonly Animator _photoAnimator;
    private readonly Animator _heartAnimator;
    private readonly ParticleEmitter _heartExplosion;

    public LikeFX(Node likesMenuButton)
    {
        _likesMenuButton = likesMenuButton;
        _photoFrame = Add(Ui.Panel("card", 140, 140).Inactive());
        _photoImage = _photoFrame.Add(Ui.Icon(DefaultPhoto, 108).At(0, 2));
        // Leaving plays the same curve backwards, so the card swells a little past full size
        // before it shrinks to nothing.
        _photoAnimator = _photoFrame.Attach(new Animator())
            .Add(PhotoStart, new Clip(0.45f, time => _photoFrame.Scaled(Ease.OutBack.Apply(time))).At(1, HeartShowAnimation))
            .Add(PhotoOut, new Clip(0.35f, time => _photoFrame.Scaled(Ease.OutBack.Apply(1 - time))).At(1, OnEndLikeAnimation));

        _heart = Add(Ui.Icon("icons/heart", 104).Scaled(0));
        // The shrinking clip starts at scale 1, where the beat ends, so there is no jump between
        // them. It swells to 1.4 within 0.1 seconds and is gone after 0.25.
        _heartAnimator = _heart.Attach(new Animator())
            .Add(HeartIncrease, new Clip(0.8f, Beat).At(1, MoveHeart))
            .Add(HeartDecrease, new Clip(0.25f, time => _heart.Scaled(Curve.Through(time, (0, 1), (0.4f, 1.4f), (1, 0)))));

        _heartExplosion = Add(new ParticleEmitter(Sprite.Named("icons/heart"), new ParticleStyle
        {
            Burst = 10,
            Seconds = (0.5f, 0.8f),
            Speed = (140, 300),
            Scale = (0.25f, 0.45f),
            Spin = (-60, 60),
            Gravity = -160,
        }));
    }

    /// <summary>
    /// Two beats in 0.8 seconds: peaks of 1.2 at 0.24 and 0.56 seconds, with a dip to 0.9 between
    /// them.
    /// </summary>
    private void Beat(float time) =>
        _heart.Scaled(Curve.Through(time, (0, 0), (0.3f, 1.2f), (0.5f, 0.9f), (0.7f, 1.2f), (1, 1)));
}
