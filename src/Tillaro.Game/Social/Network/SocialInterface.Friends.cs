/*
 * Holds the friends and the ratings, and saves the gift cooldowns. A friends reply replaces the
 * dictionary, has the saved state read back into the new entries, and then asks for the ratings,
 * which are written into those same entries. The player's own rating is the stored score plus
 * whatever was earned offline; until it is known, IncreasePlayerRating adds to the offline count
 * in the profile. The gift code shares the dictionary and the cooldowns in it.
 */
using System.Text.Json.Nodes;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Social.Analytics;

namespace Tillaro.Game.Social.Network;

public sealed partial class SocialInterface
{
    /// <summary>
    /// Null means that no friends reply has succeeded yet, while an empty dictionary means that the
    /// player has no friends in the game; FriendsLoaded and the gift code rely on the difference.
    /// </summary>
    private Dictionary<string, FriendEntry>? _friends;
    /// <summary>
    /// Set by GetAppFriends and cleared by any friends reply, failed ones too, so that a failure
    /// does not block the next request.
    /// </summary>
    private bool _hasActiveGetFriendsRequest;

    /// <summary>Tells whether the request has succeeded.</summary>
    public static event Action<bool>? OnGetFriendsRequest;

    /// <inheritdoc cref="OnGetFriendsRequest"/>
    public static event Action<bool>? OnGetFriendsRatingRequest;

    public int FriendsCount => _friends?.Count ?? 0;

    private static ProfileManager Profile => ProfileManager.Instance;

    public List<FriendEntry> GetAllFriends() => _friends is null ? [] : [.. _friends.Values];

    public bool FriendsLoaded() => _friends is not null;

    public FriendEntry? GetFriend(string friendId) => _friends?.GetValueOrDefault(friendId);

    public void GetAppFriends()
    {
        if (_hasActiveGetFriendsRequest)
            return;

        _hasActiveGetFriendsRequest = true;
        Communicator.GetAppUsers();
    }

    /// <summary>Reports by how many the friends have grown since the last report.</summary>
    public void CheckFrindsDelta()
    {
        // With 10 stored and 13 friends now, 3 are reported and 13 is stored. A fall to 8 reports
        // nothing and leaves the stored number, so winning back the same count is not reported as
        // growth.
        var added = FriendsCount - Profile.FacebookFriendsAmount;
        if (_friends is null || added <= 0)
            return;

        Profile.FacebookFriendsAmount = FriendsCount;
        FBCommunicator.Instance.LogAppEvent(
            "FacebookFriendAmountChanged", parameters: new Dictionary<string, object> { ["friendsAdded"] = added });
        AnalyticsManager.Instance.SendEventFacebookFriendsChanged(added);
    }

    public List<FriendEntry> GetFriendsWithRating()
    {
        var rated = GetAllFriends().FindAll(friend => friend.Rating != FriendEntry.NoRating);
        Log.Info($"Friends with a rating: {rated.Count}");
        return rated;
    }

    public void IncreasePlayerRating()
    {
        // Until the stored score is known, sending one would overwrite it.
        if (!IsLoggedIn || PlayerProfile is not { Rating: not FriendEntry.NoRating } player)
        {
            Profile.IncreaseOfflineRating();
            return;
        }

        player.UpdateRating(player.Rating + 1);
        SendProfileRating();
    }

    public void SendProfileRating()
    {
        if (PlayerProfile is { Rating: not FriendEntry.NoRating } player)
            Communicator.SendProfileRating(player.Rating);
    }

    public void DeleteAllRatings() => Communicator.DeleteAllRating();

    public override JsonObject Serialize()
    {
        Log.Info("SocialInterface Serialize");
        var json = new JsonObject();
        foreach (var (id, friend) in _friends ?? [])
        {
            if (friend.Serialize(full: false) is { } saved)
                json[id] = saved;
        }

        return json;
    }

    public override void OnDeserialize(JsonObject json)
    {
        Log.Info("SocialInterface OnDeserialize");
        // Only entries that are already loaded can take a saved cooldown, so reading the save
        // before the friends are known changes nothing. That is why OnGetAppUsers reads it again.
        foreach (var (id, friend) in _friends ?? [])
        {
            if (json.ContainsKey(id))
                friend.Deserialize(json.RequireObject(id));
        }
    }

    private void OnGetAppUsers(Dictionary<string, FriendEntry>? friends)
    {
        Log.Info("SNCallbackType.OnGetAppUsers");
        _hasActiveGetFriendsRequest = false;
        // A failed request keeps the friends known from before.
        _friends = friends ?? _friends;
        Deserialize();
        Communicator.GetFriendsRating();
        OnGetFriendsRequest?.Invoke(friends is not null);
    }

    private void OnGetFriendsRating(Dictionary<string, int>? scores)
    {
        Log.Info("SNCallbackType.OnGetFriendsRating");
        foreach (var (id, score) in scores ?? [])
            GetFriend(id)?.UpdateRating(score);

        if (scores is not null && PlayerProfile is { } player)
        {
            var offlineRating = Profile.GetOfflineRating();
            // A player missing from the scores counts as 0, not as NoRating, so later increases
            // are sent at once. A stored score of 30 with 4 earned offline gives 34, which is then
            // sent.
            player.UpdateRating(scores.GetValueOrDefault(player.Id) + offlineRating);
            if (offlineRating != 0)
            {
                // Cleared once it is part of the rating, or the next scores reply would add it a
                // second time.
                Profile.ResetOfflineRating();
                SendProfileRating();
            }
        }

        OnGetFriendsRatingRequest?.Invoke(scores is not null);
    }
}
