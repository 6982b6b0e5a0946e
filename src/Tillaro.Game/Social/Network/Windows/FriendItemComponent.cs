/*
 * Fills a row with a friend or a gift and carries out the click on its button. The gift kept by
 * the last SetData decides the click: with none the row sends a gift, otherwise it opens the one
 * it holds. Both overloads end in ShowPerson, which makes the button usable again.
 */
using Tillaro.Game.Core;

namespace Tillaro.Game.Social.Network;

/// <summary>A row that shows a friend who can be sent a gift, or a gift that can be opened.</summary>
public partial class FriendItemComponent : Node, IListRow<FriendEntry>, IListRow<GiftEntry>
{
    private GiftEntry? _gift;

    public string FriendId { get; private set; } = "";

    public FriendComponentMode Mode => _gift is null ? FriendComponentMode.SendGift : FriendComponentMode.RecieveGift;

    public virtual void SetData(FriendEntry info)
    {
        _gift = null;
        ShowPerson(info.Id, info.Name, info.Icon);
    }

    public void SetData(GiftEntry info)
    {
        _gift = info;
        // The picture's address comes from the friend's entry. For a sender who is not found it is
        // null, and the avatar then asks by id.
        ShowPerson(info.FriendId, info.FriendName, SocialInterface.Instance.GetFriend(info.FriendId)?.Icon);
    }

    public void OnClick()
    {
        // Switched off before the request, so that a second tap does not repeat it; the next
        // SetData switches it on.
        Button?.Interactable = false;
        if (_gift is null)
            SocialInterface.Instance.SendGiftRequest(FriendId);
        else
            SocialInterface.Instance.OpenGift(_gift);
    }

    void IListRow<FriendEntry>.Show(FriendEntry item) => SetData(item);

    void IListRow<GiftEntry>.Show(GiftEntry item) => SetData(item);

    private void ShowPerson(string id, string name, string? pictureUrl)
    {
        Button?.Interactable = true;
        FriendId = id;
        NameLabel.Text = name;
        Avatar.Show(id, name, pictureUrl);
        GameLogManager.Log("Set Data for friend " + name);
    }
}
