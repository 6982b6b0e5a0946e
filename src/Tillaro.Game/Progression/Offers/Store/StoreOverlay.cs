/*
 * Asks the player to confirm or cancel taking an item. The buttons answer true or false, and
 * OnAnswered passes the answer on to the callback given by the store.
 */
using Tillaro.Game.UI;

namespace Tillaro.Game.Progression.Offers;

/// <summary>The store's question whether to take an item.</summary>
public sealed class StoreOverlay : QuestionOverlay
{
    private readonly Action<bool> _answered;

    public StoreOverlay(Sprite? picture, string itemName, Action<bool> answered)
        : base("Store/Title", width: 880, height: 940)
    {
        _answered = answered;
        // Shares its spot with the picture and is added first, so that the rays turn behind it.
        Page.Add(new Spinner("fx/rays", -14) { Tint = Theme.Amber }.Sized(380).At(0, 216));
        Page.Add(new Image(picture).Sized(240).At(0, 216));
        // Set as Text because the name comes already translated, while the line below passes a
        // term.
        Page.Add(Ui.Text(Theme.Heading with { Size = 54 }, 740, 80).At(0, 30)).Text = itemName;
        Page.Add(Ui.Text("Store/NoMoney", Theme.Body, 720, 190).At(0, -110));
        CancelButton = Page.Add(
            new PlateButton(ButtonColor.Wood, () => Answer(false), 356) { Term = "Store/Cancel" }.At(-190, -306));
        ConfirmButton = Page.Add(
            new PlateButton(ButtonColor.Green, () => Answer(true), 356) { Term = "Store/Confirm" }.At(190, -306));
    }

    public PlateButton CancelButton { get; }

    public PlateButton ConfirmButton { get; }

    /// <summary>
    /// Leads back to the cancel button, so that leaving does not confirm.
    /// </summary>
    public override Node WayBack => CancelButton;

    protected override void OnAnswered(bool agreed) => _answered(agreed);
}
