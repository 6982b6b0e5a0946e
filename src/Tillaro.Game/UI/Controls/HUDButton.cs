/*
 * Shows and hides a button with tweens, and scales it while it is held. Show and Hide share one
 * stored tween, and Active stays true until the fade has completed. Subclasses swap the animations
 * by overriding the Play methods.
 */
namespace Tillaro.Game.UI;

/// <summary>A button that pops in and fades out, and dips while it is pressed. It starts hidden.</summary>
public class HUDButton : Button, IPressHandler
{
    private const float PressSeconds = 0.1f;

    private Tween? _lastSequence;

    public HUDButton(Image picture, Action? clicked = null)
        : base(clicked)
    {
        Size = picture.Size;
        Add(picture);
        Attach(new ButtonSound());
        this.Concealed().Inactive();
    }

    public void Show()
    {
        // Finished before Active is read, because the completion of a fade-out is what clears
        // Active.
        _lastSequence?.Finish();
        if (Active)
            return;

        Active = AcceptsInput = true;
        _lastSequence = PlayShowAnimation();
    }

    public void Hide()
    {
        _lastSequence?.Finish();
        if (!Active)
            return;

        // Input stops at once, though the button stays active until it has faded.
        AcceptsInput = false;
        _lastSequence = PlayHideAnimation().OnComplete(() => Active = false);
    }

    public bool IsShowHideAnimationActive() => _lastSequence is { IsPlaying: true };

    public void OnPointerDown() => PlayPointerDownAnimation();

    public void OnPointerUp() => PlayPointerUpAnimation();

    protected virtual Tween PlayShowAnimation() => this.PopIn();

    protected virtual Tween PlayHideAnimation() => this.FadeOut();

    protected virtual void PlayPointerDownAnimation() => PressTo(0.9f);

    protected virtual void PlayPointerUpAnimation() => PressTo(1);

    private void PressTo(float scale)
    {
        this.FinishTweens();
        // Read after the tweens are finished, since one of them may have been the fade that
        // deactivates the button.
        if (Active)
            this.ScaleTo(scale, PressSeconds);
    }
}
