namespace Tillaro.Game.UI;

/// <summary>A full-width window of cards that fades in and out in place of popping.</summary>
public abstract class FadingWindow(string titleTerm, float height, float pageTopGap)
    : FramedWindow(titleTerm, height, FullWidth, pageTopGap, "inset")
{
    public override void Reset() => Content.Alpha = Backdrop.Alpha = 0;

    protected override void PlayShowAnimation()
    {
        Active = true;
        Fade(1).OnComplete(() => IsVisible = true);
    }

    protected override void PlayHideAnimation() => Fade(0).OnComplete(() => Active = false);

    private Sequence Fade(float alpha) =>
        Content.FadeTo(alpha, Motions.FadeSeconds).Join(Backdrop.FadeTo(alpha * BackdropAlpha, Motions.FadeSeconds));
}
