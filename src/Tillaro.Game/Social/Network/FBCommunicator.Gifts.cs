/*
 * Sends likes and gifts as requests to friends, and collects and deletes the requests that the
 * player has received. SendLike and SendGift open the network's dialog and share HandleRecipients,
 * which reads who was chosen. GetAppRequests leads to OnGetAppRequests, which sorts gifts from
 * other requests, deletes the others and reports the gifts. A gift stays on the network until
 * OpenGift deletes it by its request id.
 */
using System.Text.Json.Nodes;
using Tillaro.Game.Core;
using Tillaro.Services.SocialNetwork;

namespace Tillaro.Game.Social.Network;

public sealed partial class FBCommunicator
{
    /// <summary>The most deletions that the network takes in one batch.</summary>
    public const int BatchRequestLimit = 50;

    /// <summary>
    /// The reply's handler captures slotNum, so each like reports its own slot even if another is
    /// sent before the answer.
    /// </summary>
    public void SendLike(int slotNum) => Network.AskFriends(new FriendMessage(Localizer.Get("LikeGameRequest")), reply =>
    {
        GameLogManager.Log("FB Communicator Handle Like Request Result start");
        if (HandleRecipients(reply, ids => Raise(SNCallbackType.OnLikeSend, slotNum, ids)))
            GameLogManager.Log("FB Communicator Handle Like Request Result end");
    });

    public void SendGift(IReadOnlyList<string> ids)
    {
        // The data marks the request as a gift for the receiver's ReadAppRequests; SendLike sets
        // none.
        var message = new FriendMessage(Localizer.Get("GiftGameRequest"))
        {
            Recipients = ids,
            RecipientLimit = 0,
            Data = nameof(RequestData.Gift),
            Title = "",
        };
        Network.AskFriends(message, reply =>
        {
            GameLogManager.Log("FB Communicator send gift start");
            if (HandleRecipients(reply, receivers => Raise(SNCallbackType.OnGiftSend, receivers)))
                GameLogManager.Log("FB Communicator On send gift end");
        });
    }

    public void OpenGift(IReadOnlyList<GiftEntry> gifts)
    {
        // A single gift needs no batch. An empty list goes to DeleteInBatches, which then posts
        // nothing.
        if (gifts is [var gift])
            Delete(Escape(gift.RequestId));
        else
            DeleteInBatches(gifts.Select(each => each.RequestId));
    }

    public void GetAppRequests()
    {
        Log.Info("FBCommunicator GetAppRequests");
        Get("me/apprequests", OnGetAppRequests);
    }

    /// <returns>False when the dialog has failed or was cancelled.</returns>
    private static bool HandleRecipients(SocialReply? reply, Action<List<string>> delivered)
    {
        if (!Succeeded(reply))
        {
            GameLogManager.Log(reply is null ? NoResult : "result = error or result = canceled");
            return false;
        }

        if (reply.Text.Length > 0)
            GameLogManager.Log("raw result = " + reply.Text);

        // When no recipients can be read, delivered isn't called, yet the method still returns
        // true: the result says how the dialog ended, not whether ids were found.
        if (Read(reply, ReadRecipients) is { } ids)
            delivered(ids);

        return true;
    }

    /// <summary>
    /// Android gives the recipients as one text, so "12,34" is split into two ids; on other
    /// platforms they come as an array.
    /// </summary>
    private static List<string> ReadRecipients(JsonObject json) => App.Device.Platform == DevicePlatform.Android
        ? [.. json.RequireString("to").Split(',')]
        : [.. json.RequireArray("to").Select(ReadId)];

    /// <summary>
    /// A JSON null arrives here as a null node and is refused, as is an object or an array. A
    /// number passes and becomes text.
    /// </summary>
    private static string ReadId(JsonNode? id) => id is JsonValue ? id.ToString() : throw new FormatException("an id is missing");

    /// <summary>Each request's id, with its gift unless it is some other request.</summary>
    private static List<(string Id, GiftEntry? Gift)> ReadAppRequests(JsonObject json)
    {
        var requests = new List<(string, GiftEntry?)>();
        foreach (var request in json.RequireArray("data").Objects())
        {
            var id = request.RequireString("id");
            // The mere presence of the "data" key makes a request a gift; its value isn't looked
            // at. The sender is required only then, so other requests may come without one.
            var sender = request.ContainsKey("data") ? request.RequireObject("from") : null;
            requests.Add((id, sender is null ? null : new GiftEntry(id, sender.GetString("id"), sender.GetString("name"))));
        }

        return requests;
    }

    private void OnGetAppRequests(SocialReply? reply)
    {
        Log.Info("========== OnGetAppRequests START ==========");
        GameLogManager.Log("FB Communicator On Get App Requests start");
        // A failed reply ends here without a callback, unlike the empty reply below, which raises
        // one without data.
        if (!Succeeded(reply))
        {
            GameLogManager.Log(reply is null ? NoResult : "result = null or result = canceled");
            return;
        }

        if (reply.Text.Length == 0)
        {
            Raise(SNCallbackType.OnFBGetAppRequests);
            GameLogManager.Log("FB Communicator On Get App Requests end");
            Log.Info("========== OnGetAppRequests END 2 ==========");
            return;
        }

        GameLogManager.Log("raw result = " + reply.Text);
        // If the list can't be read, nothing is deleted and nothing raised.
        if (Read(reply, ReadAppRequests) is not { } requests)
            return;

        // Only the requests that are no gifts go now. The gifts must stay, as OpenGift still needs
        // their ids.
        DeleteInBatches(requests.Where(request => request.Gift is null).Select(request => request.Id));
        // OfType leaves out the nulls that stand for other requests, so the list may be empty but
        // has no gaps.
        Raise(SNCallbackType.OnFBGetAppRequests, requests.Select(request => request.Gift).OfType<GiftEntry>().ToList());
        Log.Info("========== OnGetAppRequests END 1 ==========");
    }

    private void DeleteInBatches(IEnumerable<string> requestIds)
    {
        var deletions = requestIds.Select(id => new JsonObject { ["method"] = "DELETE", ["relative_url"] = Escape(id) });
        // 120 ids are posted as batches of 50, 50 and 20. Without ids there is no batch, and so no
        // request.
        foreach (var batch in deletions.Chunk(BatchRequestLimit))
            Post("/", "batch", new JsonArray([.. batch]).ToText());
    }
}
