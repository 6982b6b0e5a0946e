/*
 * Fetches the player, friends, pictures and scores from the network, and changes or deletes the
 * player's score. A request goes out with a handler for its reply; Read turns the reply's JSON
 * into game objects through one of the Read methods below, and Raise hands them to the listeners.
 * Not every failure is reported alike: friends and scores raise their callback even without a
 * result, while a profile or a picture that can't be had raises nothing.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Services.SocialNetwork;

namespace Tillaro.Game.Social.Network;

public sealed partial class FBCommunicator
{
    private const string NoResult = "result = null";
    private const string ErrorResult = "result = Error or result = canceled";

    public void GetPlayerProfile()
    {
        // In development nothing is requested, so no OnGetPlayerProfile comes either.
        if (App.Device.IsDevelopment)
            return;

        Log.Info("FBCommunicator GetPlayerProfile");
        Get("/" + Escape(Network.UserId), reply =>
        {
            if (reply is { IsSuccess: false })
                Log.Info(reply.Error ?? "");
            else if (Read(reply, ReadUser) is { } player)
                Raise(SNCallbackType.OnGetPlayerProfile, player);
        });
    }

    public void GetAppUsers()
    {
        Log.Info("FBCommunicator GetAppUsers");
        // Raised whatever Read returns, so listeners must be ready for null instead of a
        // dictionary.
        Get("me/friends?fields=id,name", reply => Raise(SNCallbackType.OnGetAppUsers, Read(reply, ReadFriends)));
    }

    public void GetUserAvatar(string id) => Get(Escape(id) + "/picture?width=225&height=225", reply =>
    {
        if (!Succeeded(reply) || reply.PictureBytes is null || Picture.Decode(reply.PictureBytes) is not { } texture)
            return;

        // Stored before the callback, so that a listener who looks in the local cache already
        // finds the picture.
        Helper.SaveTextureToLocalCache(texture, id);
        Raise(SNCallbackType.OnGetUserAvatar, texture, id);
    });

    /// <summary>Whoever accepts is fetched right away, or the player would not meet them before the next start.</summary>
    public void InviteFriend() => Network.Invite(
        GameConfig.Instance.isProVersion ? BuildConfig.Instance.FbProAppLink : BuildConfig.Instance.FbAppLink, GetAppUsers);

    public void GetFriendsRating() => Get(Escape(Network.AppId) + "/scores", OnGetFriendsRating);

    public void SendProfileRating(int rating) =>
        Post("/me/scores", "score", rating.ToString(CultureInfo.InvariantCulture), OnSendProfileRating);

    /// <summary>
    /// A missing reply needs an arm of its own, because the last one reads reply.Text.
    /// </summary>
    public void DeleteAllRating() => Delete(Escape(Network.UserId) + "/scores", reply => Log.Info(reply switch
    {
        null => NoResult,
        { IsSuccess: false } => ErrorResult + reply.Error,
        _ => "Send profile rating result: " + reply.Text,
    }));

    private static void OnSendProfileRating(SocialReply? reply)
    {
        // A success with an empty text is logged nowhere, and no outcome raises a callback.
        if (!Succeeded(reply))
            LogTwice(reply is null ? NoResult : ErrorResult);
        else if (reply.Text.Length > 0)
            LogTwice("Send profile rating result: " + reply.Text);
    }

    private static void OnGetFriendsRating(SocialReply? reply)
    {
        Log.Info("========== OnGetFriendsRating START ==========");
        if (reply is null)
        {
            Log.Info("result == null");
            GameLogManager.Log(NoResult);
        }
        else if (!reply.IsSuccess)
        {
            LogTwice(ErrorResult);
        }

        // Reached after a missing or failed reply as well: the branches above only log, so that
        // OnGetFriendsRating is raised in each case.
        var scores = Read(reply, ReadScores);
        if (scores is not null)
            Log.Info("succes result");

        Raise(SNCallbackType.OnGetFriendsRating, scores);
    }

    private static FriendEntry ReadUser(JsonObject json)
    {
        var user = new FriendEntry();
        user.UpdateInfoFB(json);
        return user;
    }

    private static Dictionary<string, FriendEntry> ReadFriends(JsonObject json)
    {
        var friends = new Dictionary<string, FriendEntry>();
        // Assigning by key lets a repeated id replace the earlier entry, where Add would throw.
        foreach (var friend in json.RequireArray("data").Objects().Select(ReadUser))
            friends[friend.Id] = friend;

        return friends;
    }

    private static Dictionary<string, int> ReadScores(JsonObject json)
    {
        var scores = new Dictionary<string, int>();
        // The score belongs to the id inside the nested user object. If a user is listed twice,
        // the later score counts.
        foreach (var entry in json.RequireArray("data").Objects())
            scores[entry.RequireObject("user").RequireString("id")] = entry.GetInt("score");

        return scores;
    }
}
