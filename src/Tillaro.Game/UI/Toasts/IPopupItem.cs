namespace Tillaro.Game.UI;

/// <summary>Anything that a toast can announce.</summary>
public interface IPopupItem
{
    PopupType GetPopupType();
}
