/*
 * Runs the session with the hosting page: login, launch parameters, outgoing calls and incoming
 * messages. Requests are put in _apiRequests as actions, and Update runs them at a limited pace.
 * Each script names the method that is to get its answer, Receive finds that method, and the
 * result reaches the game through OnOKCallback. Init must come first, since it tells JSCore which
 * object the page should address; a successful OnLogin then queues the first two requests.
 */
using System.Text.Json.Nodes;
using Tillaro.Game.Core;
using Tillaro.Game.Core.Net;

namespace Tillaro.Game.Social.Network;

/// <summary>The social network of the browser build, reached through the page that hosts the game.</summary>
public sealed partial class OKCommunicator : Singleton<OKCommunicator>, ISocialNetworkWrapper
{
    private const int MaxRequestsPerLimit = 3;

    private static readonly TimeSpan _requestsLimit = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Calls leave in the order in which they came. Seven waiting calls go out as 3, 3 and 1, with
    /// more than a second between the rounds.
    /// </summary>
    private readonly Queue<Action> _apiRequests = new();
    private readonly Dictionary<rParamType, string> _rParams = [];
    private DateTime _lastApiRequestTime;
    private bool _isLoggedIn;

    public static event Action<SNCallbackType, object?, object?>? OnOKCallback;

    public void Init()
    {
        GameLogManager.Log("OK initing");
        _apiRequests.Clear();
        _rParams.Clear();
        // So far in the past that the first queued call can go at the next Update.
        _lastApiRequestTime = DateTime.MinValue;
        ForgetGroups();
        // Must come before Login, whose script already contains this object's name.
        JSCore.Init(Node.Name, nameof(OnApiRequestError));
        Login();
        GameLogManager.Log("OK inited");
    }

    public void Login()
    {
        GameLogManager.Log("OK logining");
        if (!_isLoggedIn)
            JSCore.Login(nameof(OnLogin));
    }

    public bool IsLoggedIn() => _isLoggedIn;

    public string? GetParam(string paramKey) => _rParams.GetValueOrDefault(JSCore.MemberNamed<rParamType>(paramKey));

    // The page owns the session, pictures come with the profiles, and this network keeps no scores.
    public void Logout() { }

    public void GetUserAvatar(string id) { }

    public void GetFriendsRating() { }

    public void SendProfileRating(int rating) { }

    public void DeleteAllRating() { }

    /// <summary>Hands a message of the page to the method that it names. False when the page may call no such method.</summary>
    public bool Receive(string method, string response)
    {
        // A method whose name goes out as a callback needs an arm here, or its answers are
        // dropped. With nameof on both sides, a renamed method keeps its match.
        Action<string>? receiver = method switch
        {
            nameof(OnLogin) => OnLogin,
            nameof(OnGetPlayerProfile) => OnGetPlayerProfile,
            nameof(OnGetAppUsers) => OnGetAppUsers,
            nameof(OnGetUserProfile) => OnGetUserProfile,
            nameof(OnGetShowNotificationsCallsLeft) => OnGetShowNotificationsCallsLeft,
            nameof(OnApiRequestError) => OnApiRequestError,
            nameof(DebugOnGetResponse) => DebugOnGetResponse,
            _ => null,
        };
        receiver?.Invoke(response);
        return receiver is not null;
    }

    /// <summary>The network refuses calls that come too fast.</summary>
    protected override void Update()
    {
        // A gap of exactly one second still waits.
        if (_apiRequests.Count == 0 || ServerTime.Now - _lastApiRequestTime <= _requestsLimit)
            return;

        // The count is tested before dequeuing; the other way round, a fourth call would leave the
        // queue and never run.
        for (var i = 0; i < MaxRequestsPerLimit && _apiRequests.TryDequeue(out var call); i++)
            call();

        _lastApiRequestTime = ServerTime.Now;
    }

    private static void OnApiRequestError(string response) => Secrets.LogMasked("REQUEST ERROR: " + response);

    private static void DebugOnGetResponse(string data) => Secrets.LogMasked("RESPONSE DATA = " + data);

    private static void Reply(SNCallbackType type, object? data = null, object? addData = null) =>
        OnOKCallback?.Invoke(type, data, addData);

    private void QueueApi(string name, string parameters, string callback) =>
        _apiRequests.Enqueue(() => JSCore.Api(name, parameters, callback));

    private void OnLogin(string response)
    {
        Secrets.LogMasked("OnLogin response + rParams = " + response);
        if (JSCore.ReadReply(response, () => TakeLaunchParameters(response)))
        {
            _isLoggedIn = true;
            // Both only queue a call, so listeners hear of the login below before either request
            // is sent.
            GetPlayerProfile();
            GetAppUsers();
            GameLogManager.Log("OK logged in");
        }

        // Raised after a failed login too, and without data, so a listener has to ask IsLoggedIn
        // how it went.
        Reply(SNCallbackType.OnLogin);
    }

    private void TakeLaunchParameters(string response)
    {
        var reply = JsonExtensions.TryParse(response).Expect<JsonObject>();
        // The first set stays: a later reply changes nothing until Init empties the dictionary.
        if (_rParams.Count > 0)
            return;

        foreach (var name in Enum.GetValues<rParamType>().Where(name => name != rParamType.Unknown))
        {
            // A parameter that the reply lacks is stored as an empty text, so GetParam gives ""
            // for it after login and null before.
            var value = reply[name.ToString()]?.ToString() ?? "";
            _rParams[name] = name == rParamType.logged_user_id ? value : Secrets.Remember(value);
        }
    }
}
