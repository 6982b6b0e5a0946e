namespace Tillaro.Game.Social.Network;

/// <summary>What the page says about a video.</summary>
public enum OKRequestData
{
    Unknown = 0,
    ready = 1,
    error = 2,
    complete = 3,
}
