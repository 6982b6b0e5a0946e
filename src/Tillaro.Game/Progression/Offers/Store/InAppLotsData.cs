/*
 * Loads the gem packs, sorts them for the market and checks each description term, so that a bad
 * one shows up at loading.
 */
using System.Text.Json.Nodes;
using Tillaro.Game.Core;

namespace Tillaro.Game.Progression.Offers;

/// <summary>The packs of gems, in the market's order.</summary>
public sealed class InAppLotsData() : BaseGameData("in_app_lots")
{
    public IReadOnlyList<InAppLot> Lots { get; set; } = [];

    public override void Init(JsonArray data)
    {
        Lots = [.. data.Objects().Select(lot => new InAppLot(lot)).OrderBy(lot => lot.MarketOrder)];
        foreach (var lot in Lots)
            FilledTerms.RequireOf(FilledTerms.LotFamily, "description", lot.Description);
    }

    /// <summary>
    /// Null for an id that is no gem pack; StorePayment and StorePresenter rely on that.
    /// </summary>
    public InAppLot? GetLot(string itemId) => Lots.FirstOrDefault(lot => lot.ItemId == itemId);
}
