namespace Tillaro.Game.Social.Network;

/// <summary>One network's communicator. Outcomes come later, as replies on its static event.</summary>
public interface ISocialNetworkWrapper
{
    void Init();

    void Login();

    void Logout();

    void GetUserProfile(IReadOnlyList<string> ids);

    void GetPlayerProfile();

    /// <summary>Asks for the player's friends who play the game.</summary>
    void GetAppUsers();

    void GetUserAvatar(string id);

    void InviteFriend();

    /// <summary>Asks friends to like a farm slot.</summary>
    void SendLike(int slotNum);

    void SendGift(IReadOnlyList<string> ids);

    /// <summary>Uses the gifts up at the network.</summary>
    void OpenGift(IReadOnlyList<GiftEntry> gifts);

    bool IsLoggedIn();

    /// <summary>A launch parameter of the hosting page.</summary>
    string? GetParam(string paramKey);

    void SendGiftNotify(string recieverId);

    void GetFriendsRating();

    void SendProfileRating(int rating);

    void DeleteAllRating();
}
