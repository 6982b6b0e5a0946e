/*
 * Shows a grid of people with ticks and hands the chosen ones to a callback. The set _ticked is
 * the only record of the choice: tiles read it through a predicate and change it through Toggle,
 * and the upper button changes it through ToggleEveryone. Both end in Refresh, which brings the
 * tiles and the buttons back in line with the set. OnAnswered turns the set into the final list.
 */
using Tillaro.Game.UI;
using Tillaro.Services.SocialNetwork;

namespace Tillaro.Game.Social.Network;

/// <summary>Lets the player tick the people whom a like request, a gift or an invitation goes to.</summary>
public sealed class FriendPicker : NeighbourhoodDialog
{
    private const int Columns = 3;
    private const float MessageRoom = 190;
    private const float ButtonRoom = 190;

    private readonly IReadOnlyList<Person> _people;
    private readonly Action<IReadOnlyList<Person>> _picked;
    private readonly HashSet<Person> _ticked;
    private readonly ListView<Person, PersonTile> _list;

    public FriendPicker(
        PickerPurpose purpose, string? message, IReadOnlyList<Person> people, Action<IReadOnlyList<Person>> picked)
        : base(LookOf(purpose).Title, FrameHeight + MessageRoom + ListHeight(people.Count) + ButtonRoom)
    {
        _people = people;
        _picked = picked;
        // Everyone starts out ticked. The tiles below are bound to this very set, so it has to be
        // filled before them and later changed in place, not replaced.
        _ticked = [.. people];

        var look = LookOf(purpose);
        Page.Add(Ui.Icon(look.Icon, 124).At(-336, PageTop - 102));
        var text = Page.Add(Ui.Text(Theme.Body.Left() with { Size = 36 }, 660, 150).At(76, PageTop - 102));
        text.Text = people.Count == 0 ? Localizer.Get(look.Nobody) : message ?? Localizer.Get("Neighbourhood/InviteText");

        // ListHeight rounds up to whole rows: 4 people make (4 + 2) / 3 = 2 rows, 596 high. With
        // 11 people, 4 rows are cut to 3.4, and with none there is still one row, which leaves
        // room for the picture.
        var well = Page.Add(Ui.Panel("inset", 836, ListHeight(people.Count)));
        // One person gets a list one column wide, 290, so that the tile doesn't stand at the left
        // of an empty row; from three people on it is 822.
        var width = Math.Clamp(people.Count, 1, Columns) * PersonTile.Cell.X + 24;
        _list = well.Add(Ui.List<Person, PersonTile>(
            new Vector2(width, well.Size.Y - 24), PersonTile.Cell, () => new PersonTile(_ticked.Contains, Toggle)));
        if (people.Count == 0)
            well.Add(new Image("scenes/friends").Sized(476, 272));

        var buttonY = ButtonRoom / 2 + 4 - PageTop;
        EveryoneButton = Page.Add(new PlateButton(ButtonColor.Amber, ToggleEveryone, 380).At(-228, buttonY));
        // With one person or none, this button would do no more than the tile, so it is hidden and
        // the send button moves to the middle.
        EveryoneButton.Active = people.Count > 1;
        SendButton = Page.Add(new PlateButton(ButtonColor.Green, () => Answer(true), 436));
        SendButton.Term = people.Count == 0 ? "ButtonOk" : look.Button;
        SendButton.At(EveryoneButton.Active ? 200 : 0, buttonY);
        Refresh();
    }

    public PlateButton EveryoneButton { get; }

    public PlateButton SendButton { get; }

    public IReadOnlyList<PersonTile> Tiles => _list.Rows;

    /// <summary>
    /// Comparing counts is enough only while the set holds nobody from outside _people and _people
    /// has no duplicates.
    /// </summary>
    private bool IsEveryoneTicked => _ticked.Count == _people.Count;

    /// <summary>
    /// Filtering _people keeps the order of the list, which the set doesn't promise. A refusal
    /// gives an empty list, just as an answer with nobody to pick does.
    /// </summary>
    protected override void OnAnswered(bool agreed) => _picked(agreed ? [.. _people.Where(_ticked.Contains)] : []);

    private static (string Title, string Icon, string Button, string Nobody) LookOf(PickerPurpose purpose) => purpose switch
    {
        PickerPurpose.Like => ("Neighbourhood/LikeTitle", "icons/heart", "Neighbourhood/LikeButton", "Neighbourhood/Nobody"),
        PickerPurpose.Gift => ("Neighbourhood/GiftTitle", "icons/gift", "GiftWindowSend", "Neighbourhood/Nobody"),
        _ => ("Neighbourhood/InviteTitle", "icons/invite", "GiftWindowInvite", "Neighbourhood/NoNewcomers"),
    };

    /// <summary>A list that scrolls shows part of a further row, so that the player sees that there is more.</summary>
    private static float ListHeight(int count) => Math.Clamp((count + Columns - 1) / Columns, 1, 3.4f) * PersonTile.Cell.Y + 24;

    private void Toggle(Person person)
    {
        // Remove returns false for a person who wasn't ticked, and that person is then added.
        if (!_ticked.Remove(person))
            _ticked.Add(person);

        Refresh();
    }

    private void ToggleEveryone()
    {
        if (IsEveryoneTicked)
            _ticked.Clear();
        else
            _ticked.UnionWith(_people);

        Refresh();
    }

    private void Refresh()
    {
        // The same people are set again because their ticks may have changed.
        _list.SetItems(_people);
        EveryoneButton.Term = IsEveryoneTicked ? "Neighbourhood/PickNobody" : "Neighbourhood/PickEveryone";
        // With nobody listed, the button reads "ButtonOk" and must stay usable as a way out.
        SendButton.Interactable = _ticked.Count > 0 || _people.Count == 0;
    }
}
