/*
 * Runs the special offers in the order of the settings, with SpecialOfferIndex as the place in
 * that list. StartSpecialOffer sets the deadline; BuySpecialOffer grants the offer at the index
 * and then moves the index on. A purchase made without its window is only counted, and the index
 * stays where it is. The first purchase bonus is switched off here as well.
 */
using Tillaro.Game.Core.Config;
using Tillaro.Game.Farm;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.Social.Analytics;

namespace Tillaro.Game.Core.Profile;

// The offers come one after another: first the main one, then the additional ones.
public sealed partial class ProfileManager
{
    public const int PacksInAdditionalOffer = 3;

    /// <summary>The goods whose puzzles an additional offer fills, the most wanted first.</summary>
    private static ReadOnlySpan<int> PackCandidates => [2, 5, 8, 12, 15, 18, 21, 25, 28, 3, 6, 13, 16, 19, 26, 29];

    private static SpecialOfferSettings MainOffer => Config.specialOffersSettings[0];

    public static event Action? OnSpecialOffer;

    public static event Action? OnSpecialOfferBuy;

    public static event Action? OnFirstPurchase;

    /// <summary>Null once all have been taken.</summary>
    public SpecialOfferSettings? CurrentSpecialOffer => Config.specialOffersSettings.ElementAtOrDefault(SpecialOfferIndex);

    /// <summary>
    /// With a multiplier of 1000, 50 seeds bring 50000 gold, and no seeds still bring 1000.
    /// </summary>
    public InfInt GetMainOfferGold() => new InfInt(MainOffer.multiplayerGold) * (Seeds > InfInt.One ? Seeds : InfInt.One);

    /// <summary>
    /// Matches the seeds owned, so that granting them doubles the sum, but gives no fewer than the
    /// minimum: when that is 100, 40 seeds bring 100 and 500 bring 500.
    /// </summary>
    public InfInt GetMainOfferSeeds() =>
        new InfInt(MainOffer.seedsMinCount) is var least && Seeds > least ? new InfInt(Seeds) : least;

    public void StartSpecialOffer()
    {
        GameLogManager.Log("ProfileManager Activate Special Offer Timer");
        // A deadline once set is kept, so a second call does not prolong the offer, though it
        // raises the event again.
        if (MainOffer.withTimer && _specialOfferShowTime is null)
        {
            _specialOfferShowTime = ServerTime.Now + MainOffer.GetShowTime();
            MarkAsDirty();
        }

        OnSpecialOffer?.Invoke();
    }

    /// <summary>The main offer's deadline ends the additional ones too.</summary>
    public bool IsSpecialOfferActive() =>
        !SpecialOfferActivated && CurrentSpecialOffer is not null
        && (!MainOffer.withTimer || ServerTime.Now < _specialOfferShowTime);

    /// <summary>
    /// Without a deadline the difference is null, which fails the pattern just as a passed one
    /// does, so both give zero.
    /// </summary>
    public TimeSpan GetSpecialOfferTimeToEnd() =>
        _specialOfferShowTime - ServerTime.Now is { Ticks: > 0 } left ? left : TimeSpan.Zero;

    /// <summary>Grants the current offer, whichever item was taken.</summary>
    /// <param name="windowShown">When false, the grant waits for the restore window of the next start.</param>
    /// <param name="silent">Puts the parts straight into their puzzles.</param>
    public void BuySpecialOffer(string itemId, bool windowShown, bool silent)
    {
        Log.Info("activated: " + SpecialOfferActivated);
        Log.Info("item id: " + itemId);
        GameLogManager.Log("ProfileManager try buy special offer");
        if (SpecialOfferActivated || CurrentSpecialOffer is not { } offer)
            return;

        MarkAsDirty();
        if (!windowShown)
        {
            RestoredSpecialOffers++;
            return;
        }

        GameLogManager.Log("ProfileManager special offer bought");
        if (SpecialOfferIndex == 0)
            GrantMainOffer(silent);
        else
            GrantAdditionalOffer(offer, silent);

        // Moves on only after the grant, because GetPuzzlesForAdditionalSpecialOffer reads its
        // targets from the offer at the index.
        SpecialOfferIndex++;
        OnSpecialOfferBuy?.Invoke();
    }

    /// <summary>The packs of the current offer. Goods that cannot be planted yet come first.</summary>
    public List<PuzzlePack> GetPuzzlesForAdditionalSpecialOffer(int amount)
    {
        var puzzles = PuzzleManager.Instance;
        var ids = PackCandidates.ToArray().Except(puzzles.GetInvisibleIds()).ToList();
        Log.Info(string.Concat(ids.Select(id => $" {id}")));

        // False sorts before true and the sort is stable, so each group keeps the order of
        // PackCandidates: of 2, 5 and 8 with only 8 blocked, two picks are 8 and 2. Ids without a
        // puzzle drop out.
        var chosen = ids.Select(puzzles.GetPuzzleItemById).OfType<PuzzleItem>()
            .OrderBy(puzzle => puzzle.Level != PuzzleType.Blocked)
            .Take(amount);
        var packs = new List<PuzzlePack>();
        // Pairs by position and ends with the shorter list, so fewer targets than goods mean fewer
        // packs, and no current offer means none.
        foreach (var (puzzle, target) in chosen.Zip(CurrentSpecialOffer?.puzzles ?? []))
        {
            var parts = puzzles.GetPuzzlesPartsCount(target) - puzzles.GetOpenedParts(puzzle.IdGoods);
            Log.Info($"id = {puzzle.IdGoods} ; parts count = {parts}");
            packs.Add(new PuzzlePack(puzzle.IdGoods, parts, target));
        }

        return packs;
    }

    public void OnSpecialOffersRestored()
    {
        RestoredSpecialOffers = 0;
        MarkAsDirty();
    }

    public void DisableFirstPurchaseBonus()
    {
        if (!FirstPurchaseBonus)
            return;

        FirstPurchaseBonus = false;
        OnFirstPurchase?.Invoke();
        MarkAsDirty();
    }

    private void GrantMainOffer(bool silent)
    {
        AnalyticsManager.Instance.SendEventSpecialOfferBought(MainOffer.withTimer);
        PuzzleManager.Instance.AddBoxFromSpecialOffer(MainOffer);
        // Gold goes before seeds, for it is reckoned from Seeds: with 500 seeds and a multiplier
        // of 1000 it is 500000, but it would be 1000000 once another 500 were added.
        AddGold(GetMainOfferGold());
        AddSeeds(GetMainOfferSeeds());
        PuzzleManager.Instance.UnlockUniquePuzzle(CropBonusType.SpecialOffer, silent);
        Log.Info("puzzle added");
    }

    private void GrantAdditionalOffer(SpecialOfferSettings offer, bool silent)
    {
        // The gems ignore the caller's choice of silent, which here concerns the puzzle boxes
        // alone.
        AddGems(offer.GemsAmount, silent: false);
        foreach (var pack in GetPuzzlesForAdditionalSpecialOffer(PacksInAdditionalOffer))
        {
            Log.Info($"{pack.Amount}");
            PuzzleManager.Instance.AddPuzzleBoxFromLoginBonus(pack.Amount, pack.GoodsId, silent);
        }
    }
}
