/*
 * Receives, opens and sends gifts. Replies from the network pass through ReceiveGifts, which keeps
 * the ones not seen before in the list of waiting gifts. Opening goes through Open: GetGiftContent
 * rolls the content and pays it out, the gift leaves the list, and the communicator is then told
 * to use up the whole batch. Sending only makes the request; the cooldowns start in
 * OnGiftsDelivered, once the network has named the receivers.
 */
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Farm;
using Tillaro.Game.Progression.DailyQuests;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.Social.Analytics;
using Tillaro.Game.UI;

namespace Tillaro.Game.Social.Network;

public sealed partial class SocialInterface
{
    /// <summary>
    /// GetAllGifts hands out this very list, so its callers see it change as gifts arrive and are
    /// opened.
    /// </summary>
    private readonly List<GiftEntry> _gifts = [];

    /// <summary>The network lists every waiting gift again at each login, also one whose deletion is still on its way.</summary>
    private readonly HashSet<string> _knownRequestIds = [];

    /// <inheritdoc cref="OnGetFriendsRequest"/>
    public static event Action<bool>? OnGetGiftsRequest;

    public static event Action? OnGiftOpened;

    public static event Action? OnGiftSend;

    /// <summary>Those that wait to be opened.</summary>
    public IReadOnlyList<GiftEntry> GetAllGifts() => _gifts;

    /// <returns>Null while the friends are not known; they are then asked for.</returns>
    public List<FriendEntry>? GetAvaliableToSendFriends()
    {
        if (_friends is null)
        {
            GetAppFriends();
            return null;
        }

        var now = ServerTime.Now;
        // A friend without a cooldown is available, and one whose cooldown ends exactly now is not
        // yet.
        return GetAllFriends().FindAll(friend => friend.GiftCooldownEndTime is not { } end || end < now);
    }

    public void SendGiftRequest(string id)
    {
        GameLogManager.Log("SocialInterface Send one gift");
        Communicator.SendGift([id]);
    }

    public void SendAllGifts()
    {
        GameLogManager.Log("SocialInterface Send all gifts");
        // While the friends are unknown this call sends nothing and only starts the request for
        // them.
        if (GetAvaliableToSendFriends() is { } friends)
            Communicator.SendGift(friends.ConvertAll(friend => friend.Id));
    }

    public void OpenGift(GiftEntry gift)
    {
        GameLogManager.Log("SocialInterface Open one gift");
        // A gift that has been opened has left the list, so a second call for it pays nothing.
        if (_gifts.Contains(gift))
            Open([gift]);
    }

    public void OpenAllGifts()
    {
        GameLogManager.Log("SocialInterface Open all gifts");
        // A copy is needed, because Open removes gifts from the list while it walks through the
        // ones it was given.
        Open([.. _gifts]);
    }

    /// <summary>A box before the puzzles have opened, and less than a whole seed, turn into gold.</summary>
    private static void GetGiftContent(GiftEntry gift)
    {
        GameLogManager.Log("SocialInterface Get Gift Content ");
        var settings = GameConfig.Instance.gifts;
        var roll = App.Dice.Value;
        // The intervals lie end to end, and gold takes what is left. If the lengths were 0.2 for a
        // box, 0.3 for gems and 0.4 for seeds, a roll of 0.2 would give a box, 0.5 gems, 0.7 seeds
        // and 0.9 gold.
        var gemsEnd = settings.BoxIntervalLength + settings.GemsIntervalLength;
        if (roll <= settings.BoxIntervalLength)
        {
            GameLogManager.Log("Get Gift Content box interval");
            if (Profile.Progress == ProgressStep.Puzzles)
            {
                PuzzleManager.Instance.AddBoxFromGift();
                return;
            }
        }
        else if (roll <= gemsEnd)
        {
            GameLogManager.Log("Get Gift Content gems interval");
            GiveGems(gift, settings.Gems);
            return;
        }
        else if (roll < gemsEnd + settings.SeedsIntervalLength)
        {
            GameLogManager.Log("Get Gift Content seeds interval");
            var seeds = new InfInt(Profile.Seeds);
            seeds.MultiplyInPercents(settings.SeedsPercent);
            if (seeds != InfInt.Zero)
            {
                GiveSeeds(gift, seeds);
                return;
            }
        }
        else
        {
            GameLogManager.Log("Get Gift Content gold interval");
        }

        // Reached by a gold roll and by the box and seeds branches that did not return, so a new
        // branch that pays must return before this line or the gift pays twice.
        GameControllerN.Instance.AddGoldFromGift(settings.GoldSlotNumber, gift);
    }

    private static void GiveGems(GiftEntry gift, int gems)
    {
        GameLogManager.Log("Get Gift Content adding gems");
        // The gift is itself the popup's item, so its content has to be filled in before it is
        // shown.
        gift.UpdateInfo(ResourceType.Gems, null, gems);
        Profile.AddGems(gems, silent: false);
        PopupManager.Instance.ShowPopup(gift);
    }

    private static void GiveSeeds(GiftEntry gift, InfInt amount)
    {
        GameLogManager.Log("Get Gift Content adding seeds");
        gift.UpdateInfo(ResourceType.Seeds, amount, 0);
        Profile.AddSeeds(amount);
        PopupManager.Instance.ShowPopup(gift);
    }

    private void Open(List<GiftEntry> gifts)
    {
        foreach (var gift in gifts)
        {
            GetGiftContent(gift);
            _gifts.Remove(gift);
        }

        // One call covers the batch, and the event follows when the gifts are already out of the
        // list, so listeners that redraw it see the final state.
        Communicator.OpenGift(gifts);
        OnGiftOpened?.Invoke();
    }

    private void ReceiveGifts(IReadOnlyList<GiftEntry>? gifts)
    {
        // Add returns false for an id seen before, which also drops duplicates within one reply.
        // Ids stay in the set after opening; removing them there would let a gift that is listed
        // again be opened twice.
        _gifts.AddRange((gifts ?? []).Where(gift => _knownRequestIds.Add(gift.RequestId)));
        // An empty list counts as success, and only null as failure.
        OnGetGiftsRequest?.Invoke(gifts is not null);
    }

    private void OnGiftsDelivered(IReadOnlyList<string> receivers)
    {
        // Receivers who are not among the loaded friends get no cooldown but still count for the
        // daily quest: three ids complete three gift actions.
        foreach (var id in receivers)
            GetFriend(id)?.UpdateGiftCooldownEndTime();

        DailyQuestsManager.Instance.CompleteAction(DailyQuestType.Gift, receivers.Count);
        SaveCooldowns();
        AnalyticsManager.Instance.SendEventGiftRequest();
        OnGiftSend?.Invoke();
    }

    /// <summary>Without the friends there is nothing to write but an empty file, over the cooldowns that it holds.</summary>
    private void SaveCooldowns()
    {
        if (_friends is not null)
            MarkAsDirty(forceDump: true);
    }
}
