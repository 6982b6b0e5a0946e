/*
 * Wraps the back end's calls: each public method builds a GameRequest and hands it to
 * PerformRequest. Login, GetProfile, CreateProfile and SetProfile take callbacks; the others take
 * none, and OnReply decides by methodType where their replies go. LoginRequest and ProfileRequest
 * stand apart so that Relogin can send the same requests without callbacks.
 */
using Tillaro.Game.Core.Config;
using static Tillaro.Game.Core.Net.HTTPRequestHelper;

namespace Tillaro.Game.Core.Net;

public sealed partial class NetworkManager
{
    public void Login(LoginType loginType, RequestCallback? callback, RequestCallbackError? onError = null) =>
        PerformRequest(LoginRequest(loginType) with { callback = callback, callbackError = onError });

    public void GetProfile(RequestCallback? callback, RequestCallbackError? onError = null) =>
        PerformRequest(ProfileRequest() with { callback = callback, callbackError = onError });

    public void CreateProfile(RequestCallback? callback, RequestCallbackError? onError = null)
    {
        Log.Info("NetworkManager CreateProfile");
        // Only the recorded type changes here; no login is sent.
        LastLoginType = LoginType.Relogin;
        PerformRequest(new(NMMethodType.CreateProfile, HTTPMethod.GET, GetUrlCreateProfile(), null, callback, onError));
    }

    public void SetProfile(string body, RequestCallback? callback, RequestCallbackError? onError = null)
    {
        Log.Info("NetworkManager SetProfile");
        Secrets.LogMasked(body);
        PerformRequest(new(NMMethodType.SetProfile, HTTPMethod.POST, GetUrlSetProfile(), body, callback, onError));
    }

    public void UpdateProfile(string body)
    {
        Log.Info("NetworkManager UpdateProfile");
        Secrets.LogMasked(body);
        PerformRequest(new(NMMethodType.UpdateProfile, HTTPMethod.POST, GetUrlUpdateProfile(), body));
    }

    /// <summary>
    /// A zero skip or limit is left out of the address. The gifts arrive through OnNMCallback.
    /// </summary>
    public void GetReceivedTickets(int skip, int limit)
    {
        Log.Info("NetworkManager GetReceivedTickets");
        PerformRequest(new(NMMethodType.ListReceivedTickets, HTTPMethod.GET, GetUrlGetReceivedTickets(skip, limit)));
    }

    /// <summary>
    /// The receiver goes into the address and ticketInfo into the body. On success OnNMCallback
    /// gets the receiverOk that the server returns.
    /// </summary>
    public void SendTicket(string recieverId, string ticketInfo)
    {
        Log.Info("NetworkManager SendTicket");
        PerformRequest(new(NMMethodType.SendTicket, HTTPMethod.POST, GetUrlSendTicket(recieverId), ticketInfo));
    }

    public void ConfirmTicket(string ticketId)
    {
        Log.Info("NetworkManager ConfirmTicket");
        PerformRequest(new(NMMethodType.ConfirmTicket, HTTPMethod.GET, GetUrlConfirmTicket(ticketId)));
    }

    public void ReleaseTicket(string ticketId)
    {
        Log.Info("NetworkManager ReleaseTicket");
        PerformRequest(new(NMMethodType.ReleaseTicket, HTTPMethod.GET, GetUrlReleaseTicket(ticketId)));
    }

    /// <summary>
    /// The address comes whole from the settings and does not pass through Api.
    /// </summary>
    public void GetInterstitialTimer() =>
        PerformRequest(new(NMMethodType.GetInterstitialTimer, HTTPMethod.GET, BuildConfig.Instance.webOK.InterstitialTimerUrl));

    private static GameRequest ProfileRequest()
    {
        Log.Info("NetworkManager GetProfile");
        return new GameRequest(NMMethodType.GetProfile, HTTPMethod.GET, GetUrlGetProfile());
    }

    /// <summary>
    /// Building the request already changes LastLoginType, so call this only when the login will be
    /// sent. The POST has no body, since the account's parameters are in the address.
    /// </summary>
    private GameRequest LoginRequest(LoginType loginType)
    {
        Log.Info($"NetworkManager Login {loginType}");
        LastLoginType = loginType;
        return new GameRequest(NMMethodType.Login, HTTPMethod.POST, GetUrlGetAccount());
    }
}
