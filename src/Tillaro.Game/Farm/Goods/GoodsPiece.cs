namespace Tillaro.Game.Farm;

/// <summary>One plant or animal of a plot. Its origin is its foot, so it bends and squashes from the ground.</summary>
public sealed class GoodsPiece : Node
{
    private const float BlinkSeconds = 0.14f;

    private readonly GoodsLayout.Piece _layout;
    private readonly Node _body;
    private readonly Image _picture;
    private readonly float _cycleSeconds = App.CosmeticDice.Range(2.2f, 3.1f);
    private float _phase = App.CosmeticDice.Value;
    private float _untilBlink = App.CosmeticDice.Range(0.5f, 4f);

    public GoodsPiece(GoodsLayout.Piece layout)
    {
        _layout = layout;
        _body = Add(new Node());
        _picture = _body.Add(new Image(layout.sprite) { Scale = new Vector2(layout.flip ? -1 : 1, 1) });
        _picture.Size *= layout.scale;
        _picture.Y = _picture.Size.Y / 2;
        this.At(layout.x, layout.y);
    }

    public void Idle(float seconds)
    {
        _phase = (_phase + seconds / _cycleSeconds) % 1;
        var (slow, quick) = (Curve.Wave(_phase), Curve.Wave(2 * _phase));
        (_body.Rotation, _body.Scale, _body.Position) = _layout.motion switch
        {
            IdleMotion.Sway => (3.2f * slow, Stretch(0.012f * quick), Vector2.Zero),
            IdleMotion.Bob => (1.4f * slow, Stretch(0.028f * quick), Vector2.Zero),
            _ => (2.2f * Curve.Wave(_phase + 0.25f), Vector2.One, new Vector2(4 * slow, 2.5f * quick)),
        };

        _untilBlink -= seconds;
        if (_untilBlink < -BlinkSeconds)
            _untilBlink = App.CosmeticDice.Range(1.8f, 5.5f);

        _picture.Sprite = _untilBlink < 0 ? _layout.blink ?? _layout.sprite : _layout.sprite;
    }

    /// <summary>Ducks, hops with its eyes shut and lands, as the time goes from 0 to 1.</summary>
    public void PoseClick(float time)
    {
        Scale = Stretch(Curve.Through(time, (0, 0), (0.16f, -0.24f), (0.45f, 0.17f), (0.76f, -0.09f), (1, 0)));
        Y = _layout.y + (_layout.motion == IdleMotion.Sway ? 10 : 26) * MathF.Sin(MathF.PI * Curve.Span(time, 0.2f, 0.74f));
        if (time is > 0 and < 0.5f)
            _untilBlink = 0;
    }

    /// <summary>Springs out of the ground as the time goes from 0 to 1.</summary>
    public void PoseShow(float time)
    {
        Scale = new Vector2(Ease.OutQuad.Apply(time), Math.Max(0, Ease.OutBack.Apply(time)));
        Y = _layout.y;
    }

    private static Vector2 Stretch(float amount) => new(1 - 0.8f * amount, 1 + amount);
}
