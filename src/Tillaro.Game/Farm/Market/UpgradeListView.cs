namespace Tillaro.Game.Farm;

/// <summary>The rows of one tab of the market.</summary>
public sealed class UpgradeListView(Vector2 size) : ListView<IMarketItem, UpgradeItemUI>(
    size,
    new Vector2(size.X, RowStep),
    () => new UpgradeItemUI(),
    Sprite.Named("ui/scroll-thumb"))
{
    public const float RowStep = UpgradeItemUI.Height + 10;
}
