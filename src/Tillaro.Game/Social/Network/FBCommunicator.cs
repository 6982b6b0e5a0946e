/*
 * Carries the game's calls to an ISocialNetwork and reports what comes of them on the static event
 * OnFBCallback. Get, Post and Delete build the requests for Network.Send, and Read turns the text
 * of a reply into a record, or into null when it cannot. Init has to come first: once the network
 * is ready, OnInitialized asks for the profile and the waiting requests if a session is already
 * there. Without one, Login starts the session, and its outcome passes through OnLogin to the
 * listeners.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tillaro.Game.Core;
using Tillaro.Services.SocialNetwork;

namespace Tillaro.Game.Social.Network;

/// <summary>Speaks to the social network of the installed game, and turns its replies into the game's records.</summary>
public sealed partial class FBCommunicator : Singleton<FBCommunicator>, ISocialNetworkWrapper
{
    public delegate void FBCallback(SNCallbackType callbackType, object? data, object? addData);

    public static event FBCallback? OnFBCallback;

    /// <summary>
    /// Created on first use and then kept, so the options are asked for a network only once per
    /// communicator.
    /// </summary>
    private ISocialNetwork Network => field ??= TillaroGame.Options.CreateSocialNetwork(new SocialHost());

    public void Init()
    {
        Log.Info("FBCommunicator Init");
        if (Network.IsInitialized)
        {
            OnInitialized();
            return;
        }

        LogTwice("FB initing");
        Network.Initialize(OnInitialized);
    }

    public void Login()
    {
        // With a session already there nothing is sent and no OnLogin reply follows, so a caller
        // that waits for one must check IsLoggedIn first, as SocialInterface.StartLogin does.
        if (!IsLoggedIn())
            Network.LogIn(["public_profile", "email", "user_friends"], OnLogin);
    }

    public void Logout()
    {
        if (!IsLoggedIn())
            return;

        Network.LogOut();
        Raise(SNCallbackType.OnLogout);
    }

    public bool IsLoggedIn() => Network.IsLoggedIn;

    /// <summary>An event that comes before the network is ready is dropped.</summary>
    public void LogAppEvent(string name, float? value = null, IReadOnlyDictionary<string, object>? parameters = null)
    {
        if (Network.IsInitialized)
            Network.LogEvent(name, value, parameters);
    }

    public string GetParam(string paramKey) => "";

    public void GetUserProfile(IReadOnlyList<string> ids) { }

    public void SendGiftNotify(string recieverId) { }

    private static void Raise(SNCallbackType type, object? data = null, object? addData = null) =>
        OnFBCallback?.Invoke(type, data, addData);

    private static void LogTwice(string message)
    {
        Log.Info(message);
        GameLogManager.Log(message);
    }

    private static string Escape(string id) => Uri.EscapeDataString(id);

    private static bool Succeeded([NotNullWhen(true)] SocialReply? reply) => reply is { IsSuccess: true };

    /// <returns>Null when the request has failed, or its reply is empty or malformed.</returns>
    private static T? Read<T>(SocialReply? reply, Func<JsonObject, T> read)
        where T : class
    {
        if (!Succeeded(reply) || reply.Text.Length == 0)
            return null;

        try
        {
            // Valid JSON of another kind, such as an array, is turned into a FormatException and
            // so ends like broken text: logged, then null. The same holds for a JsonException or
            // FormatException thrown by the read callback; other exceptions pass through to the
            // caller.
            return read(JsonExtensions.Parse(reply.Text) as JsonObject ?? throw new FormatException("it is not an object"));
        }
        catch (Exception exception) when (exception is JsonException or FormatException)
        {
            Log.Error("FBCommunicator got a malformed reply: " + exception.Message);
            return null;
        }
    }

    private void Get(string path, Action<SocialReply?> done) => Network.Send(new SocialRequest(HttpMethod.Get, path), done);

    private void Post(string path, string key, string value, Action<SocialReply?>? done = null) =>
        Network.Send(new SocialRequest(HttpMethod.Post, path, new Dictionary<string, string> { [key] = value }), done);

    private void Delete(string path, Action<SocialReply?>? done = null) =>
        Network.Send(new SocialRequest(HttpMethod.Delete, path), done);

    private void OnInitialized()
    {
        // The callback alone does not prove success, so the state is checked again before anything
        // is sent.
        if (!Network.IsInitialized)
        {
            GameLogManager.Log("Failed to Initialize the Facebook SDK");
            return;
        }

        LogTwice("FB inited");
        Network.ActivateApp();
        // A session that outlived the last run raises no OnLogin, so the profile is asked for
        // here. After a fresh login SocialInterface asks for it instead, when it gets the OnLogin
        // reply.
        if (!IsLoggedIn())
            return;

        LogTwice("FB logged in");
        GetPlayerProfile();
        GetAppRequests();
    }

    private void OnLogin()
    {
        Log.Info("========== OnLogin START ==========");
        if (IsLoggedIn())
        {
            Log.Info("FBCommunicator LOGGED IN");
            Log.Info($"access token's User ID = {Network.UserId}");
            GetAppRequests();
        }
        else
        {
            Log.Info("User cancelled login");
        }

        // Raised after a cancelled login too, since SocialInterface ends its login state on this
        // reply. Listeners must therefore check IsLoggedIn themselves.
        Raise(SNCallbackType.OnLogin);
        Log.Info("========== OnLogin END ==========");
    }
}
