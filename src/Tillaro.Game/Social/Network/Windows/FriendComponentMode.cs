/*
 * Tells whether a friend row sends a gift or opens one.
 */
namespace Tillaro.Game.Social.Network;

public enum FriendComponentMode
{
    SendGift = 0,
    RecieveGift = 1,
}
