/*
 * Loads the price of each farm slot from its table and rejects a table that is too short or holds
 * a negative price.
 */
using System.Text.Json.Nodes;
using Tillaro.Game.Core;

namespace Tillaro.Game.Farm;

public sealed class FarmSlotData() : BaseGameData("farm_slot_data")
{
    /// <summary>
    /// GoodsDataStorage also requires goods for every slot number from 0 to 8.
    /// </summary>
    public const int SlotCount = 9;

    /// <summary>The gold that each slot costs, by its number.</summary>
    public IReadOnlyList<InfInt> CreatePrice { get; private set; } = [];

    public override void Init(JsonArray data)
    {
        if (data.Count < SlotCount)
            throw new FormatException($"each of the {SlotCount} slots needs a price");

        CreatePrice = [.. data.Objects().Select(row => new InfInt(row.RequireString("createPrice")))];
        ContentRules.Require(CreatePrice.All(price => price >= InfInt.Zero), "a slot's price cannot be below 0");
    }
}
