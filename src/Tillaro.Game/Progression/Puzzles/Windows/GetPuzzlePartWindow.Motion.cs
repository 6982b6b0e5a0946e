namespace Tillaro.Game.Progression.Puzzles;

// Times are seconds from the burst.
public sealed partial class GetPuzzlePartWindow
{
    private const float RiseEnd = 0.45f;
    private const float FlightStart = 0.85f;
    private const float Landing = 1.45f;
    private const float End = 2.1f;

    /// <summary>The width of the part's cell while it is held up in the light.</summary>
    private const float ShownCellSide = 400;

    /// <summary>Too little to see, yet enough to be drawn, so that the pictures are ready by the time they are shown.</summary>
    private const float Trace = 0.001f;

    private static readonly Vector2 _showPlace = new(0, 230);

    /// <summary>How far the flight swings out before it comes down on the cell.</summary>
    private static readonly Vector2 _swing = new(260, 200);

    private Clip Opening(float rattleSeconds)
    {
        var burst = BurstingBox.FallSeconds + rattleSeconds;
        var length = burst + End;
        return new Clip(length, time => Pose(time * length - burst, rattleSeconds))
            .At(BurstingBox.FallSeconds / length, PlayBoxFallSound)
            .At(BurstingBox.FallSeconds / length, _box.RaiseDust)
            .At(burst / length, PlayBoxOpenSound)
            .At(burst / length, _box.Burst)
            .At((burst + Landing) / length, Land);
    }

    private void Land()
    {
        OnAnimationComplete();
        PlayPuzzleUpdateSound();
        UpdatePuzzle();
        _sparks.At(_part.Position).Play();
    }

    private void Pose(float time, float rattleSeconds)
    {
        _box.Pose(time, rattleSeconds);
        _box.Alpha = 1 - Curve.Span(time, FlightStart - 0.15f, FlightStart + 0.2f);
        _stage.Y = 22 * Jolt(time + rattleSeconds) + 14 * Jolt(time);

        var rise = Curve.Span(time, 0, RiseEnd, Ease.OutCubic);
        _light.Position = Vector2.Lerp(_boxPlace, _puzzlePlace, rise);
        _light.Scaled(0.45f + 0.2f * Curve.Span(time, -rattleSeconds, 0) + 0.35f * rise);
        _light.Alpha = Curve.Through(time, (-rattleSeconds - 0.2f, 0), (-rattleSeconds, 0.4f), (0.1f, 1), (Landing, 0.6f));

        _puzzleView.Alpha = Math.Max(Trace, Curve.Span(time, FlightStart - 0.1f, FlightStart + 0.1f));
        _puzzleView.Scaled(Curve.Through(
            time, (FlightStart - 0.1f, 0.6f), (FlightStart + 0.25f, 1),
            (Landing, 1), (Landing + 0.07f, 0.96f), (Landing + 0.3f, 1)));
        PosePart(time, rise);

        _flash.Alpha = 1 - Curve.Span(time, Landing, Landing + 0.5f, Ease.OutQuad);
        _titlePlate.Scaled(Curve.Span(time, Landing, Landing + 0.3f, Ease.OutBack));
        _caption.Alpha = Curve.Span(time, Landing, Landing + 0.25f);
        _caption.Y = -50 * (1 - Curve.Span(time, Landing, Landing + 0.35f, Ease.OutCubic));
    }

    private void PosePart(float time, float rise)
    {
        var flight = Curve.Span(time, FlightStart, Landing, Ease.InCubic);
        var swing = MathF.Sin(MathF.PI * Curve.Span(time, FlightStart, Landing, Ease.InQuad));
        var cell = _puzzlePlace + _part.Home * _puzzleView.Scale;
        var side = _part.Home.X > 0 ? -1 : 1;
        var hover = new Vector2(0, 12 * Curve.Wave(time));
        _part.Position = Vector2.Lerp(Vector2.Lerp(_boxPlace, _showPlace + hover, rise), cell, flight)
            + swing * _swing with { X = side * _swing.X };

        var shownScale = ShownCellSide / _part.CellSide * Math.Max(Trace, Curve.Span(time, 0, RiseEnd, Ease.OutBack));
        _part.Scaled(float.Lerp(shownScale, _puzzleView.Scale.X, Curve.Span(time, FlightStart, Landing, Ease.InOutSine)));
        _part.Rotation = 200 * (1 - rise) + 5 * Curve.Wave(time) * (1 - flight) - 20 * side * swing;
        _part.Pose(
            height: 1 - flight,
            glare: time < Landing ? 1 - Curve.Span(time, 0.1f, RiseEnd) : 0.9f,
            isLanded: time >= Landing);
        _part.Alpha = 1 - Curve.Span(time, Landing, Landing + 0.45f);
    }

    /// <summary>A tremor that starts at time 0 and soon dies away.</summary>
    private static float Jolt(float time) => time < 0 ? 0 : -Curve.Wave(time * 11) * (1 - Curve.Span(time, 0, 0.3f));
}
