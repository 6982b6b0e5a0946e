namespace Tillaro.Game.UI;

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
}
