namespace Tillaro.Game.UI;

/// <summary>A handful of confetti and a jingle, for a reward that has just been taken.</summary>
public sealed class ConfettiBurst : Node
{
    private readonly ParticleEmitter _confetti;

    public ConfettiBurst() => _confetti = Add(new ParticleEmitter(
        Sprite.Named("fx/confetti"),
        Celebration.Confetti with { Burst = 36, Seconds = (0.7f, 1.2f), Gravity = 1700 }));

    public void PlayAt(Node source)
    {
        WorldPosition = source.WorldPosition;
        _confetti.Play();
        SoundsController.Instance.PlayGUISound(GUISoundsType.Success);
    }
}
