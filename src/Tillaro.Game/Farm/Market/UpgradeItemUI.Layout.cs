/*
 * Builds a market row once, with the picture tile on the left, the texts in the middle and the buy
 * button on the right, and keeps its parts in fields to be filled for each item. Parts that only
 * some items need are created here too and merely switched on and off. A reused row must go
 * through ClearExtras before it is filled, and ArrangeTexts needs the description's final text and
 * visibility. Positions are measured between centres, with y growing upwards.
 */
using Tillaro.Game.UI;

namespace Tillaro.Game.Farm;

public sealed partial class UpgradeItemUI
{
    public const float StandardWidth = 900;
    public const float Height = 200;

    private const float TileSide = 160;
    private const float ButtonWidth = 268;
    private const float Padding = 20;

    private readonly Image _icon;
    private readonly Node _goodsBadge;
    private readonly Image _goodsIcon;
    private readonly Label _title;
    private readonly Label _description;
    private readonly Node _firstPurchase;
    private readonly Label _firstPurchaseDescription;
    private readonly Label _firstPurchaseOldDescription;
    private readonly Label _videoTimerText;
    private readonly Node _inappLike;
    private readonly Node _inappRibbon;
    private readonly Node _fingerTarget;
    private readonly ParticleEmitter _sparks;

    public UpgradeItemUI(float width = StandardWidth)
    {
        this.Sized(width, Height).Add(Ui.Panel("card", width, Height));

        // At the standard width this is (160 - 900) / 2 + 20 = -350, which puts the tile's left
        // edge 20 inside the card.
        var tile = Add(Ui.Panel("tile", TileSide, TileSide).At((TileSide - width) / 2 + Padding, 2));
        // Until an item brings its own: a time jump of a length without a picture keeps what its row showed before.
        _icon = tile.Add(Ui.Icon("icons/hourglass", TileSide * 0.85f));
        _goodsBadge = tile.Add(Ui.Panel("pill", 78, 78).At(-52, 52));
        _goodsIcon = _goodsBadge.Add(Ui.Icon(null, 64).At(0, 2));
        _inappLike = tile.Add(Ui.Icon("icons/thumbs-up", 76).At(-56, 54));

        // At the standard width this leaves 900 - 160 - 268 - 80 + 8 = 400. The extra 8 comes out
        // of the gap before the button, which shrinks from 20 to 12.
        var textWidth = width - TileSide - ButtonWidth - 4 * Padding + 8;
        var text = Add(new Node().At(tile.X + (TileSide + textWidth) / 2 + Padding, 0));
        _title = text.Add(Ui.Text(Theme.Amount.Left(), textWidth, 54));
        _description = text.Add(Ui.Text(Theme.Note.Left() with { Size = 32 }, textWidth, 116).At(0, -24));
        // Stands in for the description: the struck-out old text at 0 and the new one at -48 fit
        // below the title, which ArrangeTexts puts at 50 when the description is hidden.
        _firstPurchase = text.Add(new Node());
        _firstPurchaseOldDescription = _firstPurchase.Add(
            Ui.Text(Theme.Note.Left() with { Strikethrough = true, SingleLine = true }, textWidth, 40));
        _firstPurchaseDescription = _firstPurchase.Add(
            Ui.Text(Theme.Amount.Left() with { Color = Theme.Red }, textWidth, 54).At(0, -48));

        BuyButton = Add(new PlateButton(ButtonColor.Green, OnClick, ButtonWidth, 120).At((width - ButtonWidth) / 2 - Padding, 0));
        BuyButton.Caption.Style = Theme.Caption with { Size = 40, SingleLine = true };
        BuyButton.Face.LargestIconBesideText = 48;
        _fingerTarget = Add(new Node().At(BuyButton.Position));
        _videoTimerText = Add(Ui.Text(Theme.Amount with { Size = 32 }, ButtonWidth, 42).At(BuyButton.X, -62));
        _inappRibbon = Add(Ui.Panel("ribbon", 296, 60).At(BuyButton.X, 68));
        _inappRibbon.Add(Ui.Text("Upgrades/BestValue", Theme.SmallCaption with { Size = 28 }, 216, 40).At(0, 5));

        _sparks = tile.Add(Celebration.Sparkles(14, speed: 380));
        // Must come last, since it hides nodes and moves the button made above.
        ClearExtras();
    }

    public PlateButton BuyButton { get; }

    /// <summary>Rows are reused, so whatever only some items have goes away before the next one is shown.</summary>
    private void ClearExtras()
    {
        // A countdown left from the previous item must not run on in a row that now shows another;
        // a new row has none yet.
        _countdown?.Stop();
        _description.Active = true;
        _goodsBadge.Active = _firstPurchase.Active = _inappLike.Active = _inappRibbon.Active = false;
        ShowVideoTimer(false);
    }

    /// <summary>The title sits right on its description, however many lines that takes.</summary>
    private void ArrangeTexts() => _title.Y = _description.Active ? _description.TextBounds.Size.Y / 2 + 2 : 50;

    private void ShowVideoTimer(bool isShown)
    {
        _videoTimerText.Active = isShown;
        // Raised to 20, the button of height 120 ends at -40, just clear of the timer text, whose
        // top is at -41.
        BuyButton.Y = isShown ? 20 : 0;
    }

    private void Celebrate()
    {
        _sparks.Play();
        // Ends a pop that is still running, so that two tweens do not pull at the icon's scale
        // when purchases follow quickly.
        _icon.StopTweens();
        _icon.Scaled(0.4f).ScaleTo(1, 0.3f, Ease.OutBack);
    }
}
