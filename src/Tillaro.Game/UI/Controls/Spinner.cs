namespace Tillaro.Game.UI;

/// <summary>A picture that turns for as long as it is shown.</summary>
public sealed class Spinner(string sprite = "ui/spinner", float degreesPerSecond = -300) : Image(sprite)
{
    protected override void Update() => Rotation = (Rotation + degreesPerSecond * App.DeltaTime) % 360;
}
