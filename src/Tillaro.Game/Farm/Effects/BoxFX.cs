using Tillaro.Game.UI;

namespace Tillaro.Game.Farm;

/// <summary>A box that has just been found: it leaps up in a shine, shakes, and then flies off to the puzzles.</summary>
public sealed class BoxFX : Node
{
    /// <summary>The size at which this effect ends and the flight takes over.</summary>
    public const float FlightScale = 0.7f;

    private const string PlayState = "Play";

    private readonly Animator _animator;
    private readonly Spinner _rays;
    private readonly Image _box;
    private readonly ParticleEmitter _sparkles;

    public BoxFX()
    {
        _rays = Add(new Spinner("fx/rays", -70) { Tint = Theme.Paper });
        _sparkles = Add(Celebration.Sparkles(18, 460));
        _box = Add(Box());
        _animator = Attach(new Animator()).Add(PlayState, new Clip(1.2f, Pose).At(1, OnAnimationComplete));
    }

    public static Image Box() => Ui.Icon("boxes/gold", 240);

    public void UpdatePos(Vector2 pos) => WorldPosition = pos;

    public void Play()
    {
        Active = true;
        _animator.Play(PlayState);
        _sparkles.Play();
    }

    private void Pose(float time)
    {
        _rays.Scaled(Curve.Through(time, (0, 0), (0.25f, 1), (0.75f, 0.9f), (1, 0)));
        _box.Scaled(Curve.Through(time, (0, 0), (0.18f, 1.15f), (0.3f, 1), (0.85f, 1), (1, FlightScale)));
        _box.Y = Curve.Through(time, (0, -40), (0.2f, 50), (0.4f, 20), (1, 0));
        _box.Rotation = Curve.Through(time, (0.35f, 0), (0.45f, 9), (0.55f, -8), (0.65f, 5), (0.75f, 0));
    }

    private void OnAnimationComplete()
    {
        FXObjectPool.ReturnToPool(this);
        GameControllerN.Instance.PlayBoxFlyFX(WorldPosition);
    }
}
