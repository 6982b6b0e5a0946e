/*
 * Fetches the player's own profile and the friends who use the app, through requests queued for
 * the page. GetAppUsers asks for ids only; OnGetAppUsers cuts them into groups for GetUserProfile,
 * and OnGetUserProfile gathers the answers. The gathering fields carry that state from one reply
 * to the next, and ForgetGroups empties them once the last group is in.
 */
using System.Text.Json.Nodes;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Net;

namespace Tillaro.Game.Social.Network;

// Profiles are fetched in groups, and reported together once the last group is in.
public sealed partial class OKCommunicator
{
    private const int MaxUserGetInfoIdsCount = 100;
    private const UserFields ProfileFields =
        UserFields.GENDER | UserFields.PIC128X128 | UserFields.FIRST_NAME | UserFields.LAST_NAME;

    /// <summary>
    /// Keyed by id, so a user who comes twice is kept once, as last read.
    /// </summary>
    private Dictionary<string, FriendEntry> _gathered = [];
    private int _awaitedGroups;
    private bool _hasLostGroup;

    public void GetPlayerProfile() =>
        QueueApi("users.getCurrentUser", $"\"fields\":\"{ProfileFields}\"", nameof(OnGetPlayerProfile));

    public void GetAppUsers() => QueueApi("friends.getAppUsers", "", nameof(OnGetAppUsers));

    public void GetUserProfile(IReadOnlyList<string> ids)
    {
        // Counted on queueing, not on sending, so that an early answer can't pass for the last
        // while other groups still wait in the queue.
        _awaitedGroups++;
        var uids = string.Join(',', ids.Select(JSCore.IdLiteral));
        QueueApi("users.getInfo", $"\"uids\":[{uids}],\"fields\":\"{ProfileFields}\"", nameof(OnGetUserProfile));
    }

    public void InviteFriend() => _apiRequests.Enqueue(() => JSCore.ShowInvite(Localizer.Get("Promo/OKInviteFriendsMessage")));

    private static FriendEntry ReadUser(JsonObject json)
    {
        var user = new FriendEntry();
        user.UpdateInfoOK(json);
        return user;
    }

    private static void OnGetPlayerProfile(string response)
    {
        Secrets.LogMasked("OnGetPlayerProfile = " + response);
        JSCore.ReadReply(
            response,
            () => Reply(SNCallbackType.OnGetPlayerProfile, ReadUser(JsonExtensions.TryParse(response).Expect<JsonObject>())));
    }

    private void OnGetAppUsers(string response)
    {
        List<string> ids = [];
        var isRead = JSCore.ReadReply(response, () => ids.AddRange(JsonExtensions.TryParse(response).Expect<JsonObject>()
            .RequireArray("uids").Select(id => id.Expect<JsonValue>().ToString())));

        // The facade waits for an answer, so it gets one also when the request failed or there is nobody to ask about.
        if (!isRead || ids.Count == 0)
        {
            // Null stands for a failed request, and an empty dictionary for a player with no such
            // friends.
            Reply(SNCallbackType.OnGetAppUsers, isRead ? new Dictionary<string, FriendEntry>() : null);
            return;
        }

        // 250 ids make groups of 100, 100 and 50, so _awaitedGroups reaches 3 before the first of
        // them is sent.
        foreach (var group in ids.Chunk(MaxUserGetInfoIdsCount))
            GetUserProfile(group);
    }

    private void OnGetUserProfile(string response)
    {
        // The |= operator evaluates its right side even when the flag is already set, so the
        // groups after a lost one are still read.
        _hasLostGroup |= !JSCore.ReadReply(response, () =>
        {
            foreach (var user in JsonExtensions.TryParse(response).Expect<JsonArray>().Objects().Select(ReadUser))
                _gathered[user.Id] = user;
        });
        if (--_awaitedGroups > 0)
            return;

        // Part of the friends would pass for all of them, and the others' gift cooldowns would be dropped.
        var friends = _hasLostGroup || _gathered.Count == 0 ? null : _gathered;
        // This puts a new dictionary in the field, so the one handed out below isn't emptied. It
        // comes before the reply, so a listener that starts another fetch begins from zero.
        ForgetGroups();
        Reply(SNCallbackType.OnGetAppUsers, friends);
    }

    private void ForgetGroups() => (_gathered, _awaitedGroups, _hasLostGroup) = ([], 0, false);
}
