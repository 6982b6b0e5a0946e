namespace Tillaro.Game.UI;

/// <summary>Gives the node it sits on a click sound.</summary>
public sealed class ButtonSound : Component, IClickHandler
{
    public ClickSoundType sound { get; init; }

    public void OnPointerClick() => SoundsController.Instance.PlayClickSound(sound);
}
