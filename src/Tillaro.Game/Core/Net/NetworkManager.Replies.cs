/*
 * Turns the response to a request into a callback, an event or further requests. OnResponse sorts
 * it first: a plain error goes to OnRequestError, a lost session to Relogin, and the rest to
 * OnReply, which chooses by methodType. Relogin puts a login and a profile request ahead of the
 * failed one and then repeats those that were waiting. Callers of Login, GetProfile, CreateProfile
 * and SetProfile hear through their callbacks, while ticket results go out through OnNMCallback.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Tillaro.Game.Social.Ads;
using Tillaro.Game.Social.Network;

namespace Tillaro.Game.Core.Net;

public sealed partial class NetworkManager
{
    private const int LostSessionIndex = 423;
    private const string UnknownUnicornMessage = "Unknown unicorn";

    private static bool CheckReloginError(string response)
    {
        // Both the index and the message must match; the index alone does not count as a lost
        // session.
        if (JsonExtensions.TryParse(response) is JsonObject json)
            return HasIndex(json, LostSessionIndex) && json["message"]?.ToString() == UnknownUnicornMessage;

        Log.Info(response.Length == 0 ? "CheckReloginError response == null" : "CheckReloginError respJson == null");
        return false;
    }

    /// <summary>
    /// A null reply, an array, or an index that is missing or not a whole number gives false rather
    /// than an exception.
    /// </summary>
    private static bool HasIndex(JsonNode? reply, int index) =>
        (reply as JsonObject)?["index"] is JsonValue value && value.TryGetValue(out int number) && number == index;

    private static void OnRequestError(GameRequest request, Exception failure)
    {
        Log.Info("==================== OnRequestError ====================");
        Secrets.LogMasked("NetworkManager OnRequestError = " + failure.Message);
        // A request without an error callback, such as the one from UpdateProfile, ends with the
        // log lines above.
        request.callbackError?.Invoke(failure);
    }

    private static GiftEntry ReadTicket(JsonObject ticket)
    {
        var payload = ticket.RequireObject("ticketPayload");
        // The id arrives as a number and is kept as text, the form that ConfirmTicket and
        // ReleaseTicket take.
        var id = ticket.RequireLong("ticketId").ToString(CultureInfo.InvariantCulture);
        return new GiftEntry(id, payload.GetString("senderId"), payload.GetString("senderName"));
    }

    private void OnResponse(GameRequest request, WebResponse response)
    {
        var text = response.Text;
        var reply = JsonExtensions.TryParse(text);

        // The server sends these two with an error status, but they are answers and not failures.
        var isSessionLost = CheckReloginError(text);
        // Only GetProfile may be answered this way. The same index with an error status on another
        // request is a failure.
        var hasNoProfile = request.methodType == NMMethodType.GetProfile && HasIndex(reply, (int)ResponseCode.NoProfile);
        if (response.Error is { } error && !isSessionLost && !hasNoProfile)
        {
            OnRequestError(request, new HttpRequestException(error));
            return;
        }

        Log.Info("==================== OnRequestSuccess ====================");
        Secrets.LogMasked($"NetworkManager {request.methodType} OnRequestSuccess = {text}");
        if (isSessionLost)
        {
            // The request's callbacks are not called yet; they travel with it and run when the
            // repeat is answered.
            Relogin(request);
            return;
        }

        try
        {
            // Callbacks run inside this try as well, so a FormatException thrown by the caller's
            // own handler comes back through its error callback. The loading relies on this to
            // reject a reply.
            OnReply(request, text, reply);
        }
        catch (FormatException exception)
        {
            OnRequestError(request, exception);
        }
    }

    private void Relogin(GameRequest failed)
    {
        // Stops the loop: a request that already follows a relogin fails instead of starting
        // another.
        if (failed.IsAfterRelogin)
        {
            OnRequestError(failed, new HttpRequestException("The session is lost, and logging in again has not helped."));
            return;
        }

        // Copied before Reset, so the waiting requests can be performed again whatever it does to
        // the queue.
        GameRequest[] waiting = [.. _requests];
        Reset();
        foreach (var request in new[] { LoginRequest(LoginType.Relogin), ProfileRequest(), failed })
            PerformRequest(request with { IsAfterRelogin = true });

        // These keep their IsAfterRelogin as it was, so an unmarked one may still cause a relogin
        // of its own.
        foreach (var request in waiting)
            PerformRequest(request);
    }

    private void OnReply(GameRequest request, string text, JsonNode? reply)
    {
        // Types without a case, such as ConfirmTicket and ReleaseTicket, end silently on success.
        switch (request.methodType)
        {
            case NMMethodType.Login:
                Log.Info("==================== OnLogin ====================");
                // Set before the callback runs, so whatever the callback sends next finds the new
                // value.
                Unicorn = Secrets.Remember(reply.Expect<JsonObject>().GetString("unicorn"));
                request.callback?.Invoke(text, (int)ResponseCode.Success);
                break;
            case NMMethodType.GetProfile:
                OnGetProfile(request, text, reply);
                break;
            case NMMethodType.CreateProfile or NMMethodType.SetProfile:
                request.callback?.Invoke(text, (int)ResponseCode.Success);
                break;
            case NMMethodType.ListReceivedTickets:
                var gifts = reply.Expect<JsonArray>().Objects().Select(ReadTicket).ToList();
                OnNMCallback?.Invoke(request.methodType, gifts);
                break;
            case NMMethodType.SendTicket:
                var receiver = reply.Expect<JsonObject>().RequireString("receiverOk");
                OnNMCallback?.Invoke(request.methodType, receiver);
                break;
            case NMMethodType.UpdateProfile:
                // Reads the profile back without a callback, so the reply matters only if it says
                // that there is no profile.
                GetProfile(null);
                break;
            case NMMethodType.GetInterstitialTimer:
                AdsManager.Instance.UpdateInterstitialTimer(reply.Expect<JsonObject>().RequireInt("delay"));
                break;
        }
    }

    private void OnGetProfile(GameRequest request, string text, JsonNode? reply)
    {
        Log.Info("==================== OnGetProfile ====================");
        if (HasIndex(reply.Expect<JsonObject>(), (int)ResponseCode.NoProfile))
        {
            // The session goes first, because the loading answers this code by queueing a new
            // login.
            DropSession();
            request.callback?.Invoke("", (int)ResponseCode.NoProfile);
        }
        else
        {
            request.callback?.Invoke(text, (int)ResponseCode.Success);
        }
    }
}
