/*
 * Asks the player to log in, under a fan of up to five neighbours' portraits. The login button
 * answers true, the inherited close button false, and OnAnswered passes either on to the callback.
 */
using Tillaro.Game.UI;
using Tillaro.Services.SocialNetwork;

namespace Tillaro.Game.Social.Network;

public sealed class LoginDialog : NeighbourhoodDialog
{
    private const int ShownFaces = 5;

    private readonly Action<bool> _answered;

    public LoginDialog(IReadOnlyList<Person> neighbours, Action<bool> answered)
        : base("Neighbourhood/LoginTitle", height: 1080)
    {
        _answered = answered;

        // From the outside in, so that the face in the middle lies on top.
        for (var i = Math.Min(ShownFaces, neighbours.Count) - 1; i >= 0; i--)
        {
            // Indexes 0 to 4 land on places 0, -1, 1, -2 and 2, so the first neighbour is in the
            // middle.
            var place = (i + 1) / 2 * (i % 2 == 0 ? 1 : -1);
            // Frames shrink and tilt outwards: 210 wide in the middle, then 186 and 162. The
            // outermost also hang 44 lower.
            var frame = Page.Add(new PortraitFrame(210 - 24 * Math.Abs(place)) { Rotation = -7 * place });
            frame.At(158 * place, PageTop - 165 - 11 * place * place).Photo.Sprite = neighbours[i].Portrait;
        }

        Page.Add(Ui.Text("Neighbourhood/LoginText", Theme.Body, 780, 220).At(0, 56));
        var note = Page.Add(Ui.Panel("inset", 800, 190).At(0, -166));
        note.Add(Ui.Icon("icons/lock", 96).At(-322, 0));
        note.Add(Ui.Text("Neighbourhood/LoginOffline", Theme.Note.Left(), 620, 160).At(62, 0));
        LoginButton = Page.Add(new PlateButton(ButtonColor.Green, () => Answer(true)).At(0, 112 - PageTop));
        LoginButton.Term = "Neighbourhood/LoginButton";
    }

    public PlateButton LoginButton { get; }

    protected override void OnAnswered(bool agreed) => _answered(agreed);
}
