namespace Tillaro.Game.UI;

/// <summary>The particles that go with everything good.</summary>
public static class Celebration
{
    /// <summary>One fountain of "fx/confetti".</summary>
    public static readonly ParticleStyle Confetti = new()
    {
        Burst = 60,
        Seconds = (1.1f, 1.6f),
        Speed = (350, 850),
        Heading = (35, 145),
        Scale = (0.7f, 1.2f),
        Spin = (-400, 400),
        Gravity = 1000,
        Tints = [Theme.Gold, Theme.Red, Theme.Rose, Theme.Sky, Theme.Violet, Theme.Paper],
    };

    /// <param name="speed">Of the fastest, in canvas pixels a second.</param>
    public static ParticleEmitter Sparkles(int count, float speed) => new(Sprite.Named("fx/spark"), new ParticleStyle
    {
        Burst = count,
        Seconds = (0.35f, 0.6f),
        Speed = (speed / 2.5f, speed),
        Scale = (0.6f, 1.2f),
        Spin = (-200, 200),
        EndScale = 0.2f,
        Tints = [Color.White, Theme.Gold, Theme.Gold],
    });

    /// <summary>Spouts coins until it is stopped.</summary>
    public static ParticleEmitter CoinFountain() => new(Sprite.Named("icons/gold"), new ParticleStyle
    {
        Rate = 26,
        Seconds = (0.8f, 1.1f),
        Speed = (580, 880),
        Heading = (60, 120),
        Scale = (0.35f, 0.55f),
        Spin = (-220, 220),
        Gravity = 1550,
        FadeFrom = 0.7f,
    });
}
