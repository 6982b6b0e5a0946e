/*
 * Builds the window that closes the event: a scene, a coin fountain, and below them a plate that
 * counts the gold and a card for the result. The plate and the card share one position, so the
 * card can take the plate's place once the counting is over.
 */
using Tillaro.Game.UI;

namespace Tillaro.Game.Farm;

public sealed partial class BanjoEndWindow
{
    private readonly EventScene _scene;
    private readonly ParticleEmitter _coins;
    private readonly Node _counting;
    private readonly Label _goldText;
    private readonly Animator _windowAnimator;
    private readonly Node _result;
    private readonly Label _collectedGold;

    public BanjoEndWindow()
        : base("BanjoEndTitle", height: 1080)
    {
        _scene = Page.Add(new EventScene(height: 470).At(0, PageTop - 265));
        _coins = Page.Add(Celebration.CoinFountain().Sized(380, 20).At(0, -130));

        var plate = Page.Add(new RewardPlate("icons/gold").Scaled(1.15f).At(0, -155));
        (_counting, _goldText) = (plate, plate.Amount);
        // The handler sits on the plate but is given this window, and the end of the one-second
        // clip calls it. That call is how the window learns that the counting has finished.
        var ending = plate.Attach(new AnimationEndHandler(this));
        _windowAnimator = plate.Attach(new Animator()).Add(GoldState, new Clip(1, AnimateGold).At(1, ending.OnAnimationEnd));

        _result = Page.Add(Ui.Panel("card-gold", 780, 220).At(0, -155));
        _result.Add(Ui.Icon("market/profit", 160).At(-280, 0));
        _collectedGold = _result.Add(Ui.Text(Theme.Heading, 540, 180).At(90, 0));

        OkButton = Page.Add(new PlateButton(ButtonColor.Green, HideWindow) { Term = "BanjoEndButton" }.At(0, PageBottom + 112));
    }

    public PlateButton OkButton { get; }
}
