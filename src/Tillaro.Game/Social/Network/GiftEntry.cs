using Tillaro.Game.Core;
using Tillaro.Game.Farm;
using Tillaro.Game.UI;

namespace Tillaro.Game.Social.Network;

/// <summary>A gift that the player has received. What it holds is decided when it is opened.</summary>
public sealed class GiftEntry(string requestId, string friendId, string friendName) : IPopupItem
{
    public string RequestId => requestId;

    public string FriendId => friendId;

    public string FriendName => friendName;

    public ResourceType ResourceType { get; private set; }

    /// <summary>Seeds or gold; null for gems.</summary>
    public InfInt? ResourceAmount { get; private set; }

    public int GemsAmount { get; private set; }

    public void UpdateInfo(ResourceType type, InfInt? amount, int gemsAmount)
    {
        ResourceType = type;
        ResourceAmount = amount;
        GemsAmount = gemsAmount;
    }

    public PopupType GetPopupType() => PopupType.Gift;
}
