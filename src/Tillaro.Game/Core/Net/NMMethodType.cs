namespace Tillaro.Game.Core.Net;

/// <summary>What a request to the back end is for.</summary>
public enum NMMethodType
{
    Unknown,
    Login,
    GetProfile,
    CreateProfile,
    ListReceivedTickets,
    ListSendedTickets,
    SendTicket,
    ConfirmTicket,
    ReleaseTicket,
    SetProfile,
    UpdateProfile,
    GetInterstitialTimer,
}
