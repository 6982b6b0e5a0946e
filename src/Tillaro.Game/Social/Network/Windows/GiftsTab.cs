using Tillaro.Game.UI;

namespace Tillaro.Game.Social.Network;

/// <summary>One tab of the gifts window: a list with a button for all of it, or a line of text while there is none.</summary>
public sealed class GiftsTab<TItem, TRow> : Node
    where TRow : Node, IListRow<TItem>
{
    /// <summary>Up to this many rows leave room for the hint below them.</summary>
    private const int FewRows = 3;

    private readonly Node _info;
    private readonly Node _nothing;
    private readonly Node _hint;
    private readonly Label _waitText;

    public GiftsTab(ListView<TItem, TRow> list, PlateButton allButton, string picture, string hintTerm, string nothingTerm)
    {
        List = list;
        AllButton = allButton;
        _nothing = new Node().At(list.Position).With(
            new Image(picture).Sized(728, 416).At(0, 130),
            Ui.Text(nothingTerm, Theme.Body, 780, 220).At(0, -220));
        _hint = new Node().At(list.Position).With(
            new Image(picture).Sized(504, 288).At(0, -220),
            Ui.Text(hintTerm, Theme.Body with { Size = 34 }, 820, 120).At(0, -440));
        _info = Add(new Node().With(list, _nothing, _hint, allButton));
        _waitText = Add(Ui.Text(Theme.Body, 760, 300).At(list.Position));
    }

    public ListView<TItem, TRow> List { get; }

    public PlateButton AllButton { get; }

    public void ShowItems(IReadOnlyList<TItem> items)
    {
        _waitText.Active = false;
        _info.Active = true;
        List.SetItems(items);
        AllButton.Interactable = items.Count > 0;
        _nothing.Active = items.Count == 0;
        _hint.Active = items.Count is > 0 and <= FewRows;
    }

    public void ShowText(string term)
    {
        _info.Active = false;
        _waitText.Active = true;
        _waitText.Term = term;
    }
}
