/*
 * Offers the goods of one slot on a fixed set of tiles, each goods paired with its puzzle item.
 * The slot number must be set before the window opens, since InitWindow takes the goods, the title
 * and the price from it. A tile's own click handler then plants its goods and hides the window.
 */
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.UI;
using Tillaro.Game.UI.Tutorial;

namespace Tillaro.Game.Farm;

/// <summary>Offers the goods of an empty slot, each as its puzzle.</summary>
public sealed partial class BuySlotWindow : FramedWindow
{
    private int _slotNum;

    public override WindowType GetWindowType() => WindowType.BuySlot;

    public void SetSlotNumber(int slotNum) => _slotNum = slotNum;

    public SlotItemComponent? GetGoodsButton(int id) => Array.Find(_slots, tile => tile.Active && tile.GetData()?.GetId() == id);

    public override void OnHide()
    {
        base.OnHide();
        MainUIController.Instance.HideTutorHand();
    }

    protected override void InitWindow()
    {
        var goods = GoodsDataStorage.Instance.GetBySlotNumber(_slotNum);
        // The first goods decides the title for the whole slot; an empty list gets the animal
        // title.
        Title.Term = goods is [{ GoodType: GoodsType.Plant }, ..] ? "BuySlotTitlePlant" : "BuySlotTitleAnimal";
        _price.Text = GameControllerN.Instance.GetFarmSlot(_slotNum).Model.SlotPrice.ToString();

        // OfType skips nulls, so goods without a puzzle item drop out and the tiles after them
        // close up.
        var items = goods.Select(each => PuzzleManager.Instance.GetPuzzleItemById(each.GetId())).OfType<PuzzleItem>().ToList();
        for (var i = 0; i < _slots.Length; i++)
        {
            // Tiles past the last item are switched off but keep their old data, which is why
            // GetGoodsButton tests Active first.
            _slots[i].Active = i < items.Count;
            if (i < items.Count)
                _slots[i].At(PlaceOf(i, items.Count)).SetData(items[i]);
        }

        _hint.Active = items.Exists(item => item.Level == PuzzleType.Blocked);
        _priceTag.X = _hint.Active ? PriceBesideHint : 0;
        var isFirstPurchase = _slotNum == GameControllerN.SecondSlot && !ProfileManager.Instance.SecondSlotBought;
        if (isFirstPurchase && TutorialManager.Instance.GetStepsCount() == 0)
            MainUIController.Instance.ShowTutorHand(_firstButton, TutorialAnimations.FingerClick);
    }

    /// <summary>Only fades, so that nothing distracts from the new goods springing up behind it.</summary>
    protected override void PlayHideAnimation()
    {
        Panel.FadeOut().OnComplete(() => Active = false);
        CloseButton.FadeOut();
        Backdrop.FadeTo(0, Motions.FadeSeconds);
    }
}
