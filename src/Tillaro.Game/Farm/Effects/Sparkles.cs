using Tillaro.Game.UI;

namespace Tillaro.Game.Farm;

/// <summary>The glitter that goes with everything good.</summary>
public static class Sparkles
{
    /// <param name="speed">Of the fastest, in canvas pixels a second.</param>
    public static ParticleEmitter Burst(int count, float speed) => new(Sprite.Named("fx/spark"), new ParticleStyle
    {
        Burst = count,
        Seconds = (0.35f, 0.6f),
        Speed = (speed / 2.5f, speed),
        Scale = (0.6f, 1.2f),
        Spin = (-200, 200),
        EndScale = 0.2f,
        Tints = [Color.White, Theme.Gold, Theme.Gold],
    });
}
