/*
 * Names the social network that a build's configuration can select.
 */
namespace Tillaro.Game.Social.Network;

public enum SocialNetworkType
{
    Facebook = 0,
    Odnoklassniki = 1,
}
