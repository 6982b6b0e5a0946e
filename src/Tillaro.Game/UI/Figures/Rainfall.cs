namespace Tillaro.Game.UI;

/// <summary>Rain over the whole window, for as long as it is active.</summary>
public sealed class Rainfall : Node
{
    private static readonly ParticleStyle _drops = new()
    {
        Rate = 70,
        Seconds = (0.35f, 0.6f),
        Speed = (750, 950),
        Heading = (270, 270),
        Scale = (0.7f, 1.2f),
        Tints = [Color.White.Faded(0.85f), Color.White.Faded(0.55f)],
    };

    public Rainfall() =>
        Add(new ParticleEmitter(Sprite.Named("farm/raindrop"), _drops) { PlaysWhenEnabled = true }).Attach(ScreenFit.Cover());
}
