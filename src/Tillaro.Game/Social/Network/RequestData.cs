namespace Tillaro.Game.Social.Network;

/// <summary>What a request to a friend is about. It travels by name.</summary>
public enum RequestData
{
    Like = 0,
    Gift = 1,
}
