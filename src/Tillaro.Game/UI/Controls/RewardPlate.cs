namespace Tillaro.Game.UI;

/// <summary>A large amount of a currency on a golden card.</summary>
public sealed class RewardPlate : Image
{
    public RewardPlate(string icon)
        : base("ui/card-gold")
    {
        Size = new Vector2(500, 136);
        Add(Ui.Icon(icon, 150).At(-190, 10));
        Amount = Add(Ui.Text(Theme.Amount with { Size = 68 }, 330, 100).At(54, 2));
    }

    public Label Amount { get; }
}
