using System.Text.RegularExpressions;
using Tillaro.Game;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;
using Tillaro.Game.Progression.LoginBonus;
using Tillaro.Game.Social.Network;
using Tillaro.Game.UI;

namespace Tillaro.Tests.Endurance;

public sealed class RewardAuditTests : IDisposable
{
    private const string GiftPaid = "SocialInterface Get Gift Content ";

    private readonly RewardAudit _audit = new();
    private readonly HeadlessGame _game = new();

    public RewardAuditTests()
    {
        _game.Options = new GameOptions { Telemetry = _audit, Store = _audit };
        _game.LaunchPastTutorial();
        _audit.BeginRun();
        _game.FramePlayed += _audit.CheckFrame;
    }

    private static SocialInterface Social => SocialInterface.Instance;

    private int Count(string text) => Regex.Count(_game.GameLog, Regex.Escape(text));

    public void Dispose()
    {
        _game.Dispose();
        GC.SuppressFinalize(this);
    }

    [Fact]
    public void GiftsOpenedInTheFrameThatBringsThemArePaidOnceEach()
    {
        Social.Login();
        _game.Finger.Tap(_game.WaitForOverlay<LoginDialog>().LoginButton);
        var (goldBefore, gemsBefore) = (new InfInt(ProfileManager.Instance.Gold), ProfileManager.Instance.Gems);

        // The phone as soon as the login is through, then "open all" until the gifts come and go under it.
        var mostWaiting = 0;
        for (var frame = 0; frame < 120 && !_game.GameLog.Contains(GiftPaid, StringComparison.Ordinal); frame++)
        {
            _game.Finger.TapQuickly(WindowsController.Instance.FrontWindow is GiftsWindow window
                ? window.ReceiveTab.AllButton
                : MainUIController.Instance.GetPhoneButton());
            mostWaiting = Math.Max(mostWaiting, Social.GetAllGifts().Count);
        }

        Assert.Equal(0, mostWaiting);
        Assert.Contains("SocialInterface Open all gifts", _game.GameLog, StringComparison.Ordinal);

        // Each gift that the reply brought is paid once, in gold or in gems as its roll says.
        var (brought, paid) = (Count("\"data\":\"Gift\""), Count(GiftPaid));
        var (inGold, inGems) = (Count("adding gold from gift"), Count("Get Gift Content adding gems"));
        var goldEach = GameControllerN.Instance.GetGoldFromSlotNumber(GameConfig.Instance.gifts.GoldSlotNumber);
        Assert.Equal((3, 3, 3), (brought, paid, inGold + inGems));
        Assert.Equal(goldBefore + (goldEach * inGold), ProfileManager.Instance.Gold);
        Assert.Equal(gemsBefore + (inGems * GameConfig.Instance.gifts.Gems), ProfileManager.Instance.Gems);

        // The toasts and the deletions follow; the books must still balance.
        _game.Wait(1);
    }

    [Fact]
    public void AGiftPaidThatStillWaitsIsFound()
    {
        _game.LogIn();
        Assert.NotEmpty(Social.GetAllGifts());

        _audit.LogLine(GiftPaid);
        var finding = Assert.Throws<MonkeyException>(() => _game.Step());
        Assert.Contains("1 gifts, of which 0 are gone", finding.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void ACalendarDayPaidTwiceIsFound()
    {
        CollectCalendarDay();
        _game.Step();

        _audit.LogLine("applying login bonus Gold");
        var finding = Assert.Throws<MonkeyException>(() => _game.Step());
        Assert.Contains("login bonus on 2027-03-01, after one on 2027-03-01", finding.Message, StringComparison.Ordinal);
    }

    /// <summary>The stamp a year and more ahead is taken as the day of the start, so the next day pays.</summary>
    [Fact]
    public void ADateThatAClockSetBackBringsRoundIsPaidAgain()
    {
        CollectCalendarDay();
        _game.Quit();
        _game.Clock.Reboot(TimeSpan.FromDays(-400));
        ComeBack();

        _game.Quit();
        _game.Clock.Advance(TimeSpan.FromDays(1));
        ComeBack();
        CollectCalendarDay();
        _game.Quit();
        _game.Clock.Advance(TimeSpan.FromDays(399));
        ComeBack();
        CollectCalendarDay();
        _game.Step();
    }

    /// <summary>The books are opened on the farm, as after the loading in the constructor.</summary>
    private void ComeBack()
    {
        _game.FramePlayed -= _audit.CheckFrame;
        _game.Launch();
        _audit.BeginRun();
        _game.FramePlayed += _audit.CheckFrame;
    }

    /// <summary>After a frame, so that the audit has seen the day open before it is paid.</summary>
    private void CollectCalendarDay()
    {
        _game.Step();
        var calendar = LoginBonusManager.Instance;
        Assert.True(calendar.CanCollectBonus(), "The calendar has no day to give.");
        calendar.CollectBonus(calendar.GetAllBonuses().First(day => day.State == LoginBonusState.Active));
    }
}
