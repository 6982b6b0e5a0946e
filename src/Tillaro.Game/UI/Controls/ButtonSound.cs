namespace Tillaro.Game.UI;

/// <summary>Gives the node it sits on a click sound.</summary>
public sealed class ButtonSound : Component, IClickHandler
{
    // WIRE(SoundsController): add `public ClickSoundType sound { get; init; }` and play it.
    public void OnPointerClick() { }
}
