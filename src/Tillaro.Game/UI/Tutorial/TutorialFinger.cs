using Tillaro.Game.Core;

namespace Tillaro.Game.UI.Tutorial;

/// <summary>
/// The pointing hand; its position is the tip of its finger. It follows its parent from where it is in the tree, so
/// that it is drawn over everything and stays on its target when the window is resized.
/// </summary>
public sealed class TutorialFinger : Node
{
    private const float MoveSeconds = 1;
    private const float SlashReach = 95;

    /// <summary>The finger's tip in the picture, from its middle.</summary>
    private static readonly Vector2 _tip = new(-37, 77);

    private readonly Node _wrist;
    private readonly Image _ripple;
    private readonly Animator _animator;
    private (Node? Parent, Vector2 Position) _place;
    private (Node? Parent, Vector2 Position) _placeAfterMove;
    private string _animationAfterMove = TutorialAnimations.FingerIdle;
    private Vector2 _targetPosition;
    private Tween? _moveSeq;

    public TutorialFinger()
    {
        _ripple = Add(new Image("fx/ring").Sized(170));
        _wrist = Add(new Node().With(new Image("farm/hand").At(-_tip)));
        _animator = Attach(new Animator()
            .Add(TutorialAnimations.FingerIdle, new Clip(1, _ => Pose(Vector2.Zero, 1, ripple: 1)))
            .Add(TutorialAnimations.FingerClick, new Clip(0.9f, Click) { Loops = true })
            .Add(TutorialAnimations.FingerSlash, new Clip(1.1f, Slash) { Loops = true }));
        _animator.Play(TutorialAnimations.FingerIdle);
    }

    public string? Animation => _animator.State;

    public bool IsMoving => _moveSeq is { IsPlaying: true };

    /// <param name="position">From the middle of the parent, or else of the world.</param>
    public void Place(Node? parent, Vector2 position)
    {
        _place = (parent, position);
        WorldPosition = parent?.ToWorld(position) ?? position;
    }

    /// <summary>Says where the next move goes, and where the hand then stays and what it does there.</summary>
    public void UpdateInfo(Node? parent, string animationName, Vector2 position, Vector2 targetPosition) =>
        (_placeAfterMove, _animationAfterMove, _targetPosition) = ((parent, position), animationName, targetPosition);

    public void PlayAnimation(string animationName)
    {
        if (animationName is TutorialAnimations.MoveToCloud or TutorialAnimations.MoveToRake or TutorialAnimations.MoveToBanjoMan)
            MoveToTarget();
        else if (animationName is TutorialAnimations.MoveToShovel)
            MoveToShovel();
        else
            _animator.Play(animationName);
    }

    public void StopAllMovement() => _moveSeq?.Finish();

    protected override void LateUpdate()
    {
        if (_place.Parent is not null)
            Place(_place.Parent, _place.Position);
    }

    private void MoveToTarget() => _moveSeq = this.MoveToWorld(_targetPosition, MoveSeconds).OnComplete(DoAfterMovingAnimation);

    private void MoveToShovel()
    {
        var screen = App.Camera.ScreenSize;
        var middle = App.Camera.ScreenToWorld(new Vector2(screen.X - screen.X / 4, screen.Y / 2));
        var path = Helper.GetBezierCurvePoints(WorldPosition, middle, _targetPosition, 0.01f);
        _moveSeq = this.MoveAlong(path, MoveSeconds).OnComplete(DoAfterMovingAnimation);
    }

    private void DoAfterMovingAnimation()
    {
        Place(_placeAfterMove.Parent, _placeAfterMove.Position);
        _animator.Play(_animationAfterMove);
    }

    private void Click(float time)
    {
        var lift = Curve.Through(time, (0, 1), (0.3f, 0), (0.45f, 0), (1, 1));
        Pose(new Vector2(16, -24) * lift, 0.86f + 0.14f * lift, Curve.Span(time, 0.3f, 0.9f, Ease.OutQuad));
    }

    private void Slash(float time)
    {
        Pose(new Vector2(SlashReach, 12) * Curve.Wave(time), 0.92f, ripple: 1);
        _wrist.Rotation = -10 * Curve.Wave(time + 0.25f);
    }

    /// <param name="ripple">How far the ring round the tap has spread; at 0 and 1 there is none.</param>
    private void Pose(Vector2 offset, float scale, float ripple)
    {
        _wrist.At(offset).Scaled(scale).Rotation = 0;
        _ripple.Scaled(ripple).Alpha = 1 - ripple;
    }
}
