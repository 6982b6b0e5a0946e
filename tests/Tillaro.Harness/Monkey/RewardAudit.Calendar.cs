using Tillaro.Game.Core;
using Tillaro.Game.Progression.LoginBonus;
using Tillaro.Game.Scenes;

namespace Tillaro.Harness;

// The calendar pays once a local day: each payment must come on a later date than the one before it. A clock set back
// may bring a date round again, and a stamp that lies further ahead than the game believes is taken as it repairs it.
public sealed partial class RewardAudit
{
    private CalendarPayment? _lastCalendarPayment;
    private CalendarPayment? _calendarPaymentBefore;
    private bool _isCalendarStampToRepair;

    private readonly record struct CalendarPayment(DateTime Stamp, double RealTime);

    private void PayCalendarDay()
    {
        RepairCalendarStamp();
        var now = ServerTime.Now;
        if (_lastCalendarPayment is { } last && Helper.CompareDays(App.Clock.ToLocal(now), App.Clock.ToLocal(last.Stamp)) <= 0)
            _findings.Add($"login bonus on {LocalDate(now)}, after one on {LocalDate(last.Stamp)}");

        (_calendarPaymentBefore, _lastCalendarPayment) = (_lastCalendarPayment, new CalendarPayment(now, App.RealTime));
    }

    /// <summary>Once the farm is there, the game has read its stamp, and repaired it if no clock set back explains it.</summary>
    private void RepairCalendarStamp()
    {
        if (!_isCalendarStampToRepair || App.Stage.Scene is not MainScene)
            return;

        _isCalendarStampToRepair = false;
        if (_lastCalendarPayment is { } last && ServerTime.IsBeyondReach(last.Stamp)
            && LoginBonusManager.Instance.LastLoginBonusTime is { } repaired)
            _lastCalendarPayment = last with { Stamp = repaired };
    }

    private static string LocalDate(DateTime time) => $"{App.Clock.ToLocal(time):yyyy-MM-dd}";

    private void ForgetCalendarPaymentOfLastSecond()
    {
        if (_lastCalendarPayment?.RealTime >= App.RealTime - 1)
            _lastCalendarPayment = _calendarPaymentBefore;
    }
}
