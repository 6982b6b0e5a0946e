namespace Tillaro.Game.UI;

/// <summary>A handful of confetti and a jingle, for a reward that has just been taken.</summary>
public sealed class ConfettiBurst : Node
{
    private readonly ParticleEmitter _confetti;

    public ConfettiBurst() => _confetti = Add(new ParticleEmitter(Sprite.Named("fx/confetti"), new ParticleStyle
    {
        Burst = 36,
        Seconds = (0.7f, 1.2f),
        Speed = (350, 900),
        Heading = (30, 150),
        Scale = (0.7f, 1.2f),
        Spin = (-540, 540),
        Gravity = 1700,
        Tints = [Theme.Gold, Theme.Rose, Theme.Sky, Theme.Grass, Theme.Violet],
    }));

    public void PlayAt(Node source)
    {
        WorldPosition = source.WorldPosition;
        _confetti.Play();
        SoundsController.Instance.PlayGUISound(GUISoundsType.Success);
    }
}
