namespace Tillaro.Game.Core;

/// <summary>The game-data records. They are empty until the loader has filled them.</summary>
public sealed class GameData
{
    public static GameData Instance => field ??= new GameData();

    // WIRE(FarmSlotData): public FarmSlotData farmSlotData { get; } = new();

    // WIRE(SlotsUpgradeData): public SlotsUpgradeData slotsUpgradeData { get; } = new();

    // WIRE(BoxData): public BoxData boxData { get; } = new();

    // WIRE(InAppLotsData): public InAppLotsData inAppLotsData { get; } = new();

    /// <summary>In the order in which they are read.</summary>
    public BaseGameData[] All =>
    [
        // WIRE(FarmSlotData): farmSlotData,
        // WIRE(SlotsUpgradeData): slotsUpgradeData,

        // WIRE(BoxData): boxData,
        // WIRE(InAppLotsData): inAppLotsData,
    ];
}
