namespace Tillaro.Services.SocialNetwork;

/// <summary>A social network. It is called on the main thread and answers there, never before the call has returned.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    /// <summary>A login lasts from one run to the next.</summary>
    bool IsLoggedIn { get; }

    string AppId { get; }

    /// <summary>Empty while nobody is logged in.</summary>
    string UserId { get; }

    /// <param name="done">Also called when it has failed; <see cref="IsInitialized"/> tells.</param>
    void Initialize(Action done);

    /// <summary>Reports that the game has been started.</summary>
    void ActivateApp();

    void LogEvent(string name, float? value, IReadOnlyDictionary<string, object>? parameters);

    /// <param name="done">Also called when the player has declined; <see cref="IsLoggedIn"/> tells.</param>
    void LogIn(IReadOnlyList<string> readPermissions, Action done);

    void LogOut();

    void Send(SocialRequest request, Action<SocialReply?>? done = null);

    /// <summary>Lets the player send a message to friends. The reply's "to" names those who got it.</summary>
    void AskFriends(FriendMessage message, Action<SocialReply?> done);

    /// <param name="accepted">Called only when the player has gained friends by it.</param>
    void Invite(string appLink, Action accepted);
}
