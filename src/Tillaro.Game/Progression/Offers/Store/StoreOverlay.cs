using Tillaro.Game.UI;

namespace Tillaro.Game.Progression.Offers;

/// <summary>The store's question whether to take an item.</summary>
public sealed class StoreOverlay : Overlay
{
    private readonly Action<bool> _answered;

    public StoreOverlay(Sprite? picture, string itemName, Action<bool> answered)
    {
        _answered = answered;
        Panel.Add(Ui.Panel("window", 880, 940));
        Panel.Add(Ui.Panel("title-plate", 620, 124).At(0, 470)).Add(Ui.Text("Store/Title", Theme.Title, 550, 84).At(0, 6));

        var page = Panel.Add(Ui.Panel("card", 820, 824).At(0, -28));
        page.Add(new Spinner("fx/rays", -14) { Tint = Theme.Amber }.Sized(380).At(0, 216));
        page.Add(new Image(picture).Sized(240).At(0, 216));
        page.Add(Ui.Text(Theme.Heading with { Size = 54 }, 740, 80).At(0, 30)).Text = itemName;
        page.Add(Ui.Text("Store/NoMoney", Theme.Body, 720, 190).At(0, -110));
        CancelButton = page.Add(
            new PlateButton(ButtonColor.Wood, () => Answer(false), 356) { Term = "Store/Cancel" }.At(-190, -306));
        ConfirmButton = page.Add(
            new PlateButton(ButtonColor.Green, () => Answer(true), 356) { Term = "Store/Confirm" }.At(190, -306));
    }

    public PlateButton CancelButton { get; }

    public PlateButton ConfirmButton { get; }

    private void Answer(bool isConfirmed)
    {
        Close();
        _answered(isConfirmed);
    }
}
