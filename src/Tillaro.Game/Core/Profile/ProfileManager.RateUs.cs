namespace Tillaro.Game.Core.Profile;

// Each of three conditions brings one prompt. The last of them starts a cooldown, after which a start brings one more.
public sealed partial class ProfileManager
{
    private readonly Dictionary<GameRateCondition, bool> _gameRateConditions = new()
    {
        [GameRateCondition.FirstCrop] = false,
        [GameRateCondition.SeventhSlotFirstBuy] = false,
        [GameRateCondition.NinthSlotFirstBuy] = false,
    };

    private DateTime? _rateUsShowTime;
    private DateTime? _rateUsDelayTime;

    /// <summary>Holds for this run only.</summary>
    public bool GameIsRated { get; set; }

    private bool AreAllRateConditionsMet => !_gameRateConditions.ContainsValue(false);

    public bool IsRateCondTrue(GameRateCondition cond) => _gameRateConditions[cond];

    public void MarkRateCondition(GameRateCondition cond)
    {
        _gameRateConditions[cond] = true;
        MarkAsDirty();
        StartRateUsTimer();
    }

    public void StartRateUsTimer()
    {
        if (_rateUsShowTime is not null || GameIsRated || !AreAllRateConditionsMet)
            return;

        _rateUsShowTime = ServerTime.Now + Config.rateUs.GetShowingCooldownTime();
        MarkAsDirty();
    }

    /// <summary>True once, when the cooldown is over.</summary>
    public bool IsNeedRateUsToShow()
    {
        var isDue = AreAllRateConditionsMet && !GameIsRated && _rateUsShowTime <= ServerTime.Now;
        if (isDue)
            _rateUsShowTime = null;

        return isDue;
    }

    /// <summary>False when the player has rated already and no prompt should follow.</summary>
    public bool StartRateUsShowingDelayTimer()
    {
        if (!GameIsRated)
            _rateUsDelayTime = ServerTime.Now + Config.rateUs.GetWindowShowingDelay();

        return !GameIsRated;
    }

    public bool IsRateUsDelayEnd() => _rateUsDelayTime < ServerTime.Now;

    public void MarkGameRated() => GameIsRated = true;
}
