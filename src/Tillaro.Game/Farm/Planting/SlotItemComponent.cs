using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.UI;
using Tillaro.Game.UI.Tutorial;

namespace Tillaro.Game.Farm;

/// <summary>One goods on offer for a slot. A click buys the slot and plants it.</summary>
public sealed class SlotItemComponent : UIButton
{
    public static readonly Vector2 TileSize = new(386, 420);

    private readonly Image _card;
    private readonly PuzzleItemView _view;
    private readonly Label _name;
    private GoodsData? _data;

    public SlotItemComponent()
    {
        Size = TileSize;
        _card = Add(Ui.Panel("card-green", Size.X, Size.Y));
        _view = Add(new PuzzleItemView(304).At(0, 38));
        _name = Add(Ui.Text(Theme.Amount with { Size = 44 }, 340, 56).At(0, -162));
        Clicked += Plant;
    }

    public GoodsData? GetData() => _data;

    public void SetData(PuzzleItem item)
    {
        _view.UpdateInfo(item);
        _data = item.Goods;
        _name.Term = _data.Name;
        Interactable = item.Level != PuzzleType.Blocked;
    }

    /// <summary>The puzzle shows its own lock, and the parts that are already won keep their colour.</summary>
    protected override void OnInteractableChanged()
    {
        _card.Sprite = Sprite.Named(Interactable ? "ui/card-green" : "ui/card");
        _name.Alpha = Interactable ? 1 : 0.55f;
    }

    private void Plant()
    {
        if (_data is null)
            return;

        GameControllerN.Instance.PlaceGoods(_data.SlotNumber, _data);
        TutorialManager.Instance.UpdateStep(TutorialAction.PlantGoods);
        WindowsController.Hide<BuySlotWindow>();
    }
}
