/*
 * Holds the player's balances and level, and carries out what follows when they change. Gold
 * passes through AddGold, which settles the balance, tells the upgrades and the listeners, and
 * then unlocks progress and reports new grades from the settled sum. Gains in gems and experience
 * are capped at the int range, and a gained level pays out gems. The crop code reads and clears
 * the gold earned since the last crop.
 */
using Tillaro.Game.Farm;
using Tillaro.Game.Progression.DailyQuests;
using Tillaro.Game.Social.Analytics;
using Tillaro.Game.UI;

namespace Tillaro.Game.Core.Profile;

// Spending is adding a negative amount. Only gold is kept from going below zero; callers check the other prices.
public sealed partial class ProfileManager
{
    private const int FirstGoldGrade = 2;

    /// <summary>
    /// Grows by gains alone, so spending gold does not lower the seeds that the next crop brings.
    /// </summary>
    private InfInt _goldInSession = new();
    private int _gems;
    private int _seedsStrength;
    /// <summary>
    /// The highest grade reported so far. A crop empties Gold but leaves this, so a grade climbed
    /// again is not reported twice.
    /// </summary>
    private int _maxGoldModifierCode;
    private DateTime _lastExpCollectTime;

    public InfInt Gold { get; set; } = new();

    public InfInt Seeds { get; set; } = new();

    public int Gems
    {
        get => _gems;
        set
        {
            _gems = value;
            MarkAsDirty();
            OnGemsUpdate?.Invoke();
        }
    }

    /// <summary>Percent of income that each seed adds.</summary>
    public int SeedsStrength
    {
        get => _seedsStrength;
        // Does not mark the profile dirty, so the caller has to, as AddSeedsStrength and
        // ResetOnCrop do.
        set
        {
            _seedsStrength = value;
            OnSeedsUpdate?.Invoke();
        }
    }

    public int Level { get; set; }

    public int Experience { get; set; }

    public int ExpNeedToNextLevel { get; set; }

    public void AddGold(InfInt amount)
    {
        Gold += amount;
        if (amount > InfInt.Zero)
            _goldInSession += amount;

        if (IsBanjoOldmanActive())
            GoldInBanjoMan += amount;

        // A price of 150 against 100 gold leaves 0, not -50. This comes before the calls below, so
        // that they see the settled sum.
        if (Gold < InfInt.Zero)
        {
            GameLogManager.Log("!!!!! GOLD IS NEGATIVE! SETTING TO ZERO NOW! !!!!!");
            Gold = new InfInt();
        }

        UpgradeManager.Instance.UpdateUpgradesState();
        OnGoldUpdate?.Invoke();
        UnlockByGold();
        CheckGoldModifier();
        MarkAsDirty();
        GameLogManager.Log($"Current gold value = {Gold}");
    }

    public void AddSeeds(InfInt amount)
    {
        Seeds += amount;
        MarkAsDirty();
        OnSeedsUpdate?.Invoke();
        GameLogManager.Log($"Seeds added: {amount}");
        GameLogManager.Log($"Current seeds value = {Seeds}");
    }

    /// <param name="silent">Leaves the counter and the log alone.</param>
    public void AddGems(int amount, bool silent = false)
    {
        Gems = SaturatingSum(Gems, amount);
        if (silent)
            return;

        if (MainUIController.Exists)
            MainUIController.Instance.UpdateGemsLabel();

        GameLogManager.Log(FormattableString.Invariant($"Gems added: {amount}"));
        GameLogManager.Log(FormattableString.Invariant($"Current gems value = {Gems}"));
    }

    public void AddSeedsStrength(int amount)
    {
        SeedsStrength += amount;
        MarkAsDirty();
    }

    /// <summary>The grade, in groups of three digits, that the player's gold has yet to reach.</summary>
    public int GetNextGoldModifier() => Math.Max(FirstGoldGrade, _maxGoldModifierCode + 1);

    /// <summary>Rewards a collection of gold, unless it follows too closely on the last one that counted.</summary>
    public void CollectExperience()
    {
        var levels = Config.playerLevels;
        var now = ServerTime.Now;
        if (now - _lastExpCollectTime < TimeSpan.FromSeconds(levels.ExpCollectingDelaySeconds))
            return;

        _lastExpCollectTime = now;
        Experience = SaturatingSum(Experience, levels.ExpByOneCollecting);
        // With 95 points, 10 more and a need of 100, the level rises, 5 points stay and a
        // multiplier of 1.5 lifts the need to 150. One call raises one level at most; a surplus
        // that also meets the new need waits for the next collection that counts.
        if (Experience >= ExpNeedToNextLevel)
        {
            Level++;
            AddGems(levels.GemsLevelUpReward);
            Experience -= ExpNeedToNextLevel;
            ExpNeedToNextLevel = int.CreateSaturating(MathF.Floor(ExpNeedToNextLevel * levels.ExpForNextLevelMultiplier));
        }

        MarkAsDirty();
    }

    /// <summary>
    /// Adds in long, where two ints cannot overflow, then clamps: 2147483647 + 5 stays 2147483647
    /// instead of turning negative.
    /// </summary>
    private static int SaturatingSum(int a, int b) => int.CreateSaturating((long)a + b);

    private void UnlockByGold()
    {
        var thresholds = Config.progress;
        var earned = Gold >= thresholds.GoldForBanjoManSeeds ? ProgressStep.BanjoManSeeds
            : Gold >= thresholds.GoldForMarketRainLikes ? ProgressStep.UpgradeMarketRainLikes
            : Gold >= thresholds.GoldForUpgradeMode ? ProgressStep.UpgradeMode
            : ProgressStep.Start;
        // Steps compare by their enum values. Progress only rises here, so spending gold locks
        // nothing again.
        if (earned > Progress)
            Progress = earned;
    }

    private void CheckGoldModifier()
    {
        // A jump over several grades, say from 2 to 5, sends one event and completes one quest
        // action.
        var grade = Gold.GetStringModifierCode();
        if (grade <= _maxGoldModifierCode)
            return;

        _maxGoldModifierCode = grade;
        AnalyticsManager.Instance.SendEventGoldModifier(Gold.GetEventString());
        DailyQuestsManager.Instance.CompleteAction(DailyQuestType.NewLevelGold, 1);
    }
}
