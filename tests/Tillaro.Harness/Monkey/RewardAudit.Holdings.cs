/*
 * Compares what the player holds at each check with what was held at the one before. In between,
 * LogLine and Buy add to _gemsOwed, and PayGift counts gifts. CheckHoldings then adds what the two
 * snapshots themselves show, such as levels gained and quests completed, and reports a gain above
 * that sum. It ends by making the new snapshot the base and clearing the tallies, so a debt of
 * gems lasts for one check only.
 */
using Tillaro.Game.Progression.DailyQuests;
using Tillaro.Game.Progression.LoginBonus;
using Tillaro.Game.Social.Network;

namespace Tillaro.Harness;

// Gems and gifts are balanced after every frame: whatever came in must be matched by something that was used up.
public sealed partial class RewardAudit
{
    /// <summary>
    /// Null at the start of a run, when the first check only takes a snapshot and compares nothing.
    /// </summary>
    private Holdings? _before;
    private int _gemsOwed;
    private int _giftsPaid;

    /// <summary>The gifts that waited while one was paid in this frame: some may have come in the same frame.</summary>
    private readonly HashSet<GiftEntry> _giftsWaiting = [];

    private void CheckHoldings()
    {
        var now = new Holdings();
        if (_before is { } before)
        {
            // If A was listed before, and B arrives and is paid within the frame, _giftsWaiting
            // holds A and B, the list now holds A, and B counts as gone.
            var giftsGone = before.Gifts.Union(_giftsWaiting).Except(now.Gifts).ToList();
            giftsGone.ForEach(gift => PayOnce($"gift {gift.RequestId}"));
            if (_giftsPaid > giftsGone.Count)
                _findings.Add($"{_giftsPaid} gifts, of which {giftsGone.Count} are gone");

            _gemsOwed += giftsGone.Count * Config.gifts.Gems;
            AddGemsOwed(before, now);
            // This is an upper limit: gems spent in the same frame make the gain smaller, which is
            // no finding.
            if (now.Gems - before.Gems > _gemsOwed)
                _findings.Add($"{now.Gems - before.Gems} gems where at most {_gemsOwed} were earned");
        }

        (_before, _gemsOwed, _giftsPaid) = (now, 0, 0);
        // A paid gift left in this set would count as gone again at the next check, and PayOnce
        // would report it.
        _giftsWaiting.Clear();
    }

    /// <summary>A gift is paid while it still waits, and leaves the list after.</summary>
    private void PayGift()
    {
        _giftsPaid++;
        _giftsWaiting.UnionWith(SocialInterface.Instance.GetAllGifts());
    }

    private void AddGemsOwed(Holdings before, Holdings now)
    {
        // Going from level 4 to level 6 within one frame owes two rewards.
        _gemsOwed += (now.Level - before.Level) * Config.playerLevels.GemsLevelUpReward;
        _gemsOwed += before.Quests.Except(now.Quests).Where(quest => quest.IsComplete).Sum(quest => quest.RewardAmount);
        // The day that was open in the earlier snapshot sets the amount; with none open, nothing
        // is owed.
        if (now.LastLoginBonus != before.LastLoginBonus)
            _gemsOwed += before.OpenDay?.Parameter ?? 0;

        if (now.HasLoginGems && !before.HasLoginGems)
        {
            PayOnce("the gems for logging in");
            _gemsOwed += FacebookLoginBonusWindow.GEMS_FOR_LOGIN_AMOUNT;
        }

        if (now.FriendsStage > before.FriendsStage)
        {
            PayOnce($"stage {before.FriendsStage} of the friends quest");
            _gemsOwed += FacebookDailyQuestItem.Stages[before.FriendsStage].Reward;
        }
    }

    /// <summary>
    /// Everything is read once, on construction, and the lists are copied into arrays, so gifts or
    /// quests that leave the game's lists later stay in the earlier snapshot.
    /// </summary>
    private sealed class Holdings
    {
        public int Gems { get; } = Profile.Gems;

        public int Level { get; } = Profile.Level;

        public bool HasLoginGems { get; } = Profile.FacebookLoginBonusReceived;

        public int FriendsStage { get; } = Profile.FacebookQuestProgress;

        public DailyQuest[] Quests { get; } = [.. DailyQuestsManager.Instance.GetAllQuests()];

        public GiftEntry[] Gifts { get; } = [.. SocialInterface.Instance.GetAllGifts()];

        public DateTime? LastLoginBonus { get; } = LoginBonusManager.Instance.LastLoginBonusTime;

        public LoginBonusItem? OpenDay { get; } = LoginBonusManager.Instance.CanCollectBonus()
            ? LoginBonusManager.Instance.GetAllBonuses().FirstOrDefault(day => day.State == LoginBonusState.Active)
            : null;
    }
}
