/*
 * Lists the colours a button can take, two of them tied to a purpose.
 */
namespace Tillaro.Game.UI;

public enum ButtonColor
{
    /// <summary>Confirms.</summary>
    Green,

    /// <summary>Navigates.</summary>
    Amber,

    Red,
    Grey,
    Wood,
    Paper,
    Violet,
    Blue,
}
