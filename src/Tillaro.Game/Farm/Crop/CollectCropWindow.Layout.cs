/*
 * Builds the crop window once, with the picture, the reward and the text above a footer that has
 * two states. The waiting group holds the countdown and the skip button, the ready group the check
 * mark and the collect button. Both sit at the footer's origin, so ShowWaiting can swap them
 * without moving anything.
 */
using Tillaro.Game.UI;

namespace Tillaro.Game.Farm;

public sealed partial class CollectCropWindow
{
    private readonly Label _reward;
    private readonly Label _seedsAmountText;
    private readonly Node _waiting;
    private readonly Label _timerText;
    private readonly Node _ready;
    private readonly PlateButton _collectButton;

    public CollectCropWindow()
        : base("CollectCropTitle", height: 1220)
    {
        Page.Add(new Image("scenes/harvest").Sized(630, 360).At(0, PageTop - 210));
        _reward = Page.Add(new RewardPlate("icons/seeds").At(0, PageTop - 430)).Amount;
        _seedsAmountText = Page.Add(Ui.Text(Theme.Body with { Size = 36 }, 760, 270).At(0, -108));

        var footer = Page.Add(new Node().At(0, PageBottom + 108));
        _waiting = footer.Add(new Node());
        _timerText = AddStatus(_waiting, "icons/hourglass", Theme.Amount);
        _waiting.Add(new PlateButton(ButtonColor.Blue, OnClickSkipTimerButton, width: 600)
        {
            Term = "CollectCropSkipButton",
            Icon = Sprite.Named("icons/video"),
        });

        _ready = footer.Add(new Node());
        AddStatus(_ready, "icons/check", Theme.Amount with { Color = Theme.Green }).Term = "CollectCropReady";
        _collectButton = _ready.Add(new PlateButton(ButtonColor.Green, OnClickCollectButton, width: 600)
        {
            Term = "CollectCropButton",
            Icon = Sprite.Named("icons/basket"),
        });
    }

    /// <summary>
    /// Makes the pill that both states share and returns its label, because the callers fill it
    /// differently: the countdown rewrites its text each second, while the ready state gets a fixed
    /// term.
    /// </summary>
    private static Label AddStatus(Node parent, string icon, TextStyle style)
    {
        var pill = parent.Add(Ui.Panel("pill", 600, 84).At(0, 128));
        pill.Add(Ui.Icon(icon, 64).At(-246, 2));
        return pill.Add(Ui.Text(style, 470, 60).At(30, 2));
    }
}
