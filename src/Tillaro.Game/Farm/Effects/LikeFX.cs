/*
 * Runs one like at a time, in a cycle. SetParameters takes the friend's photo from the local
 * cache, from its address or from the social network, and each way ends in ShowPhoto, which tries
 * to start the animation. The clips then lead from the photo to the heart, its flight and the
 * burst. When the photo has gone, a routine sits out the delay and asks the game controller for
 * the next like.
 */
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Social.Network;

namespace Tillaro.Game.Farm;

/// <summary>A friend's photo pops up over the likes button, and a heart flies from it to the slot that they liked.</summary>
public sealed partial class LikeFX : Node
{
    private string _currentFriendId = "";
    private Vector2 _heartGoalPosition;
    /// <summary>
    /// The minimum value makes the rest before the first run look endless, so that run is not held
    /// back by the delay.
    /// </summary>
    private DateTime _endTimeOfLastAnimation = DateTime.MinValue;
    /// <summary>
    /// The latest download, kept only to tell its answer from those of earlier ones.
    /// </summary>
    private WebRequest? _photoRequest;
    private Routine? _nextRun;

    public bool IsPlaying { get; private set; }

    private static AnimationSettings Settings => GameConfig.Instance.animations;

    /// <summary>Finds the friend's photo and then starts a run if it may. A run under way only changes its goal.</summary>
    public void SetParameters(Vector2 slotPosition, string friendId)
    {
        _heartGoalPosition = slotPosition;
        _currentFriendId = friendId;
        // Drops whatever was under way for the friend before, so a late answer cannot put the
        // wrong face on the card.
        _photoRequest = null;
        StopListening();
        if (Helper.GetFriendPhotoLocal(friendId, BuildConfig.Instance.usingSocialNetwork) is { } cached)
        {
            ShowPhoto(cached);
            return;
        }

        // An unknown friend or an empty address falls through to asking the network, whose answer
        // arrives in UpdateAvatar.
        if (SocialInterface.Instance.GetFriend(friendId) is { Icon: not "" and var address })
        {
            LoadPhoto(address);
            return;
        }

        SocialInterface.OnGetFriendAvatar += UpdateAvatar;
        SocialInterface.Instance.GetUserAvatar(friendId);
    }

    /// <summary>
    /// The event reports avatars for any friend, so others are passed over and the listening goes
    /// on. The right one ends it, which makes the subscription good for a single answer.
    /// </summary>
    public void UpdateAvatar(Picture icon, string id)
    {
        if (id != _currentFriendId)
            return;

        StopListening();
        ShowPhoto(Sprite.FromPicture(icon));
    }

    /// <summary>
    /// A run cut short never reaches OnEndLikeAnimation, so its state is cleared here. With
    /// IsPlaying left true, TryStartAnimation would refuse every later run.
    /// </summary>
    protected override void OnDisable()
    {
        _photoRequest = null;
        StopListening();
        _heart.StopTweens();
        _heart.Scale = Vector2.Zero;
        _photoFrame.Active = IsPlaying = false;
    }

    private void StopListening() => SocialInterface.OnGetFriendAvatar -= UpdateAvatar;

    private void LoadPhoto(string address)
    {
        // Stored in the field before it is sent, so the answer can be compared with it however
        // soon it comes.
        var request = _photoRequest = new WebRequest(address);
        App.Web.Send(request, response =>
        {
            if (!ReferenceEquals(request, _photoRequest))
                return;

            // A failed download and bytes that are no picture both give null. Only what could be
            // decoded goes into the cache, so a bad answer is not kept for the next time.
            var picture = response.Error is null ? Picture.Decode(response.Bytes) : null;
            if (picture is not null)
                Helper.SavePhotoToLocalCache(response.Bytes, _currentFriendId);

            ShowPhoto(picture is null ? null : Sprite.FromPicture(picture));
        });
    }

    /// <summary>A photo that cannot be had gives the plain one, not the face of the friend before.</summary>
    private void ShowPhoto(Sprite? photo)
    {
        _photoImage.Sprite = photo ?? Sprite.Named(DefaultPhoto);
        TryStartAnimation();
    }

    private void TryStartAnimation()
    {
        // Three things refuse a start: a run under way, a likes button that is not on screen, and
        // too short a rest. With a delay of 5, a run that ended 3 seconds ago still blocks.
        var rested = ServerTime.Now - _endTimeOfLastAnimation;
        if (IsPlaying || !_likesMenuButton.ActiveInHierarchy || rested.TotalSeconds < Settings.likeAnimationDelay)
            return;

        IsPlaying = _photoFrame.Active = true;
        _photoFrame.WorldPosition = _likesMenuButton.WorldPosition + _photoOffset;
        _photoAnimator.Play(PhotoStart);
    }

    private void HeartShowAnimation()
    {
        _heart.Position = _photoFrame.Position;
        _heartAnimator.Play(HeartIncrease);
    }

    /// <summary>
    /// The goal is read as the heart leaves, so a new slot set during the photo or the beat still
    /// counts, while one set in flight does not.
    /// </summary>
    private void MoveHeart() =>
        _heart.MoveToWorld(_heartGoalPosition, Settings.likeHeartMovementDuration, Ease.InOutFlash).OnComplete(OnEndHeartMoving);

    /// <summary>
    /// The heart shrinks in 0.25 seconds and the photo in 0.35, so the heart is gone before the
    /// photo's clip ends the run.
    /// </summary>
    private void OnEndHeartMoving()
    {
        _heartAnimator.Play(HeartDecrease);
        _heartExplosion.Position = _heart.Position;
        _heartExplosion.Play();
        _photoAnimator.Play(PhotoOut);
    }

    private void OnEndLikeAnimation()
    {
        IsPlaying = _photoFrame.Active = false;
        // Noted before the routine starts, because its wait is measured from this moment.
        _endTimeOfLastAnimation = ServerTime.Now;
        _nextRun?.Stop();
        _nextRun = StartRoutine(AskForNextRun());
    }

    /// <summary>Waits on the clock that the start is checked against: one frame too early would end the cycle.</summary>
    private IEnumerator<Wait> AskForNextRun()
    {
        yield return Wait.Seconds(Settings.likeAnimationDelay);
        while ((ServerTime.Now - _endTimeOfLastAnimation).TotalSeconds < Settings.likeAnimationDelay)
            yield return Wait.NextFrame;

        GameControllerN.Instance.TryPlayLikeFX();
    }
}
