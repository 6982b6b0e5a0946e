namespace Tillaro.Game.Farm;

/// <summary>Notes on a page of the market which tab it belongs to and what it lists.</summary>
public sealed class ScrollTab : Component
{
    public required Node scroll { get; init; }

    public required UpgradeTab tabType { get; init; }

    public List<UpgradeItemUI> items { get; } = [];

    /// <summary>The tab strip changes a tab's look by itself, so there is nothing to do here.</summary>
    public void ChangeSprite() { }
}
