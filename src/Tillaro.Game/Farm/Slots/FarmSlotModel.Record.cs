using System.Text.Json;
using System.Text.Json.Nodes;
using Tillaro.Game.Core;
using static System.FormattableString;

namespace Tillaro.Game.Farm;

public sealed partial class FarmSlotModel
{
    /// <summary>Null for an empty slot.</summary>
    public JsonObject? Serialize() => IsEmpty ? null : new JsonObject
    {
        ["goodsId"] = GoodsData.GetId(),
        ["incomeTime"] = IncomeTime.Ticks / TimeSpan.TicksPerMillisecond,
        ["upgradePrice"] = UpgradePrice.Serialize(),
        ["level"] = Level,
        ["prevMacroUpgradeLevel"] = PrevMacroUpgradeLevel,
        ["hasAutoClick"] = HasAutoClick,
        ["likes"] = LikesArray(),
        ["goldSnapshotAmount"] = _goldSnapshotAmount.Serialize(),
        ["goldSnapshotTs"] = Helper.ToUnixTimeMs(_goldSnapshotTs),
        ["multiProfitMultiplier"] = _multiProfitMultiplier.Serialize(),
        ["speedUpMultiplier"] = _speedUpMultiplier,
        ["multiProfitGemsMultiplier"] = _multiProfitGemsMultiplier.Serialize(),
    };

    /// <summary>What an empty slot holds for its next goods. Null when the slot is planted or holds nothing.</summary>
    public JsonObject? SerializeBonuses()
    {
        var hasProfit = _multiProfitMultiplier != InfInt.One || _multiProfitGemsMultiplier != InfInt.One;
        return !IsEmpty || !(hasProfit || _speedUpMultiplier > 1 || _likes.Count > 0) ? null : new JsonObject
        {
            ["multiProfitMultiplier"] = _multiProfitMultiplier.Serialize(),
            ["multiProfitGemsMultiplier"] = _multiProfitGemsMultiplier.Serialize(),
            ["speedUpMultiplier"] = _speedUpMultiplier,
            ["likes"] = LikesArray(),
        };
    }

    /// <exception cref="FormatException">The record cannot be used; the slot is left empty.</exception>
    public void Deserialize(JsonObject? json)
    {
        if (json is null)
            return;

        // The bonuses come first, so that profit paid for with gems outlives a record that is otherwise lost.
        DeserializeBonuses(json);
        var id = json.GetInt("goodsId");
        var goods = GoodsDataStorage.Instance.GetById(id) ?? throw new FormatException(Invariant($"there is no goods {id}"));
        var milliseconds = json.RequireLong("incomeTime");
        if (milliseconds > int.MaxValue)
            throw new FormatException("\"incomeTime\" is too long");

        (UpgradePrice, PrevMacroUpgradeLevel, HasAutoClick, Level, _goldSnapshotAmount, _goldSnapshotTs) = (
            json.RequireAmount("upgradePrice"),
            json.GetInt("prevMacroUpgradeLevel"),
            json.GetBool("hasAutoClick"),
            json.GetInt("level"),
            json.RequireAmount("goldSnapshotAmount"),
            json.RequireTime("goldSnapshotTs"));
        _goods = goods;

        // After the device's clock was set back, the slot would lie dead until the clock had caught up.
        if (_goldSnapshotTs > ServerTime.Now)
            _goldSnapshotTs = ServerTime.Now;

        if (milliseconds > 0)
            IncomeTime = TimeSpan.FromMilliseconds(milliseconds);
        else
            UpdateIncomeTime();

        FindNextMacroUpgrade();
        CalculateIncome(ServerTime.Now);
    }

    /// <exception cref="FormatException">A key is missing or of the wrong kind.</exception>
    public void DeserializeBonuses(JsonObject json)
    {
        _multiProfitGemsMultiplier = json.RequireAmount("multiProfitGemsMultiplier");
        _multiProfitMultiplier = json.RequireAmount("multiProfitMultiplier");
        _speedUpMultiplier = Math.Max(1, json.GetInt("speedUpMultiplier"));
        _likes.Clear();
        foreach (var id in json.RequireArray("likes").Take(Config.likes.Limit))
            _likes.Add(id?.GetValueKind() == JsonValueKind.String ? id.ToString() : throw new FormatException("a like is no id"));
    }

    public JsonObject GetDebugInfo() => new()
    {
        ["slot"] = "Slot: " + (_goods?.Name ?? Invariant($"{_slotNum}")),
        ["level"] = "Level: " + (IsEmpty ? "" : Invariant($"{Level}")),
        ["ticks"] = "Time ticks: " + (IsEmpty ? "" : Invariant($"{IncomeTime.Ticks}")),
        ["time"] = "Time: " + (IsEmpty ? "" : Invariant($"{IncomeTime:c}")),
        ["speedUp"] = Invariant($"SpeedUpMult: {_speedUpMultiplier}"),
    };

    private JsonArray LikesArray() => [.. _likes.Select(id => (JsonNode)JsonValue.Create(id))];
}
