/*
 * Holds the quest kinds loaded from "dailyquests_data" and indexes them by type, so that the
 * manager can weigh and draw them.
 */
using Tillaro.Game.Core;

namespace Tillaro.Game.Progression.DailyQuests;

public sealed class DailyQuestDataStorage : BaseDataStorage<DailyQuestData>
{
    private readonly Dictionary<DailyQuestType, DailyQuestData> _byType = [];

    private DailyQuestDataStorage()
        : base("dailyquests_data") { }

    public static DailyQuestDataStorage Instance => field ??= new();

    public DailyQuestData? GetByType(DailyQuestType type) => _byType.GetValueOrDefault(type);

    public override void Reset()
    {
        base.Reset();
        _byType.Clear();
    }

    /// <summary>
    /// The first row of a type wins. TryAdd leaves a later duplicate out of the index without an
    /// error.
    /// </summary>
    protected override void DataObjectReaded(DailyQuestData obj) => _byType.TryAdd(obj.Type, obj);
}
