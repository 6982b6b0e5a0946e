/*
 * Builds the gifts window: a tab of gifts to open, a tab of friends to send to, and a header with
 * the tab strip and the rating button. Each tab brings its own list and its own button for the
 * whole list, both made by shared helpers so that they stand in the same place. The constants for
 * the bottom buttons also set the height of the lists, so change them together.
 */
using Tillaro.Game.UI;

namespace Tillaro.Game.Social.Network;

public sealed partial class GiftsWindow
{
    /// <summary>
    /// Height kept free below the lists for the bottom buttons.
    /// </summary>
    private const float ButtonRoom = 168;
    private const float ButtonWidth = 440;
    /// <summary>
    /// The invite button stands at minus this and a tab's button at plus this. With a width of 440
    /// each, 20 remains between them.
    /// </summary>
    private const float ButtonX = 230;

    private readonly ConfettiBurst _confetti;

    public GiftsWindow()
        : base("GiftWindowTitle", FullHeight, FullWidth, TabStrip.Height + 4, "inset")
    {
        ReceiveTab = Page.Add(new GiftsTab<GiftEntry, FriendItemComponent>(
            CreateList<GiftEntry, FriendItemComponent>(() => new FriendItemComponent(FriendComponentMode.RecieveGift)),
            CreateAllButton("GiftWindowOpenAll", OnOpenAllButton),
            "scenes/friends",
            "GiftWindowGiftsHint",
            "GiftWindowNoGifts"));
        SendTab = Page.Add(new GiftsTab<FriendEntry, FriendItemComponent>(
            CreateList<FriendEntry, FriendItemComponent>(() => new FriendItemComponent(FriendComponentMode.SendGift)),
            CreateAllButton("GiftWindowSendAll", OnSendAllButton),
            "scenes/thanks",
            "GiftWindowFriendsHint",
            "GiftWindowNoFriends"));
        // Belongs to the page and not to a tab, so it stays when the player changes tabs.
        InviteButton = Page.Add(new PlateButton(ButtonColor.Blue, OnInviteButton, ButtonWidth).At(-ButtonX, ButtonY));
        InviteButton.Term = "GiftWindowInvite";
        InviteButton.Icon = Sprite.Named("icons/invite");

        // The strip leaves room for the rating button. AddBeside needs the same width, since it
        // moves the strip left by half that room and places the button from the width.
        var tabsWidth = Page.Size.X - 24 - RatingsWindowButton.Room;
        TabsControl = Header.Add(new TabStrip(tabsWidth, 2));
        // Added first, so this is the tab with index 0 that InitWindow selects.
        AddTab("Receive", "GiftWindowTabReceive", ReceiveTab, "icons/gift");
        AddTab("Send", "GiftWindowTabSend", SendTab, "icons/friends");
        RatingButton = RatingsWindowButton.AddBeside(Header, TabsControl, tabsWidth);
        _confetti = Content.Add(new ConfettiBurst());
    }

    public TabStrip TabsControl { get; }

    public GiftsTab<GiftEntry, FriendItemComponent> ReceiveTab { get; }

    public GiftsTab<FriendEntry, FriendItemComponent> SendTab { get; }

    public PlateButton InviteButton { get; }

    public PlateButton RatingButton { get; }

    /// <summary>
    /// The buttons' centre, 88 above the bottom edge of the page and so about the middle of the
    /// free room.
    /// </summary>
    private float ButtonY => PageBottom + ButtonRoom / 2 + 4;

    /// <summary>
    /// The list is 180 lower than the page and moved up by 78. Its top edge is then 12 below the
    /// page's top, and its bottom edge 168 above the page's bottom, just clear of the button room.
    /// </summary>
    private ListView<TItem, TRow> CreateList<TItem, TRow>(Func<TRow> createRow)
        where TRow : Node, IListRow<TItem> =>
        Ui.List<TItem, TRow>(Page.Size - new Vector2(12, ButtonRoom + 12), FriendItemComponent.Cell, createRow)
            .At(0, ButtonRoom / 2 - 6);

    private PlateButton CreateAllButton(string term, Action clicked) =>
        new PlateButton(ButtonColor.Green, clicked, ButtonWidth) { Term = term }.At(ButtonX, ButtonY);

    private void AddTab(string name, string term, Node page, string icon)
    {
        var button = TabsControl.AddTab(name, page);
        button.Term = term;
        button.Icon = Sprite.Named(icon);
    }
}
