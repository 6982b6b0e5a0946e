/*
 * Sorts the calendar's reward rows, as they are read, into fixed days and a pool for the other
 * days. Both kinds of row also feed a table of toast terms by reward type. Once reading is done,
 * InitCompleted requires that every configured day can get a reward.
 */
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;

namespace Tillaro.Game.Progression.LoginBonus;

public sealed class LoginBonusDataStorage : BaseDataStorage<LoginBonusData>
{
    /// <summary>
    /// Keyed by day, counted from 1.
    /// </summary>
    private readonly Dictionary<int, LoginBonusData> _fixedDays = [];
    private readonly List<LoginBonusData> _randomPool = [];
    private readonly Dictionary<LoginBonusType, string> _toastTerms = [];

    private LoginBonusDataStorage()
        : base("loginbonus_data") { }

    public static LoginBonusDataStorage Instance => field ??= new();

    public LoginBonusData? GetByDayNumber(int day) => _fixedDays.GetValueOrDefault(day);

    public int CountRandomTypes() => _randomPool.Count;

    /// <summary>
    /// The index must be from 0 to CountRandomTypes() - 1; an empty pool has no valid index.
    /// </summary>
    public LoginBonusData GetRandomByIndex(int index) => _randomPool[index];

    /// <summary>
    /// An empty string means that the type has no toast.
    /// </summary>
    public string GetPopUpStringForType(LoginBonusType type) => _toastTerms.GetValueOrDefault(type, "");

    public override void Reset()
    {
        base.Reset();
        _fixedDays.Clear();
        _randomPool.Clear();
        _toastTerms.Clear();
    }

    /// <summary>A day of the calendar that has no row of its own takes one from the pool.</summary>
    protected override void InitCompleted()
    {
        var days = GameConfig.Instance.loginBonusSettings.daysOfLoginBonus;
        // With seven days and rows for 1 to 6 only, an empty pool fails here, while a single pool
        // row is enough to pass.
        ContentRules.Require(
            _randomPool.Count > 0 || Enumerable.Range(1, days).All(_fixedDays.ContainsKey),
            $"of the {days} days, some have no row of their own, and no row has the number {LoginBonusData.AnyDay}");
    }

    protected override void DataObjectReaded(LoginBonusData obj)
    {
        if (obj.BonusNumber == LoginBonusData.AnyDay)
            _randomPool.Add(obj);
        else
            ContentRules.Require(_fixedDays.TryAdd(obj.BonusNumber, obj), $"day {obj.BonusNumber} has two rows");

        // The first row of a type sets the toast for all its rows, even if its term is empty.
        _toastTerms.TryAdd(obj.Type, obj.PopUpString);
    }
}
