/*
 * Answers requests by matching their method and path against the neighbourhood's state. Send works
 * out the reply at once and hands it to Later, except for a neighbour's picture, which Paint
 * renders on a worker and posts back to the main thread. Store and DeleteGifts change the state
 * and save it before the reply is due.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Tillaro.Services.SocialNetwork;

public sealed partial class OfflineNeighbourhood
{
    private static readonly SocialReply _success = new("""{"success":true}""");
    private static readonly SocialReply _unknown = new() { Error = "There is no such thing in the neighbourhood." };

    /// <summary>A request takes effect at once, so that quitting cannot undo it; only its reply takes a while.</summary>
    public void Send(SocialRequest request, Action<SocialReply?>? done = null)
    {
        // The query and empty parts are dropped: "/me/friends?limit=5" gives ["me", "friends"],
        // while "/" gives an empty path, the one a batch is posted to.
        var path = request.Path.Split('?')[0].Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (IsLoggedIn && path is [var id, "picture"] && Neighbour.WithId(id) is { } sitter)
        {
            Paint(sitter, done);
            return;
        }

        var reply = IsLoggedIn ? Answer(request, path) : _notLoggedIn;
        Later(() => done?.Invoke(reply));
    }

    private static SocialReply Json(JsonNode json) => new(json.ToJsonString());

    /// <summary>
    /// Spreading runs the lazy entries here, so the reply is fixed as text before its delay begins
    /// and later changes to the state cannot alter it.
    /// </summary>
    private static SocialReply Listing(IEnumerable<JsonObject> entries) =>
        Json(new JsonObject { ["data"] = new JsonArray([.. entries]) });

    private static JsonObject Profile(int number) =>
        new() { ["id"] = new Neighbour(number).Id, ["name"] = new Neighbour(number).Name };

    private SocialReply Answer(SocialRequest request, string[] path)
    {
        // Comes before the match, so that the first request of a new day already sees that day's
        // gifts.
        State.CatchUp(Today);
        return (request.Method.Method, path) switch
        {
            ("GET", [var id]) when id == UserId => Json(Profile(Neighbour.Player.Number)),
            ("GET", ["me", "friends"]) => Listing(State.Friends.Select(Profile)),
            ("GET", ["me", "apprequests"]) => Listing(State.Gifts.Select(gift =>
                new JsonObject { ["id"] = gift.Key, ["data"] = "Gift", ["from"] = Profile(gift.Value) })),
            ("GET", [var id, "scores"]) when id == AppId => Listing(Scores()),
            ("POST", ["me", "scores"]) when int.TryParse(Field("score"), CultureInfo.InvariantCulture, out var score) =>
                Store(score),
            ("DELETE", [var id, "scores"]) when id == UserId => Store(null),
            ("DELETE", [var id]) => DeleteGifts([id]),
            ("POST", []) when Field("batch") is { } batch =>
                DeleteGifts(JsonNode.Parse(batch)?.AsArray().Select(entry => $"{entry?["relative_url"]}") ?? []),
            _ => _unknown,
        };

        string? Field(string name) => request.Form?.GetValueOrDefault(name);
    }

    private IEnumerable<JsonObject> Scores()
    {
        if (State.Score is { } own)
            yield return new JsonObject { ["score"] = own, ["user"] = Profile(Neighbour.Player.Number) };

        var days = State.DaysUntil(Today);
        foreach (var number in State.Friends)
            yield return new JsonObject { ["score"] = new Neighbour(number).ScoreAfter(days), ["user"] = Profile(number) };
    }

    /// <summary>
    /// Null takes the score away, after which Scores leaves the player out of the list.
    /// </summary>
    private SocialReply Store(int? score)
    {
        State.Score = score;
        State.Save();
        return _success;
    }

    /// <summary>
    /// An id that no gift has is passed over and still counts as success, so deleting a gift twice
    /// does no harm.
    /// </summary>
    private SocialReply DeleteGifts(IEnumerable<string> ids)
    {
        foreach (var id in ids)
            State.Gifts.Remove(id);

        State.Save();
        return _success;
    }

    private void Paint(Neighbour sitter, Action<SocialReply?>? done)
    {
        var svg = Portrait.Compose(FaceSheet, sitter);
        // The face sheet and the dispatcher are fetched before the worker starts, which leaves it
        // only the rendering, the encoding and the post back.
        var mainThread = App.Dispatcher;
        App.Workers.Run(() =>
        {
            var reply = new SocialReply { PictureBytes = Picture.FromSvg(svg, Portrait.Side, Portrait.Side).EncodePng() };
            mainThread.Post(() => done?.Invoke(reply));
        });
    }
}
