/*
 * Fills the market's five tabs and keeps them current while the window listens to sales, boxes and
 * balance. InitWindow fills all the lists, marks the available upgrades as seen and opens the
 * first tab. Later each event refreshes the tabs it touches, and selecting a tab may refresh it
 * once more before its rows are animated. The first tab has no source of its own: it copies the
 * top item of the gold, seeds and gems lists, so those must be filled before it.
 */
using Tillaro.Game.Core;
using Tillaro.Game.Core.Config;
using Tillaro.Game.Core.Profile;
using Tillaro.Game.Progression.Puzzles;
using Tillaro.Game.UI;

namespace Tillaro.Game.Farm;

/// <summary>The market's window.</summary>
public sealed partial class UpgradesWindow : FramedWindow
{
    /// <summary>The rows of the selected tab that are in sight.</summary>
    public IReadOnlyList<UpgradeItemUI> Rows => _lists[_tabs.SelectedIndex].Rows;

    /// <summary>
    /// Boxes are offered while the player's progress stands at the puzzles step; at any other step
    /// the list is empty.
    /// </summary>
    private static IEnumerable<BoxItem> BoxesOnSale =>
        ProfileManager.Instance.Progress == ProgressStep.Puzzles ? GameData.Instance.boxData.Boxes : [];

    public override WindowType GetWindowType() => WindowType.Upgrades;

    public override void AdaptForIphoneX()
    {
        if (GameControllerN.Instance.IsTallScreen)
            Content.Scale = GameConfig.Instance.screenAdaptivity.factor2UpgradesWindowScale;
    }

    public void ShowTab(UpgradeTab tab) => _tabs.Select(tab.ToString());

    public Button GetTabButton(UpgradeTab tab) => _tabs.ButtonOf((int)tab);

    /// <summary>
    /// Null when the first tab has no rows, so callers must check.
    /// </summary>
    public UpgradeItemUI? GetFirstActualItem() => ListOf(UpgradeTab.Actual).Rows is [var first, ..] ? first : null;

    protected override void InitWindow()
    {
        UpdateUpgradesTab(ResourceType.Gold);
        UpdateUpgradesTab(ResourceType.Seeds);
        UpdateUpgradesTab(ResourceType.Gems);
        // Has to follow the three calls above, as it reads their lists.
        UpdateActualTab();
        UpdateInAppTab();
        // Returns each list to its start, so that the window doesn't open where the player last
        // scrolled.
        foreach (var list in _lists)
            list.Offset = 0;

        // Opening the market counts as seeing every available gold upgrade on show, also on tabs
        // the player doesn't open. The badge goes out with it.
        UpgradeManager.Instance.SetAllAvailableToSeen();
        MainUIController.Instance.ShowUpgradesNotify(false);
        ShowTab(UpgradeTab.Actual);
    }

    protected override void Subscribe()
    {
        // These events are static and outlive the window. Every line here needs its twin in
        // Unsubscribe, or handlers would pile up with each opening.
        UpgradeManager.OnBuyUpgradeEvent += OnBuyUpgrade;
        PuzzleManager.OnAddBox += UpdateActualTab;
        ProfileManager.OnFirstPurchase += UpdateInAppTab;
        ProfileManager.OnSeedsUpdate += UpdateSeedsTab;
    }

    protected override void Unsubscribe()
    {
        UpgradeManager.OnBuyUpgradeEvent -= OnBuyUpgrade;
        PuzzleManager.OnAddBox -= UpdateActualTab;
        ProfileManager.OnFirstPurchase -= UpdateInAppTab;
        ProfileManager.OnSeedsUpdate -= UpdateSeedsTab;
    }

    private UpgradeListView ListOf(UpgradeTab tab) => _lists[(int)tab];

    private void UpdateUpgradesTab(ResourceType priceType)
    {
        IEnumerable<IMarketItem> upgrades = UpgradeManager.Instance.GetUpgradesByPriceType(priceType);
        if (priceType == ResourceType.Gold)
            ListOf(UpgradeTab.Gold).SetItems(upgrades);
        else if (priceType == ResourceType.Seeds)
            ListOf(UpgradeTab.Seeds).SetItems(upgrades);
        else if (priceType == ResourceType.Gems)
            ListOf(UpgradeTab.Gems).SetItems(upgrades.Concat(BoxesOnSale.Where(box => box.PriceType == ResourceType.Gems)));
    }

    private void UpdateSeedsTab() => UpdateUpgradesTab(ResourceType.Seeds);

    private void UpdateActualTab()
    {
        UpgradeTab[] sources = [UpgradeTab.Gold, UpgradeTab.Seeds, UpgradeTab.Gems];
        // At most one item from each of the three lists and one box, so four rows; an empty list
        // adds none. The stall is placed afterwards because its position depends on their height.
        ListOf(UpgradeTab.Actual).SetItems(sources.SelectMany(tab => ListOf(tab).Items.Take(1)).Concat(BoxesOnSale.Take(1)));
        PlaceStall();
    }

    private void UpdateInAppTab() => ListOf(UpgradeTab.Real).SetItems(GameData.Instance.inAppLotsData.Lots);

    private void OnTabSelected(int tabIndex)
    {
        SoundsController.Instance.PlayClickSound(ClickSoundType.UIClick);
        // The gems and real money tabs keep the rows they have; sales and the first purchase
        // refresh those.
        switch ((UpgradeTab)tabIndex)
        {
            case UpgradeTab.Actual: UpdateActualTab(); break;
            case UpgradeTab.Gold: UpdateUpgradesTab(ResourceType.Gold); break;
            case UpgradeTab.Seeds: UpdateSeedsTab(); break;
        }

        // Comes last, so that the animation runs on the refreshed rows.
        DealRows();
    }

    private void OnBuyUpgrade(MarketUpgradeData upgrade)
    {
        // The tab of the spent currency goes first, since the first tab then copies its new top
        // item.
        UpdateUpgradesTab(upgrade.PriceType);
        UpdateActualTab();
    }

    private void OnSettingsButton()
    {
        HideWindow();
        WindowsController.Show<SettingsWindow>();
    }
}
