/*
 * Stands between the game and the communicator of one network: calls go out through Communicator,
 * and replies come back through OnSNCallback, which stores them and raises the static events.
 * Init, or BindToHostPage in a browser build, has to run before any request. A successful login
 * sets off a chain in which the profile reply asks for the friends and the friends reply asks for
 * the ratings. Login state, player profile, friends and gifts are shared by all parts of the
 * class.
 */
using Tillaro.Game.Core;
using Tillaro.Game.Social.Analytics;

namespace Tillaro.Game.Social.Network;

/// <summary>
/// The game's one way into the social network. What it has learnt of friends, gifts and the player lasts for the run,
/// logged in or not; only the gift cooldowns are saved.
/// </summary>
public sealed partial class SocialInterface() : SerializableManager("social", WebGLProgressSaveFlag.Social)
{
    /// <summary>
    /// Null until a network is bound. Until then IsLoggedIn is simply false, while anything that
    /// goes through Communicator throws.
    /// </summary>
    private ISocialNetworkWrapper? _snWrapper;
    /// <summary>
    /// Holds one callback at a time: a later Login(Action) replaces it, and a cancelled login
    /// leaves it waiting for the next success.
    /// </summary>
    private Action? _callback;

    public static event Action? OnLoginEvent;

    public static event Action? OnLogoutEvent;

    /// <summary>A picture, and the id of whom it shows.</summary>
    public static event Action<Picture, string>? OnGetFriendAvatar;

    /// <summary>A slot's number, and the friends who like it.</summary>
    public static event Action<int, List<string>>? OnLikeSuccess;

    public static SocialInterface Instance => field ??= new SocialInterface();

    public bool IsLoggedIn => _snWrapper?.IsLoggedIn() == true;

    /// <summary>From a login request until its reply.</summary>
    public bool IsInLoginState { get; private set; }

    public FriendEntry? PlayerProfile { get; private set; }

    private ISocialNetworkWrapper Communicator =>
        _snWrapper ?? throw new InvalidOperationException("SocialInterface has not been initialised.");

    public override void Init()
    {
        Log.Info("SocialInterface Init");
        GameLogManager.Log("SocialInterface initing");
        // Keeps a network that is already bound, and keeps a repeated Init from subscribing twice,
        // which would handle each reply twice.
        if (_snWrapper is null)
        {
            Log.Info("SocialNetworkType.Facebook");
            _snWrapper = FBCommunicator.Instance;
            // The wrapper is stored and the event subscribed before Init, because a network that
            // is ready with a live session starts its requests inside that call, and handling
            // their replies needs both.
            FBCommunicator.OnFBCallback += OnSNCallback;
            _snWrapper.Init();
        }

        IsInLoginState = false;
        GameLogManager.Log("SocialInterface inited");
    }

    public void Login()
    {
        Log.Info("already logged in: " + IsLoggedIn);
        StartLogin();
    }

    /// <param name="callback">Runs once, after the next login that succeeds.</param>
    public void Login(Action callback)
    {
        // A player who is already logged in has no coming login to wait for, so the callback is
        // not kept.
        if (!IsLoggedIn)
            _callback = callback;

        StartLogin();
    }

    public void Logout()
    {
        if (IsLoggedIn)
            Communicator.Logout();
    }

    public void GetUserAvatar(string id) => Communicator.GetUserAvatar(id);

    public void InviteFriend() => Communicator.InviteFriend();

    public string? GetParam(string paramKey) => Communicator.GetParam(paramKey);

    public void SendLikeRequest(int slotNum)
    {
        GameLogManager.Log("SocialInterface Send like request");
        Communicator.SendLike(slotNum);
    }

    /// <summary>A like from any one friend, without asking.</summary>
    public void GetRandomLike(int slotNum)
    {
        // Unknown friends and an empty list both end without a like. Otherwise the event is raised
        // directly, with no request to the network and no analytics event.
        if (_friends is null)
            Log.Warning("_friends == null! Login in FB first!");
        else if (_friends.Count > 0)
            OnLikeSuccess?.Invoke(slotNum, [App.Dice.Pick(GetAllFriends()).Id]);
    }

    public void OnSNCallback(SNCallbackType callbackType, object? data, object? addData)
    {
        // Cases with a when clause ignore a reply whose payload has another type. Those that cast
        // with as pass null on instead, which the friends, gifts and ratings handlers report as a
        // failure.
        switch (callbackType)
        {
            case SNCallbackType.OnLogin:
                OnLogin();
                break;
            case SNCallbackType.OnLogout:
                Log.Info("SNCallbackType.OnLogout");
                OnLogoutEvent?.Invoke();
                break;
            case SNCallbackType.OnGetPlayerProfile:
                Log.Info("SNCallbackType.OnGetPlayerProfile");
                PlayerProfile = data as FriendEntry;
                // The friends are asked for only after the profile is stored, so that
                // PlayerProfile is in place when the ratings, requested after the friends, arrive
                // and are matched to its id.
                Communicator.GetAppUsers();
                break;
            case SNCallbackType.OnGetAppUsers:
                OnGetAppUsers(data as Dictionary<string, FriendEntry>);
                break;
            case SNCallbackType.OnGiftSend when data is IReadOnlyList<string> receivers:
                OnGiftsDelivered(receivers);
                break;
            case SNCallbackType.OnLikeSend when (data, addData) is (int slotNum, IEnumerable<string> ids):
                AnalyticsManager.Instance.SendEventLikeRequest();
                OnLikeSuccess?.Invoke(slotNum, [.. ids]);
                break;
            case SNCallbackType.OnFBGetAppRequests:
                Log.Info("SNCallbackType.OnFBGetAppRequests");
                ReceiveGifts(data as IReadOnlyList<GiftEntry>);
                break;
            case SNCallbackType.OnGetUserAvatar when (data, addData) is (Picture texture, string id):
                OnGetFriendAvatar?.Invoke(texture, id);
                break;
            case SNCallbackType.OnGetFriendsRating:
                OnGetFriendsRating(data as Dictionary<string, int>);
                break;
        }
    }

    private void StartLogin()
    {
        if (IsLoggedIn)
            return;

        // Set before the call, because a network that answers within it would clear the flag
        // first, and setting it afterwards would leave the login state on with no reply to end it.
        IsInLoginState = true;
        Communicator.Login();
    }

    private void OnLogin()
    {
        Log.Info("SNCallbackType.OnLogin");
        IsInLoginState = false;
        // A cancelled or failed login stops here: the login state is over, but OnLoginEvent is not
        // raised, so its listeners may take a login as given.
        if (!IsLoggedIn)
            return;

        Communicator.GetPlayerProfile();
        var callback = _callback;
        // Cleared before it is invoked, so it runs once even if it throws or leads to another
        // login reply. It runs ahead of the listeners of OnLoginEvent.
        _callback = null;
        callback?.Invoke();
        OnLoginEvent?.Invoke();
    }
}
