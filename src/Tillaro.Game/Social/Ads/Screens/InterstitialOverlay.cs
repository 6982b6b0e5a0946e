using Tillaro.Game.UI;

namespace Tillaro.Game.Social.Ads;

/// <summary>A postcard from the countryside, which a click anywhere puts away.</summary>
public sealed class InterstitialOverlay : Overlay, IClickHandler
{
    private static readonly (string Picture, string Term)[] _postcards =
    [
        ("scenes/harvest", "InterstitialHarvest"),
        ("scenes/seeds", "InterstitialSeeds"),
        ("scenes/team", "InterstitialNeighbours"),
    ];

    private readonly Action _closed;

    public InterstitialOverlay(Action closed)
    {
        _closed = closed;
        var (picture, term) = App.CosmeticDice.Pick(_postcards);
        var card = Panel.Add(Ui.Panel("card-gold", 940, 1000));
        card.Add(Ui.Panel("ribbon", 620, 110).At(0, 496)).Add(Ui.Text("InterstitialTitle", Theme.Caption, 480, 70).At(0, 10));
        card.Add(new Image(picture).Sized(805, 460).At(0, 170));
        card.Add(Ui.Text(term, Theme.Heading, 780, 200).At(0, -180));
        card.Add(new PlateButton(ButtonColor.Green, null) { Term = "InterstitialButton" }.At(0, -375));

        // In front of everything else, so that no button takes the click for itself.
        var anywhere = Add(new Node { RaycastTarget = true });
        anywhere.Attach(ScreenFit.Cover());
        Attach(new ButtonSound());
    }

    /// <summary>A click anywhere puts it away, and so does the Escape key.</summary>
    public override Node WayBack => this;

    public void OnPointerClick()
    {
        Close();
        _closed();
    }
}
