using Tillaro.Game.Core.Net;

namespace Tillaro.Game.Social.Network;

// In a browser build the network is the hosting page's, and gifts travel as tickets of the game's own server.
public sealed partial class SocialInterface
{
    private int _listTicketsOffset;

    /// <summary>A browser build calls this before the loading starts. <see cref="Init"/> then binds nothing else.</summary>
    public void BindToHostPage()
    {
        if (_snWrapper is not null)
            return;

        _snWrapper = OKCommunicator.Instance;
        OKCommunicator.OnOKCallback += OnSNCallback;
        NetworkManager.OnNMCallback += OnNMCallback;
        _snWrapper.Init();
    }

    public void OnNMCallback(NMMethodType callbackType, object? data)
    {
        if (callbackType == NMMethodType.ListReceivedTickets)
            OnTicketsListed(data as IReadOnlyList<GiftEntry>);
        else if (callbackType == NMMethodType.SendTicket && data is string receiver)
            OnTicketSent(receiver);
    }

    private void OnTicketsListed(IReadOnlyList<GiftEntry>? gifts)
    {
        if (gifts is { Count: >= NetworkManager.ListTicketsResponseListLimit })
        {
            _listTicketsOffset += gifts.Count;
            NetworkManager.Instance.GetReceivedTickets(_listTicketsOffset, NetworkManager.ListTicketsResponseListLimit);
        }

        ReceiveGifts(gifts);
    }

    private void OnTicketSent(string receiver)
    {
        GetFriend(receiver)?.UpdateGiftCooldownEndTime();
        Communicator.SendGiftNotify(receiver);
        SaveCooldowns();
        OnGiftSend?.Invoke();
    }
}
