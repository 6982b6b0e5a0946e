using Tillaro.Game.Farm;
using Tillaro.Game.Progression.Offers;
using Tillaro.Game.Progression.Puzzles;

namespace Tillaro.Game.Core;

/// <summary>The game-data records. They are empty until the loader has filled them.</summary>
public sealed class GameData
{
    public static GameData Instance => field ??= new GameData();

    public FarmSlotData farmSlotData { get; } = new();

    public SlotsUpgradeData slotsUpgradeData { get; } = new();

    public BoxData boxData { get; } = new();

    public InAppLotsData inAppLotsData { get; } = new();

    /// <summary>In the order in which they are read.</summary>
    public BaseGameData[] All =>
    [
        farmSlotData,
        slotsUpgradeData,
        boxData,
        inAppLotsData,
    ];
}
