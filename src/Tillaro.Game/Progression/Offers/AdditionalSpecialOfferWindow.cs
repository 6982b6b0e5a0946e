/*
 * Shows a follow-up offer: a banner, the gems and a row of puzzle cards. The constructor builds
 * everything once, and InitWindow fills it from the profile's current offer. The base InitWindow
 * must run too, since it sets the price on the button.
 */
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.UI;

namespace Tillaro.Game.Progression.Offers;

/// <summary>An offer after the main one: gems, and the parts of up to three puzzles.</summary>
public sealed class AdditionalSpecialOfferWindow : OfferWindow
{
    private static readonly IReadOnlyList<string> _banners = ["offers/puzzles", "offers/gems", "offers/treasure"];

    private readonly Label _gemsAmountText;
    private readonly PuzzlePackCard[] _packs = new PuzzlePackCard[ProfileManager.PacksInAdditionalOffer];

    public AdditionalSpecialOfferWindow()
        : base(_banners[0])
    {
        var gems = Page.Add(Ui.Panel("card-gold", ContentWidth, 180).At(0, 128));
        gems.Add(Ui.Icon("market/gems-2", 156).At(-330, 2));
        gems.Add(Ui.Icon("market/gems-3", 156).At(330, 2));
        _gemsAmountText = gems.Add(Ui.Text(Theme.Huge with { Color = Theme.Violet }, 460, 104).At(0, 24));
        gems.Add(Ui.Text("Offers/Gems", Theme.Note, 460, 44).At(0, -50));
        // All the cards start at the centre; InitWindow spreads them once it knows how many are
        // needed.
        for (var i = 0; i < _packs.Length; i++)
            _packs[i] = Page.Add(new PuzzlePackCard().At(0, -198));
    }

    public override WindowType GetWindowType() => WindowType.AdditionalSpecialOffer;

    protected override void InitWindow()
    {
        base.InitWindow();
        // Index 0 is the main offer, so the additional ones count from 1: index 1 shows the first
        // banner, 3 the third, and 4 starts over. Max keeps index 0 from giving a negative place.
        Banner.Sprite = Sprite.Named(_banners[Math.Max(0, Profile.SpecialOfferIndex - 1) % _banners.Count]);
        _gemsAmountText.Text = $"{Profile.CurrentSpecialOffer?.GemsAmount}";

        var packs = Profile.GetPuzzlesForAdditionalSpecialOffer(_packs.Length);
        foreach (var (i, card) in _packs.Index())
        {
            card.Active = i < packs.Count;
            // Centres the row for any count, at 286 + 11 = 297 a step: three packs stand at -297,
            // 0 and 297, two at -148.5 and 148.5. Cards past the count are hidden.
            card.X = (i - (packs.Count - 1) / 2f) * (PuzzlePackCard.Width + 11);
            if (card.Active && PuzzleManager.Instance.GetPuzzleItemById(packs[i].GoodsId) is { } puzzle)
                card.Show(packs[i], puzzle);
        }
    }
}
