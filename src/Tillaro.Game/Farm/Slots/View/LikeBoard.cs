/*
 * Shows the icon of a slot's goods beside its like count, both refreshed by Show, which needs a
 * planted slot.
 */
using Tillaro.Game.Core.Config;
using Tillaro.Game.UI;
using static System.FormattableString;

namespace Tillaro.Game.Farm;

/// <summary>How many friends like a slot.</summary>
public sealed class LikeBoard : Image
{
    private readonly Image _icon;
    private readonly Label _likes;

    public LikeBoard()
        : base("farm/like-board")
    {
        Y = 22;
        _icon = Add(Ui.Icon(null, 124).At(-66, 21));
        // Add returns the child, so this keeps the label inside the heart and not the heart.
        _likes = Add(Ui.Icon("icons/heart", 124).At(66, 18)).Add(Ui.Text(Theme.Caption with { Size = 50 }, 80, 64).At(0, 4));
    }

    public void Show(FarmSlotModel model)
    {
        _icon.Sprite = SpriteConfig.Instance.GetGoodsBoardIcon(model.GoodsData.SmallIcon);
        _likes.Text = Invariant($"{model.Likes.Count}");
    }
}
