/*
 * Builds the parts of a friend row. The protected constructor makes the card, picture and name and
 * leaves out the button, so that a derived row can add its own parts. The public one adds a note
 * and a button whose look follows the mode, while the data set later decides what a click does.
 */
using Tillaro.Game.UI;

namespace Tillaro.Game.Social.Network;

public partial class FriendItemComponent
{
    public static readonly Vector2 Cell = new(912, 196);

    /// <summary>A row of the gifts window, with the button for that kind of list.</summary>
    public FriendItemComponent(FriendComponentMode mode)
        : this(avatarX: -352, nameWidth: 376)
    {
        var isGift = mode == FriendComponentMode.RecieveGift;
        NameLabel.Sized(NameLabel.Size.X, 76).Y = 34;
        Add(Ui.Text(isGift ? "GiftWindowGiftNote" : "GiftWindowFriendNote", Theme.Note.Left(), NameLabel.Size.X, 76))
            .At(NameLabel.X, -36);
        Button = Add(new PlateButton(isGift ? ButtonColor.Green : ButtonColor.Amber, OnClick, 292, 120).At(282, 0));
        Button.Term = isGift ? "GiftWindowOpen" : "GiftWindowSend";
        Button.Icon = Sprite.Named("icons/gift");
    }

    protected FriendItemComponent(float avatarX, float nameWidth)
    {
        // The card is 900 by 184, which leaves a gap of 12 between neighbouring cells.
        Size = Cell - new Vector2(12);
        BackImage = Add(Ui.Panel("card", Size.X, Size.Y));
        Avatar = Add(new FriendAvatar(148).At(avatarX, 2));
        // The label is placed by its centre: half the picture, a gap of 24 and half the label's
        // width. With -352 and 376 that gives -66.
        NameLabel = Add(Ui.Text(Theme.Heading.Left() with { Size = 40 }, nameWidth, 130).At(avatarX + 98 + nameWidth / 2, 0));
    }

    /// <summary>
    /// Null in a row built by the protected constructor, so check before use.
    /// </summary>
    public PlateButton? Button { get; }

    public FriendAvatar Avatar { get; }

    public Image BackImage { get; }

    protected Label NameLabel { get; }
}
