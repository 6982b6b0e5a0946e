namespace Tillaro.Game.UI;

/// <summary>The way to the player's friends. It rings until the player has logged in.</summary>
public sealed class PhoneButton(PhoneFigure figure) : ButtonWindow(WindowType.Gifts)
{
    public void Activate() => OnShow();

    public void OnShow() => figure.IsRinging = false;
}
