using Tillaro.Game.Core;

namespace Tillaro.Game.Progression.LoginBonus;

public sealed class LoginBonusDataStorage : BaseDataStorage<LoginBonusData>
{
    private readonly Dictionary<int, LoginBonusData> _fixedDays = [];
    private readonly List<LoginBonusData> _randomPool = [];
    private readonly Dictionary<LoginBonusType, string> _toastTerms = [];

    private LoginBonusDataStorage()
        : base("loginbonus_data") { }

    public static LoginBonusDataStorage Instance => field ??= new();

    public LoginBonusData? GetByDayNumber(int day) => _fixedDays.GetValueOrDefault(day);

    public int CountRandomTypes() => _randomPool.Count;

    public LoginBonusData GetRandomByIndex(int index) => _randomPool[index];

    public string GetPopUpStringForType(LoginBonusType type) => _toastTerms.GetValueOrDefault(type, "");

    public override void Reset()
    {
        base.Reset();
        _fixedDays.Clear();
        _randomPool.Clear();
        _toastTerms.Clear();
    }

    protected override void DataObjectReaded(LoginBonusData obj)
    {
        if (obj.BonusNumber == LoginBonusData.AnyDay)
            _randomPool.Add(obj);
        else
            _fixedDays.Add(obj.BonusNumber, obj);

        _toastTerms.TryAdd(obj.Type, obj.PopUpString);
    }
}
