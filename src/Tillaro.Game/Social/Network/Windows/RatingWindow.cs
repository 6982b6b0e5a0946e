/*
 * Lists the player and the friends by rating, highest first. Opening shows a note in place of the
 * list, then handles ratings that are already known just like a successful answer; later answers
 * come through the event to the same method. Rows ask PlaceOf for their place, which counts the
 * better entries in the list's items: ratings of 50, 40, 40 and 10 give places 1, 2, 2 and 4.
 */
using Tillaro.Game.UI;

namespace Tillaro.Game.Social.Network;

/// <summary>Who has opened the most boxes. It shows what the facade knows and asks for nothing itself.</summary>
public sealed class RatingWindow : FramedWindow
{
    private const float CaptionRoom = 104;

    private readonly Node _wait;
    private readonly Label _waitText;

    public RatingWindow()
        : base("RatingTitle", FullHeight, FullWidth, CaptionRoom, "inset")
    {
        var caption = Header.Add(Ui.Panel("pill-dark", 820, 72).At(10, 6));
        caption.Add(Ui.Icon("icons/trophy", 92).At(-400, 2));
        caption.Add(Ui.Text("RatingCaption", Theme.SmallCaption with { Size = 36, SingleLine = true }, 720, 60).At(20, 0));

        // PlaceOf reads RatingList when a row is filled, not here, where the property has no value
        // yet.
        RatingList = Page.Add(Ui.List<FriendEntry, RatingItemComponent>(
            Page.Size - new Vector2(12, 24), FriendItemComponent.Cell, () => new RatingItemComponent(PlaceOf)));
        _waitText = Ui.Text(Theme.Body, 760, 240).At(0, -150);
        _wait = Page.Add(new Node().With(Ui.Icon("icons/trophy", 300).At(0, 150), _waitText));
    }

    public ListView<FriendEntry, RatingItemComponent> RatingList { get; }

    public override WindowType GetWindowType() => WindowType.RatingWindow;

    protected override void InitWindow()
    {
        _waitText.Term = "WaitingADCallbackDesc";
        RatingList.Active = false;
        _wait.Active = true;
        // With no ratings known this passes false, so the list stays hidden until an event reports
        // success.
        OnGetFriendsRating(SocialInterface.Instance.GetFriendsWithRating().Count > 0);
    }

    protected override void Subscribe() => SocialInterface.OnGetFriendsRatingRequest += OnGetFriendsRating;

    protected override void Unsubscribe() => SocialInterface.OnGetFriendsRatingRequest -= OnGetFriendsRating;

    /// <summary>
    /// The last number in the log tells how far the filling got.
    /// </summary>
    private static void LogStep(int step) => Log.Info($"RatingWindow InitWindow {step}");

    /// <summary>Equal scores share a place.</summary>
    private int PlaceOf(FriendEntry entry) => 1 + RatingList.Items.Count(other => other.Rating > entry.Rating);

    private void OnGetFriendsRating(bool success)
    {
        // Only the note's text changes, so a list that is already on show stays after a failed
        // refresh.
        if (!success)
        {
            _waitText.Term = "NoAdText";
            return;
        }

        LogStep(1);
        var entries = SocialInterface.Instance.GetFriendsWithRating();
        LogStep(2);
        var player = SocialInterface.Instance.PlayerProfile;
        if (player is not null)
            entries.Insert(0, player);

        LogStep(3);
        // The sort keeps the order of equal ratings, so the player, inserted at the front, comes
        // before friends with the same score.
        entries = [.. entries.OrderByDescending(entry => entry.Rating)];
        LogStep(4);
        RatingList.SetItems(entries);
        // The index is looked up after sorting, since it must match the rows as shown. Without a
        // profile the list goes to its first row.
        RatingList.ScrollTo(player is null ? 0 : entries.IndexOf(player));
        LogStep(5);
        // The list replaces the note only once it is filled and scrolled.
        RatingList.Active = true;
        _wait.Active = false;
        LogStep(6);
    }
}
