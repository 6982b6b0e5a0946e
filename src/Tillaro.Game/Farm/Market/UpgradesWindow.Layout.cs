/*
 * Builds the market window's tabs, their lists, the stall and the settings button, and animates
 * the rows when a tab opens. The constructor makes one list per entry of _tabIcons and ties it to
 * a tab button. PlaceStall and DealRows depend on the rows, so the other half of the class calls
 * them after it has filled a list.
 */
using Tillaro.Game.UI;

namespace Tillaro.Game.Farm;

public sealed partial class UpgradesWindow
{
    private const int RowsInSight = 6;

    /// <summary>
    /// The order must follow the values of UpgradeTab. Lists are stored by that value, while tabs
    /// are added in this order and later found by their position.
    /// </summary>
    private static readonly (UpgradeTab Tab, string Icon)[] _tabIcons =
    [
        (UpgradeTab.Actual, "icons/star"),
        (UpgradeTab.Gold, "icons/gold"),
        (UpgradeTab.Seeds, "icons/seeds"),
        (UpgradeTab.Gems, "icons/gems"),
        (UpgradeTab.Real, "market/gems-3"),
    ];

    private static readonly string[] _produce = ["pumpkin", "carrot", "apple", "corn", "strawberry", "grapes"];

    private readonly TabStrip _tabs;
    private readonly UpgradeListView[] _lists;
    private readonly Node _stall;

    public UpgradesWindow()
        : base("Upgrades/WindowTitle", FullHeight, FullWidth, pageTopGap: TabStrip.Height + 4, pageSprite: "inset")
    {
        _tabs = Header.Add(new TabStrip(Page.Size.X - 24, _tabIcons.Length));
        _lists = new UpgradeListView[_tabIcons.Length];
        var listSize = new Vector2(Page.Size.X - 12, RowsInSight * UpgradeListView.RowStep);
        foreach (var (tab, icon) in _tabIcons)
        {
            _lists[(int)tab] = Page.Add(new UpgradeListView(listSize));
            // The enum name serves as the tab's key, and ShowTab selects by the same name.
            _tabs.AddTab(tab.ToString(), _lists[(int)tab]).Icon = Sprite.Named(icon);
        }

        _tabs.Selected += OnTabSelected;
        // The stall is a child of the first list, so it shows with that tab only.
        _stall = ListOf(UpgradeTab.Actual).Add(CreateStall());
        SettingsButton = Panel.Add(new PlateButton(ButtonColor.Amber, OnSettingsButton, 108, 112)
        {
            Icon = Sprite.Named("icons/settings"),
        }.At(-CloseButton.X + 4, CloseButton.Y));
    }

    public PlateButton SettingsButton { get; }

    private static Image CreateStall()
    {
        var stall = new Image("market/stall");
        // The 2.5 is half of the last index and centres six icons: they stand at -275, -165 and so
        // on up to 275. Another number of icons needs another offset.
        for (var i = 0; i < _produce.Length; i++)
            stall.Add(Ui.Icon($"goods/{_produce[i]}/icon", 124).At((i - 2.5f) * 110, -22));

        stall.Add(new Image("market/stall-counter").At(0, -126))
            .Add(Ui.Text("Upgrades/StallSign", Theme.Amount with { Size = 34 }, 470, 50).At(0, -8));
        return stall;
    }

    /// <summary>The first tab is short, and the stall stands in the room below its rows.</summary>
    private void PlaceStall() => _stall.Y = -ListOf(UpgradeTab.Actual).ContentHeight / 2;

    private void DealRows()
    {
        var rows = Rows;
        for (var i = 0; i < rows.Count; i++)
        {
            // A quick change of tabs can find the last animation still running, and it would fight
            // the values set below.
            rows[i].FinishTweens();
            rows[i].Scaled(0.94f).Alpha = 0;
            // Each row starts 0.025 seconds after the one above, so the sixth begins at 0.125.
            rows[i].ScaleTo(1, 0.16f, Ease.OutBack).Join(rows[i].FadeTo(1, 0.1f)).Delay(i * 0.025f);
        }
    }
}
