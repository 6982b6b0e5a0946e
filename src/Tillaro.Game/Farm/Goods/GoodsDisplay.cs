using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;

namespace Tillaro.Game.Farm;

/// <summary>The living picture of a goods on its plot.</summary>
public sealed class GoodsDisplay : Node
{
    public const string Click = "click";
    public const string Show = "show";

    /// <summary>The share of a clip by which the last piece starts after the first.</summary>
    private const float Stagger = 0.25f;

    private readonly GoodsPiece[] _pieces;

    public GoodsDisplay(GoodsLayout layout)
    {
        _pieces = [.. layout.pieces.Select(piece => Add(new GoodsPiece(piece)))];
        Animator = Attach(new Animator())
            .Add(Click, InTurn(0.45f, static (piece, time) => piece.PoseClick(time)))
            .Add(Show, InTurn(0.3f, static (piece, time) => piece.PoseShow(time)));
    }

    /// <summary>Its speed is also that of the idle motion.</summary>
    public Animator Animator { get; }

    /// <summary>It has sunk into the ground, or is on its way there.</summary>
    public bool IsHiding => Animator.Direction < 0;

    public static void RegisterTemplates()
    {
        foreach (var name in GoodsDataStorage.Instance.GetData().Select(goods => goods.TemplateName))
        {
            App.Templates.Register(
                Helper.GetGoodsTemplatePath(name),
                () => new GoodsDisplay(ContentJson.Read<GoodsLayout>($"art/goods/{name}/display.json")));
        }
    }

    public static GoodsDisplay Of(GoodsData goods) =>
        App.Templates.Instantiate<GoodsDisplay>(Helper.GetGoodsTemplatePath(goods.TemplateName));

    protected override void Update()
    {
        foreach (var piece in _pieces)
            piece.Idle(App.DeltaTime * Animator.Speed);
    }

    private Clip InTurn(float seconds, Action<GoodsPiece, float> pose) => new(seconds, time =>
    {
        for (var i = 0; i < _pieces.Length; i++)
        {
            // The front piece answers first: it is the one under the finger.
            var start = Stagger * (_pieces.Length - 1 - i) / _pieces.Length;
            pose(_pieces[i], Curve.Span(time, start, start + 1 - Stagger));
        }
    });
}
