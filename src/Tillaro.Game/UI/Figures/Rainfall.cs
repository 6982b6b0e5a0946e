namespace Tillaro.Game.UI;

/// <summary>Rain over the whole window, for as long as it is active.</summary>
public sealed class Rainfall : Node
{
    private static readonly ParticleStyle _drops = new()
    {
        Rate = 130,
        Seconds = (0.35f, 0.6f),
        Speed = (750, 950),
        Heading = (270, 270),
        Scale = (0.9f, 1.5f),
        Tints = [Color.White.Faded(0.95f), Color.White.Faded(0.65f)],
        Streaks = true,
        Brisk = true,
    };

    public Rainfall() =>
        Add(new ParticleEmitter(Sprite.Named("farm/raindrop"), _drops) { PlaysWhenEnabled = true }).Attach(ScreenFit.Cover());
}
