/*
 * Extends the friend row into a row of the rating, with a place, a score and a tag for the player.
 * It uses the base constructor that makes no button. SetData fills the added parts and then lets
 * the base show name and picture. The place is not read from the entry: a function given by the
 * list's owner works it out whenever a row is filled.
 */
using System.Globalization;
using Tillaro.Game.Core.Config;
using Tillaro.Game.UI;

namespace Tillaro.Game.Social.Network;

public sealed class RatingItemComponent : FriendItemComponent
{
    private const float PlaceX = -376;

    /// <summary>
    /// In order of place, so index 0 belongs to place 1.
    /// </summary>
    private static readonly string[] _medals = ["icons/medal-gold", "icons/medal-silver", "icons/medal-bronze"];

    private readonly Func<FriendEntry, int> _placeOf;
    private readonly Image _medal;
    private readonly Label _placeText;
    private readonly Label _ratingText;
    private readonly Node _youTag;

    /// <param name="placeOf">Counts from 1.</param>
    public RatingItemComponent(Func<FriendEntry, int> placeOf)
        : base(avatarX: -232, nameWidth: 320)
    {
        _placeOf = placeOf;
        _medal = Add(Ui.Icon(null, 116).At(PlaceX, 0));
        _placeText = Add(Ui.Text(Theme.Amount with { Size = 52, Color = Theme.SoftInk }, 110, 80).At(PlaceX, 0));
        var score = Add(Ui.Panel("pill", 190, 80).At(328, 0));
        score.Add(Ui.Icon("boxes/gold", 108).At(-80, 4));
        _ratingText = score.Add(Ui.Text(Theme.Amount, 112, 60).At(26, 0));
        _youTag = Avatar.Add(Ui.Panel("pill", 124, 46).At(0, -64));
        _youTag.Add(Ui.Text("RatingYou", Theme.Amount with { Size = 28 }, 108, 42));
    }

    public override void SetData(FriendEntry info)
    {
        var backs = SpriteConfig.Instance.ratingComponent;
        // The tag marks the player's own row, and its state also picks the background below.
        _youTag.Active = info == SocialInterface.Instance.PlayerProfile;
        BackImage.Sprite = _youTag.Active ? backs.playerBack : backs.friendBack;
        // A rating of -1 is shown as 0, though the place still comes from the stored value.
        _ratingText.Text = Math.Max(0, info.Rating).ToString(CultureInfo.InvariantCulture);

        var place = _placeOf(info);
        // Place 2 takes the medal at index 1, while place 4 is past the end and gets a number
        // instead. A place of 0 would ask for index -1 and throw, which is why counting starts
        // from 1.
        _medal.Sprite = place <= _medals.Length ? Sprite.Named(_medals[place - 1]) : null;
        _placeText.Text = _medal.Sprite is null ? place.ToString(CultureInfo.InvariantCulture) : "";
        base.SetData(info);
    }
}
