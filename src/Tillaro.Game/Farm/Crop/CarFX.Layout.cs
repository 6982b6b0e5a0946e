/*
 * Builds the truck out of sprites and moves it in and out of the window. The constructor gives the
 * animator one clip per state, named after the CarFXState members. A running clip passes its time,
 * from 0 to 1, to Arrive or Leave, which work out position and tilt and leave it to Drive to apply
 * them. Drive also sets _isDriving, from which Update picks how hard the body shakes. Marks within
 * the clips call back into the rest of the class when the truck is gone, or its load is due.
 */
using Tillaro.Game.Scenes;
using Tillaro.Game.UI;

namespace Tillaro.Game.Farm;

public sealed partial class CarFX
{
    /// <summary>The middle of the load while the truck waits: where the crop flies to and the seeds fly from.</summary>
    public static readonly Vector2 LoadPoint = FarmLayout.TruckStop + new Vector2(-66, 24);

    private const float DriveSeconds = 1.6f;
    /// <summary>
    /// Turns distance into wheel angle: 26 units of travel are one radian, so a full turn takes
    /// about 163 units.
    /// </summary>
    private const float WheelRadius = 26;

    /// <summary>The truck's middle is this far beyond the window's edge when the last of it is gone.</summary>
    private const float OutOfSight = 170;

    private readonly Animator _animator;
    private readonly Node _body;
    private readonly Image _vegetables;
    private readonly Image _seeds;
    private readonly Image[] _wheels;
    private readonly ParticleEmitter _exhaust;
    private bool _isDriving;

    public CarFX()
    {
        Active = false;
        Position = FarmLayout.TruckStop;
        _exhaust = Add(new ParticleEmitter(Sprite.Named("fx/puff"), new ParticleStyle
        {
            Rate = 12,
            Seconds = (0.4f, 0.7f),
            Speed = (120, 220),
            Heading = (150, 180),
            Scale = (0.2f, 0.35f),
            Spin = (-90, 90),
            EndScale = 2.2f,
            FadeFrom = 0.2f,
            Tints = [Theme.Paper, Theme.Disabled],
        }).At(-126, -38));

        // The loads are children of the body and so tilt and shake with it. Wheels and exhaust
        // hang on the truck itself and stay level.
        _body = Add(new Image("farm/truck"));
        _vegetables = _body.Add(new Image("farm/truck-vegetables").Inactive());
        _seeds = _body.Add(new Image("farm/truck-seeds").Inactive());
        _wheels = [Add(new Image("farm/truck-wheel").At(-68, -52)), Add(new Image("farm/truck-wheel").At(68, -52))];

        // Marks are fractions of the clip: 0.9 of 1.6 seconds calls OnCarVegetablesOut after 1.44
        // seconds, while the truck is still rolling.
        _animator = Attach(new Animator())
            .Add(nameof(CarFXState.EmptyIn), new Clip(DriveSeconds, Arrive))
            .Add(nameof(CarFXState.EmptyOut), new Clip(DriveSeconds, Leave).At(1, HideCar))
            .Add(nameof(CarFXState.VegetablesOut), new Clip(DriveSeconds, Leave).At(0.9f, OnCarVegetablesOut))
            .Add(nameof(CarFXState.VegetablesIdle), new Clip(0.5f, _ => Drive(_resetPosition.X, tilt: 0, isDriving: false)))
            .Add(nameof(CarFXState.SeedsIn), new Clip(DriveSeconds, Arrive).At(0.95f, OnCarSeedsCome));
    }

    /// <summary>The engine never stops, so the body shakes on its springs even while the truck stands.</summary>
    protected override void Update() => _body.Y = _isDriving
        ? 3.5f * Curve.Wave((float)(App.Time * 6 % 1))
        : 1.2f * Curve.Wave((float)(App.Time * 3.5 % 1));

    /// <summary>
    /// The truck stands from 0.85 on, and the rest of the clip lets the body rock back to level.
    /// Easing out brakes it: at 0.425, half the drive time, it has covered three quarters of the
    /// way.
    /// </summary>
    private void Arrive(float time) => Drive(
        float.Lerp(App.Camera.Visible.Min.X - OutOfSight, _resetPosition.X, Curve.Span(time, 0, 0.85f, Ease.OutQuad)),
        tilt: Curve.Through(time, (0.5f, 0), (0.8f, -4), (0.92f, 1.5f), (1, 0)),
        isDriving: time < 0.85f);

    /// <summary>
    /// The truck waits until 0.1, then speeds up. At 1 it leaves the eased path for a spot
    /// CanvasHeight beyond the right edge, and the exhaust stops.
    /// </summary>
    private void Leave(float time) => Drive(
        time < 1
            ? float.Lerp(_resetPosition.X, App.Camera.Visible.Max.X + OutOfSight, Curve.Span(time, 0.1f, 1, Ease.InQuad))
            : App.Camera.Visible.Max.X + TillaroGame.CanvasHeight,
        tilt: Curve.Through(time, (0, 0), (0.2f, 4), (0.6f, 0)),
        isDriving: time < 1);

    private void Drive(float x, float tilt, bool isDriving)
    {
        X = x;
        _body.Rotation = tilt;
        // The angle follows from the position itself, not from steps added up, so the wheels
        // cannot drift out of step with the road.
        foreach (var wheel in _wheels)
            wheel.Rotation = float.RadiansToDegrees(-x / WheelRadius);

        _isDriving = isDriving;
        if (isDriving)
            _exhaust.Play();
        else
            _exhaust.Stop();
    }
}
