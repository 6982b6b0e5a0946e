using Tillaro.Game.Farm;
using Tillaro.Game.Progression.DailyQuests;
using Tillaro.Game.UI;

namespace Tillaro.Game.Core.Profile;

// The ends of rain and likes stay stored after they have passed: an absence is paid at the boosted rate up to them.
public sealed partial class ProfileManager
{
    private DateTime? _banjoOldmanEndTime;
    private DateTime? _rainEndTime;
    private DateTime? _likesEndTime;

    /// <summary>The gold gained, less the gold spent, while the latest banjo man played.</summary>
    public InfInt GoldInBanjoMan { get; set; } = new();

    /// <summary>The taps that the pro edition's banjo game asks for.</summary>
    public int ProBanjoClicks { get; set; }

    /// <summary>The main offer promises a richer rain. It comes first, so any later index means it was taken.</summary>
    public bool HasSpecialRain => SpecialOfferActivated || SpecialOfferIndex > 0;

    /// <summary>What a rain multiplies all income by.</summary>
    public int RainMultiplier => (Config.isFreeProVersion, HasSpecialRain) switch
    {
        (true, true) => Config.rain.freeProSpecialMultiplier,
        (true, false) => Config.rain.freeProMultiplier,
        (false, true) => Config.rain.SpecialMultiplier,
        (false, false) => Config.rain.Multiplier,
    };

    /// <summary>Starts the banjo man afresh, even if he is playing.</summary>
    public void ActivateBanjoOldman()
    {
        GameLogManager.Log("ProfileManager Activate Banjo Oldman");
        DailyQuestsManager.Instance.CompleteAction(DailyQuestType.Banjo, 1);
        var banjo = Config.banjoOldman;
        _banjoOldmanEndTime = ServerTime.Now + (Config.isProVersion ? banjo.ProDuration : banjo.GetBanjoOldmanDuration());
        if (Config.isProVersion)
        {
            SoundsController.Instance.PlayMusicTheme(MusicTheme.Banjo);
            return;
        }

        MainUIController.Instance.OnBanjoOldman();
        GameControllerN.Instance.GameMode = GameMode.Banjo;
        GoldInBanjoMan = new InfInt();
        OnBanjoOldman?.Invoke();
    }

    public bool IsBanjoOldmanActive() => ServerTime.Now < _banjoOldmanEndTime;

    /// <summary>The time that he has left to play.</summary>
    public TimeSpan GetBanjoOldmanEndTime() => TimeUntil(_banjoOldmanEndTime);

    public void EndBanjoOldman()
    {
        _banjoOldmanEndTime = null;
        if (!Config.isProVersion)
            OnEndBanjoOldman?.Invoke();
    }

    public void RewindBanjoManEndTime(TimeSpan dt) => Rewind(ref _banjoOldmanEndTime, dt);

    public void IncreaseBanjoManTaps()
    {
        ProBanjoClicks += Config.banjoOldman.tapsStep;
        MarkAsDirty();
    }

    /// <summary>Starts a rain, or adds a whole one to the rain that is falling.</summary>
    public void ActivateRain()
    {
        GameLogManager.Log("ProfileManager Activate Rain");
        _rainEndTime = Extended(IsRainActive() ? _rainEndTime : null, Config.rain.GetRainDuration());
        DailyQuestsManager.Instance.CompleteAction(DailyQuestType.Rain, 1);
        MarkAsDirty();
        OnRain?.Invoke();
    }

    public bool IsRainActive() => IsRainActive(ServerTime.Now);

    public bool IsRainActive(DateTime ts) => ts < _rainEndTime;

    public TimeSpan GetRainTimeToEnd() => TimeUntil(_rainEndTime);

    public DateTime? GetRainEndTime() => _rainEndTime;

    public void RewindRainEndTime(TimeSpan dt) => Rewind(ref _rainEndTime, dt);

    /// <summary>Starts the likes, or adds a whole duration to them.</summary>
    public void ActivateLikes()
    {
        if (Config.isProVersion)
            return;

        GameLogManager.Log("ProfileManager Activate Likes");
        _likesEndTime = Extended(IsLikesActive() ? _likesEndTime : null, Config.likes.GetLikesDuration());
        MarkAsDirty();
        OnLikes?.Invoke();
    }

    /// <summary>Always true in the two pro editions.</summary>
    public bool IsLikesActive() => Config.IsEitherPro || IsLikesActive(ServerTime.Now);

    /// <summary>Goes by the stored end alone, in every edition.</summary>
    public bool IsLikesActive(DateTime ts) => ts < _likesEndTime;

    public TimeSpan GetLikesTimeToEnd() => TimeUntil(_likesEndTime);

    public DateTime? GetLikesEndTime() => _likesEndTime;

    public void RewindLikesEndTime(TimeSpan dt) => Rewind(ref _likesEndTime, dt);

    private static DateTime Extended(DateTime? runningEnd, TimeSpan duration) => (runningEnd ?? ServerTime.Now) + duration;

    private static TimeSpan TimeUntil(DateTime? end) => NotNegative(end - ServerTime.Now ?? TimeSpan.Zero);

    private static TimeSpan NotNegative(TimeSpan span) => span < TimeSpan.Zero ? TimeSpan.Zero : span;

    /// <summary>Stops at the earliest date, where a skipped crop timer already stands.</summary>
    private static void Rewind(ref DateTime? time, TimeSpan dt)
    {
        if (time is { } value)
            time = value.Ticks > dt.Ticks ? value - dt : DateTime.MinValue;
    }
}
