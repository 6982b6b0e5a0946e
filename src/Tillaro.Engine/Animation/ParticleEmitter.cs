namespace Tillaro.Engine.Animation;

/// <summary>Throws out copies of a sprite from anywhere in its layout rectangle. Deactivating it clears them.</summary>
public sealed class ParticleEmitter(Sprite? sprite, ParticleStyle style) : Node
{
    private readonly Particle[] _particles = new Particle[style.Burst * 2 + (int)(style.Rate * style.Seconds.Max) + 2];
    private int _count;
    private float _owed;
    private bool _isEmitting;

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Plays whenever it becomes active.</summary>
    public bool PlaysWhenEnabled { get; init; }

    public bool IsPlaying => _isEmitting || _count > 0;

    public void Play()
    {
        _isEmitting = style.Rate > 0;
        for (var i = 0; i < style.Burst; i++)
            Emit();
    }

    /// <summary>Releases no more; the particles in the air live out their lives.</summary>
    public void Stop() => _isEmitting = false;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;

        // Only what is drawn can strobe: an emitter under a hidden or faded-out node, or in a paused game, asks for nothing.
        if (style.Brisk && _count > 0)
            App.NoteBriskMotion();

        foreach (ref var particle in _particles.AsSpan(0, _count))
        {
            var age = particle.Age / particle.Lifetime;
            var alpha = 1 - Curve.Span(age, style.FadeFrom, 1.001f);
            var scale = particle.Scale * float.Lerp(1, style.EndScale, age);
            var (centre, stretch) = style.Streaks ? Streak(particle, Sprite.Size.Y * scale) : (particle.Position, 1);
            painter.Stamp(Sprite, centre, new Vector2(scale, scale * stretch), particle.Spin * particle.Age,
                particle.Tint.Faded(alpha));
        }
    }

    /// <summary>
    /// The head stays where the particle is, and the rest trails back over the way that it has come since the last frame.
    /// </summary>
    private static (Vector2 Centre, float Stretch) Streak(in Particle particle, float length)
    {
        var fall = particle.Velocity.Y * App.DeltaTime;
        if (length <= 0 || MathF.Abs(fall) <= length)
            return (particle.Position, 1);

        return (particle.Position - new Vector2(0, (fall - MathF.Sign(fall) * length) / 2), MathF.Abs(fall) / length);
    }

    protected override void OnEnable()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        _count = 0;
    }

    protected override void Update()
    {
        var seconds = App.DeltaTime;
        for (var i = _count - 1; i >= 0; i--)
        {
            ref var particle = ref _particles[i];
            particle.Age += seconds;
            particle.Velocity.Y -= style.Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            if (particle.Age >= particle.Lifetime)
                particle = _particles[--_count];
        }

        if (!_isEmitting)
            return;

        for (_owed += style.Rate * seconds; _owed >= 1; _owed--)
            Emit();
    }

    private static float Roll((float Min, float Max) range) => App.CosmeticDice.Range(range.Min, range.Max);

    private void Emit()
    {
        if (_count == _particles.Length)
            return;

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Roll(style.Heading)));
        _particles[_count++] = new Particle
        {
            Position = Size * new Vector2(Roll((-0.5f, 0.5f)), Roll((-0.5f, 0.5f))),
            Velocity = new Vector2(cos, sin) * Roll(style.Speed),
            Lifetime = Roll(style.Seconds),
            Scale = Roll(style.Scale),
            Spin = Roll(style.Spin),
            Tint = App.CosmeticDice.Pick(style.Tints),
        };
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Lifetime;
        public float Scale;
        public float Spin;
        public Color Tint;
    }
}
