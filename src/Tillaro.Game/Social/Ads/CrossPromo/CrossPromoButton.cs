using Tillaro.Game.UI;

namespace Tillaro.Game.Social.Ads;

/// <summary>Leads to the window about our other game. It wobbles in and out like jelly, and does not dip when pressed.</summary>
public sealed class CrossPromoButton : HUDButton
{
    private const float RestingScale = 0.7f;
    private const float WobbleSeconds = 0.15f;

    private static readonly Vector2 _tall = new(0.5f, 0.9f);
    private static readonly Vector2 _wide = new(0.9f, 0.5f);

    /// <param name="side">How large it is at rest.</param>
    public CrossPromoButton(float side)
        : base(FaceOf(side), WindowsController.Show<CrossPromoWindow>)
    {
        Size = new Vector2(side / RestingScale);
        Alpha = 1;
        Interactable = false;
    }

    protected override Tween PlayShowAnimation() => this.ScaleTo(_tall, WobbleSeconds)
        .Append(this.ScaleTo(_wide, WobbleSeconds))
        .Append(this.ScaleTo(RestingScale, 0.1f))
        .OnComplete(() => Interactable = true);

    protected override Tween PlayHideAnimation()
    {
        Interactable = false;
        return this.ScaleTo(_wide, WobbleSeconds)
            .Append(this.ScaleTo(_tall, WobbleSeconds))
            .Append(this.ScaleTo(0, WobbleSeconds));
    }

    protected override void PlayPointerDownAnimation() { }

    protected override void PlayPointerUpAnimation() { }

    private static ButtonFace FaceOf(float side) =>
        new ButtonFace(ButtonColor.Paper, side, side) { Icon = Sprite.Named("icons/promo") }.Scaled(1 / RestingScale);
}
