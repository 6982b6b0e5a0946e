namespace Tillaro.Game.Social.Network;

/// <summary>How one of the page's dialogs has ended.</summary>
public enum OKRequestResult
{
    Unknown = 0,
    ok = 1,
    cancel = 2,
    error = 3,
}
