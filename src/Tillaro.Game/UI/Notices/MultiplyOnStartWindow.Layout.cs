/*
 * Builds the page once and defines the bounce that accompanies the doubling. The description and
 * the gold number share one spot on the card, as do the two buttons, so the rest of the class must
 * show only one of each pair at a time. When the bounce clip ends, its handler reports to
 * OnAnimationEnd, which brings in the result.
 */
namespace Tillaro.Game.UI;

public sealed partial class MultiplyOnStartWindow
{
    private const int Bounces = 6;

    private readonly Label _descriptionText;
    private readonly Label _goldNumber;
    private readonly ParticleEmitter _coins;
    private readonly Animator _bounceAnimator;

    public MultiplyOnStartWindow()
        : base("MultiplyOnStartTitle", height: 1080)
    {
        Page.Add(new Image("scenes/welcome-back").Sized(700, 400).At(0, PageTop - 235));
        _coins = Page.Add(Celebration.CoinFountain().Sized(520, 10).At(0, -20));

        var card = Page.Add(Ui.Panel("card-gold", 760, 260).At(0, -118));
        var coin = card.Add(Ui.Icon("icons/gold", 150).At(-275, 4));
        _descriptionText = card.Add(Ui.Text(Theme.Heading, 530, 210).At(80, 4));
        _goldNumber = card.Add(Ui.Text(Theme.Huge with { Color = Theme.Gold }, 480, 130).At(80, 4));
        var ending = card.Attach(new AnimationEndHandler(this));
        // Both clips have a length of 1, so the animator's speed alone sets how long a bounce
        // lasts. The idle clip holds the coin and the number in their pose for time 0.
        _bounceAnimator = card.Attach(new Animator()
            .Add(IdleState, new Clip(1, _ => Bounce(coin, 0)))
            .Add(BounceState, new Clip(1, time => Bounce(coin, time)).At(1, ending.OnAnimationEnd)));

        DoubleButton = Page.Add(new HUDButtonWithText(ButtonColor.Green, OnDoubleButton, 600).At(0, PageBottom + 112));
        DoubleButton.Caption.Term = "MultiplyOnStartButton";
        DoubleButton.Face.Icon = Sprite.Named("icons/video");
        OkButton = Page.Add(new HUDButtonWithText(ButtonColor.Green, HideWindow).At(DoubleButton.Position));
        OkButton.Caption.Term = "ButtonOk";
    }

    public HUDButtonWithText DoubleButton { get; }

    public HUDButtonWithText OkButton { get; }

    private void Bounce(Node coin, float time)
    {
        // Without its sign the wave makes the number swell on both of its halves, while the coin
        // tilts to either side. A wave value of -0.5 scales the number to 1.06 and turns the coin
        // by -6.
        var swell = Math.Abs(Curve.Wave(time * Bounces / 2));
        _goldNumber.Scaled(1 + 0.12f * swell);
        coin.Rotation = 12 * Curve.Wave(time * Bounces / 2);
    }
}
