/*
 * Shows the days as numbered tiles. The number is a day's place in the given sequence, counted
 * from 1, so callers must pass the days in calendar order.
 */
namespace Tillaro.Game.Progression.LoginBonus;

/// <summary>The calendar as a grid of numbered days.</summary>
public sealed class LoginBonusListView(Vector2 size) : ListView<(int Number, LoginBonusItem Bonus), LoginBonusItemComponent>(
    size,
    new Vector2(LoginBonusItemComponent.Width + Gap, LoginBonusItemComponent.Height + Gap),
    () => new LoginBonusItemComponent(),
    Sprite.Named("ui/scroll-thumb"))
{
    private const float Gap = 12;

    public void SetDataSource(IEnumerable<LoginBonusItem> days) => SetItems(days.Select((day, index) => (index + 1, day)));
}
