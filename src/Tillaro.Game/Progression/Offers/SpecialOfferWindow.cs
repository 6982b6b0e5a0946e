/*
 * Shows the main offer: the special goods on top and four reward cards below. The constructor lays
 * them out and keeps the labels that change. InitWindow fills in the numbers from the config and
 * the profile, while OnShow chooses the goods' picture.
 */
using Tillaro.Game.Core.Config;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.UI;

namespace Tillaro.Game.Progression.Offers;

/// <summary>The main offer: a goods to be had nowhere else, richer rain, boxes, gold and seeds.</summary>
public sealed class SpecialOfferWindow : OfferWindow
{
    private readonly Image _puzzleImage;
    private readonly Label _cloudMultiplier;
    private readonly Label _boxesCount;
    private readonly Label _seedsCount;
    private readonly Label _goldAmount;

    public SpecialOfferWindow()
        : base("offers/main")
    {
        var prize = Page.Add(Ui.Panel("card-gold", ContentWidth, 270).At(0, 84));
        _puzzleImage = prize.Add(Ui.Icon(null, 210).At(-302, 2));
        _puzzleImage.Add(new Image(JigsawArt.Frame(PuzzleType.Simple)).Sized(231));
        prize.Add(Ui.Text("Offers/GoodsTitle", Theme.Heading.Left() with { Color = Theme.Red }, 570, 64).At(130, 72));
        prize.Add(Ui.Text("Offers/GoodsText", Theme.Note.Left() with { Size = 34 }, 570, 140).At(130, -36));

        _cloudMultiplier = AddReward(0, "farm/cloud-small", "Offers/Rain");
        _boxesCount = AddReward(1, "boxes/gold", "Offers/Boxes");
        _goldAmount = AddReward(2, "icons/gold", "Offers/Gold");
        _seedsCount = AddReward(3, "icons/seeds", "Offers/Seeds");
    }

    public override WindowType GetWindowType() => WindowType.SpecialOffer;

    public override void OnShow()
    {
        base.OnShow();
        // With no such puzzle to be found, the picture is left as it was.
        if (PuzzleManager.Instance.GetUniqueInvisiblePuzzle() is { } puzzle)
            _puzzleImage.Sprite = SpriteConfig.Instance.GetGoodsPuzzleTexture(puzzle.Goods.Icon);
    }

    protected override void InitWindow()
    {
        base.InitWindow();
        var config = GameConfig.Instance;
        // The free pro version has a multiplier of its own, so the card must choose by the same
        // flag to show the right one.
        var rain = config.isFreeProVersion ? config.rain.freeProSpecialMultiplier : config.rain.SpecialMultiplier;
        _cloudMultiplier.Text = $"x{rain}";
        // The main offer is the first entry of the settings, so the list must not be empty and its
        // order matters.
        _boxesCount.Text = $"{config.specialOffersSettings[0].boxes}";
        _goldAmount.Text = Profile.GetMainOfferGold().ToString();
        _seedsCount.Text = Profile.GetMainOfferSeeds().ToString();
    }

    private Label AddReward(int place, string icon, string term)
    {
        var card = new OfferRewardCard(icon, term, ContentWidth / 2 - 6);
        // Places count from 0, left to right in two columns. The cards are 434 wide and 446 apart,
        // which leaves a gap of 12. Place 3 is the right column of the second row: x is 0.5 * 446
        // = 223 and y is -150 - 186 = -336.
        card.At((place % 2 - 0.5f) * (ContentWidth / 2 + 6), -150 - place / 2 * (OfferRewardCard.Height + 10));
        return Page.Add(card).Amount;
    }
}
