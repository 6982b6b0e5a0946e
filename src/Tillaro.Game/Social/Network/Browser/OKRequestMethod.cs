namespace Tillaro.Game.Social.Network;

/// <summary>The page's dialogs, spelt as the page spells them.</summary>
public enum OKRequestMethod
{
    Unknown = 0,
    showInvite = 1,
    prepareMidroll = 2,
    showMidroll = 3,
    showNotification = 4,
}
