using Tillaro.Game.Core;

namespace Tillaro.Game.Farm;

public sealed class GoodsDataStorage() : BaseDataStorage<GoodsData>("goods_data")
{
    private readonly Dictionary<int, List<GoodsData>> _dataBySlotNumber = [];

    public static GoodsDataStorage Instance => field ??= new GoodsDataStorage();

    /// <summary>The goods that a slot can hold, in the table's order; the first is its base goods.</summary>
    public IReadOnlyList<GoodsData> GetBySlotNumber(int slotNumber) => _dataBySlotNumber.GetValueOrDefault(slotNumber) ?? [];

    public override void Reset()
    {
        base.Reset();
        _dataBySlotNumber.Clear();
    }

    /// <summary>Every slot offers its goods, and the first of them is what an empty slot stands for.</summary>
    protected override void InitCompleted()
    {
        foreach (var slot in Enumerable.Range(0, FarmSlotData.SlotCount))
            ContentRules.Require(_dataBySlotNumber.ContainsKey(slot), $"slot {slot} has no goods");
    }

    protected override void DataObjectReaded(GoodsData obj)
    {
        _dataBySlotNumber.TryAdd(obj.SlotNumber, []);
        _dataBySlotNumber[obj.SlotNumber].Add(obj);
    }
}
