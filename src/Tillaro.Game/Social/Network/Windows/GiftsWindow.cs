/*
 * Keeps both tabs of the gifts window in step with the social interface. Opening shows what is
 * known already, and later events refresh the tab they concern or put a failure text in its place.
 * The buttons only start an action; the lists change when its event comes back. The events are
 * static, so Subscribe and Unsubscribe must name the same handlers, or a closed window would go on
 * being called.
 */
using Tillaro.Game.Core.Config;
using Tillaro.Game.UI;

namespace Tillaro.Game.Social.Network;

public sealed partial class GiftsWindow : FramedWindow
{
    private const string WaitingTerm = "GiftWindowGettingInfo";
    private const string FailedTerm = "GiftWindowGetInfoFailed";

    private static SocialInterface Social => SocialInterface.Instance;

    public static void OnOpenAllButton() => Social.OpenAllGifts();

    public static void OnSendAllButton() => Social.SendAllGifts();

    public static void OnInviteButton() => Social.InviteFriend();

    public override WindowType GetWindowType() => WindowType.Gifts;

    public void UpdateRecieveInfo() => ReceiveTab.ShowItems(Social.GetAllGifts());

    /// <summary>
    /// Null leaves the tab as it is, which on opening means the waiting text. An empty list is an
    /// answer and brings up the text for no friends.
    /// </summary>
    public void UpdateSendInfo()
    {
        if (Social.GetAvaliableToSendFriends() is { } friends)
            SendTab.ShowItems(friends);
    }

    protected override void InitWindow()
    {
        // For the other network the icon from the constructor stays.
        if (BuildConfig.Instance.usingSocialNetwork == SocialNetworkType.Odnoklassniki)
            InviteButton.Icon = SpriteConfig.Instance.odnoklassniki.inviteIcon;

        // The texts go first, because ShowText hides the list; after the updates it would cover
        // the items they had just shown.
        ReceiveTab.ShowText(WaitingTerm);
        SendTab.ShowText(WaitingTerm);
        UpdateRecieveInfo();
        UpdateSendInfo();
        // Opens at the top of both lists and on the gifts to open, wherever they stood before.
        ReceiveTab.List.Offset = SendTab.List.Offset = 0;
        TabsControl.Select(0);
    }

    protected override void Subscribe()
    {
        SocialInterface.OnGetFriendsRequest += OnGetFriendsRequest;
        SocialInterface.OnGetGiftsRequest += OnGetGiftsRequest;
        SocialInterface.OnGiftOpened += OnGiftOpened;
        SocialInterface.OnGiftSend += OnGiftSend;
    }

    protected override void Unsubscribe()
    {
        SocialInterface.OnGetFriendsRequest -= OnGetFriendsRequest;
        SocialInterface.OnGetGiftsRequest -= OnGetGiftsRequest;
        SocialInterface.OnGiftOpened -= OnGiftOpened;
        SocialInterface.OnGiftSend -= OnGiftSend;
    }

    private void OnGetFriendsRequest(bool success)
    {
        if (success)
            UpdateSendInfo();
        else
            SendTab.ShowText(FailedTerm);
    }

    /// <summary>
    /// A failure hides the gifts already listed, until a later update shows them again.
    /// </summary>
    private void OnGetGiftsRequest(bool success)
    {
        if (success)
            UpdateRecieveInfo();
        else
            ReceiveTab.ShowText(FailedTerm);
    }

    private void OnGiftOpened()
    {
        UpdateRecieveInfo();
        _confetti.PlayAt(Page);
    }

    private void OnGiftSend()
    {
        UpdateSendInfo();
        _confetti.PlayAt(Page);
    }
}
