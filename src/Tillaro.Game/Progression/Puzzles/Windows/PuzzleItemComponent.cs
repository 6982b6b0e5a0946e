using Tillaro.Game.UI;

namespace Tillaro.Game.Progression.Puzzles;

/// <summary>A tile of the puzzles window.</summary>
public sealed class PuzzleItemComponent : Node, IListRow<PuzzleItem>
{
    public static readonly Vector2 Cell = new(298, 416);

    private const float SecondsBetweenTiles = 0.05f;

    private readonly Node _content;
    private readonly PuzzleItemView _view;
    private readonly Label _name;
    private readonly PuzzleProgressBar _progress;

    public PuzzleItemComponent()
    {
        _content = Add(Ui.Panel("card", Cell.X - 10, Cell.Y - 10));
        _name = _content.Add(Ui.Text(Theme.Amount with { Size = 32 }, 264, 44).At(0, 168));
        _view = _content.Add(new PuzzleItemView(256).At(0, 16));
        _progress = _content.Add(new PuzzleProgressBar(240, 42, Theme.SmallCaption with { Size = 28 }).At(6, -160));
    }

    public void SetData(PuzzleItem item)
    {
        _name.Term = item.Goods.Name;
        _view.UpdateInfo(item);
        _progress.Show(item);
    }

    public void ShowAnimation(int showOrder)
    {
        this.StopTweens();
        _content.Scaled(1.3f);
        Alpha = 0;
        _content.ScaleTo(0.9f, 0.2f).Append(_content.ScaleTo(1, 0.2f)).Insert(0, this.FadeTo(1, 0.3f))
            .Delay(showOrder * SecondsBetweenTiles);
    }

    void IListRow<PuzzleItem>.Show(PuzzleItem item) => SetData(item);
}
