namespace Tillaro.Game.Social.Network;

/// <summary>The kind of a communicator's reply. A member that says nothing of its payload has none.</summary>
public enum SNCallbackType
{
    OnLogin = 0,
    OnLogout = 1,
    OnGetUserProfile = 2,

    /// <summary>The player's <see cref="FriendEntry"/>.</summary>
    OnGetPlayerProfile = 3,

    /// <summary>A dictionary of <see cref="FriendEntry"/> by id, or null after a failure.</summary>
    OnGetAppUsers = 4,

    /// <summary>A list of the receivers' ids.</summary>
    OnGiftSend = 5,

    /// <summary>The slot's number, and a list of the friends' ids.</summary>
    OnLikeSend = 6,

    /// <summary>A list of <see cref="GiftEntry"/>, or null.</summary>
    OnFBGetAppRequests = 7,

    /// <summary>A <see cref="Picture"/>, and the id of whom it shows.</summary>
    OnGetUserAvatar = 8,

    /// <summary>A dictionary of scores by id, or null after a failure.</summary>
    OnGetFriendsRating = 10,
}
