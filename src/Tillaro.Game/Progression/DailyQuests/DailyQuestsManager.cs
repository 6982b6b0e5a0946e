/*
 * Keeps the player's current quests, counts actions towards them, pays for them and deals new ones
 * when the day turns. A turn has a fixed order: age the resting lists, refill the bag, then deal
 * into the free places. Draw takes kinds out of the bag, and kinds that are held or resting stay
 * out at each refill. Game code reports progress through CompleteAction, while the quests window
 * calls TryToUpdate, GetReward and RefreshQuest. Each change to the quests is followed by
 * MarkAsDirty.
 */
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Social.Network;
using Tillaro.Game.UI;

namespace Tillaro.Game.Progression.DailyQuests;

/// <summary>
/// Deals the day's quests from a weighted bag. A kind that was collected or replaced rests for what is left of
/// that day and the whole of the next.
/// </summary>
public sealed partial class DailyQuestsManager : SerializableManager
{
    /// <summary>
    /// The order matters: the window shows the quest at index 0 in its first row, which the friends
    /// quest can cover.
    /// </summary>
    private readonly List<DailyQuest> _allQuests = [];
    /// <summary>
    /// The bag. A type stands in it once for each point of its priority, so heavier kinds are drawn
    /// more often.
    /// </summary>
    private readonly List<DailyQuestType> _availableTypes = [];
    private readonly List<DailyQuestType> _blockedToday = [];
    private readonly List<DailyQuestType> _blockedYesterday = [];

    private DailyQuestsManager()
        : base("daily_quests", WebGLProgressSaveFlag.DailyQuests) { }

    public static event Action? OnQuestComplete;

    public static DailyQuestsManager Instance => field ??= new();

    /// <summary>
    /// Null until quests have first been dealt, which NeedUpdateQuests reads as a day that is due.
    /// </summary>
    public DateTime? LastUpdateQuestsTime { get; private set; }

    public override void Init()
    {
        Reset();
        // Gives a bag to a run that restores nothing. OnDeserialize builds it again from what it
        // has read.
        RefillBag();
        Deserialize();
        // Does not go through TryToUpdate, because OnDeserialize has already aged the lists.
        // Ageing them again before the time moves on would wipe yesterday's kinds.
        if (NeedUpdateQuests())
            UpdateQuests();
    }

    public void Reset()
    {
        _allQuests.Clear();
        _availableTypes.Clear();
        _blockedToday.Clear();
        _blockedYesterday.Clear();
        LastUpdateQuestsTime = null;
    }

    public IReadOnlyList<DailyQuest> GetAllQuests() => _allQuests;

    /// <summary>Turns the day, if a new one has begun.</summary>
    public void TryToUpdate()
    {
        if (!NeedUpdateQuests())
            return;

        AgeBlockedTypes();
        RefillBag();
        UpdateQuests();
    }

    public void CompleteAction(DailyQuestType actionType, int amountOfActions)
    {
        // Until the first crop is collected nothing counts, and UpdateQuests deals nothing either.
        if (!ProfileManager.Instance.FirstCropCollected)
            return;

        foreach (var quest in _allQuests)
        {
            if (quest.Type != actionType)
                continue;

            quest.ConfirmAction(amountOfActions);
            MarkAsDirty(false);
            // Stops at the first match, so one action never advances two quests.
            return;
        }
    }

    public void GetReward(DailyQuest quest)
    {
        // Removal doubles as the check: a quest that is no longer held pays nothing, so a repeated
        // call cannot add the gems twice.
        if (!_allQuests.Remove(quest))
            return;

        ProfileManager.Instance.AddGems(quest.RewardAmount, false);
        PopupManager.Instance.ShowPopup(quest);
        // The kind left the bag when it was dealt. This entry keeps it out of later refills, now
        // that the quest itself no longer does.
        _blockedToday.Add(quest.Type);
        MarkAsDirty(false);
    }

    public void RefreshQuest(DailyQuest quest)
    {
        // The order of the two tests matters. Draw takes a kind out of the bag, so it must run
        // only for a quest that is held.
        if (!_allQuests.Contains(quest) || Draw() is not { } data)
            return;

        // Must come before SetData, which overwrites the type. The quest object stays in the list,
        // so it keeps its row.
        _blockedToday.Add(quest.Type);
        quest.SetData(data);
        quest.IsRefreshed = true;
        MarkAsDirty(false);
    }

    /// <summary>Whether the window has a reward waiting. A quest that lies under the friends quest does not count.</summary>
    public bool HaveCompletedQuests()
    {
        var hidden = FacebookDailyQuestItem.IsOnOffer ? 1 : 0;
        // FindLastIndex gives -1 when no quest is complete. With only quest 0 complete it gives 0,
        // which counts when nothing is hidden but not when the friends quest covers the first row
        // (0 >= 1 is false).
        return FacebookDailyQuestItem.IsQuestComleted() || _allQuests.FindLastIndex(static quest => quest.IsComplete) >= hidden;
    }

    public string GetRemainingTimeString() => Helper.TimeSpanToHoursMinutesSecondsString(LocalCalendar.UntilTomorrow());

    internal static void AnnounceCompletion() => OnQuestComplete?.Invoke();

    /// <summary>
    /// Due when quests were never dealt or when at least one day has passed. A negative count, as
    /// after a clock set back, does not turn the day.
    /// </summary>
    private bool NeedUpdateQuests() => LastUpdateQuestsTime is not { } last || LocalCalendar.DaysSince(last) > 0;

    private void UpdateQuests()
    {
        if (!ProfileManager.Instance.FirstCropCollected)
            return;

        LastUpdateQuestsTime = ServerTime.Now;
        // Quests left from earlier days stay with their progress, and each may be replaced once
        // more.
        foreach (var quest in _allQuests)
            quest.IsRefreshed = false;

        // Fills only the free places. With three places and one quest left over, two are drawn; an
        // empty bag ends the loop early and leaves places free.
        while (_allQuests.Count < GameConfig.Instance.dailyQuestsSettings.numberOfQuests && Draw() is { } data)
        {
            var quest = new DailyQuest();
            quest.SetData(data);
            _allQuests.Add(quest);
        }

        MarkAsDirty(false);
    }

    /// <summary>Brings the two lists from the day of the last turn to today.</summary>
    private void AgeBlockedTypes()
    {
        // With no earlier turn, the large count clears both lists.
        var days = LastUpdateQuestsTime is { } last ? LocalCalendar.DaysSince(last) : int.MaxValue;
        if (days == 0)
            return;

        _blockedYesterday.Clear();
        // After one day, today's kinds become yesterday's. After two or more, both lists end up
        // empty. A kind collected on Monday thus rests on Tuesday and is free again on Wednesday.
        if (days == 1)
            _blockedYesterday.AddRange(_blockedToday);

        _blockedToday.Clear();
    }

    private void RefillBag()
    {
        _availableTypes.Clear();
        // Uses the current quests and both lists, so call this after they have been restored or
        // aged.
        var heldOut = _allQuests.Select(quest => quest.Type).Concat(_blockedToday).Concat(_blockedYesterday).ToHashSet();
        for (var type = DailyQuestType.Unknown + 1; type < DailyQuestType.Count; type++)
        {
            // Kinds with weights 3 and 1 give four entries, three of them of the first kind. A
            // kind with no data or with a weight of zero or less is never dealt.
            if (!heldOut.Contains(type) && DailyQuestDataStorage.Instance.GetByType(type) is { PriorityValue: > 0 } data)
                _availableTypes.AddRange(Enumerable.Repeat(type, data.PriorityValue));
        }
    }

    /// <summary>Takes one kind, with all of its entries, out of the bag. Null when the bag is empty.</summary>
    private DailyQuestData? Draw()
    {
        if (_availableTypes.Count == 0)
            return null;

        var drawn = App.Dice.Pick(_availableTypes);
        // Removing every entry of the kind keeps it from being dealt twice before the next refill.
        _availableTypes.RemoveAll(type => type == drawn);
        return DailyQuestDataStorage.Instance.GetByType(drawn);
    }
}
