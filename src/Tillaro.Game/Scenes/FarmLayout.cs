namespace Tillaro.Game.Scenes;

/// <summary>Where things stand on the farm, in canvas pixels from the middle of the screen.</summary>
public static class FarmLayout
{
    public const float RoadY = 295;

    public static readonly Vector2 Cloud = new(0, 9.5f * TillaroGame.Unit);

    /// <summary>Where the banjo man's feet are.</summary>
    public static readonly Vector2 BanjoMan = new(-395, 330);

    /// <summary>The foot of the telephone's post.</summary>
    public static readonly Vector2 Phone = new(425, 335);

    /// <summary>The middle of the truck while it waits on the road.</summary>
    public static readonly Vector2 TruckStop = new(-120, 345);

    /// <summary>The middle of a plot: three by three, slot 0 at the top left.</summary>
    public static Vector2 Slot(int number) => new((number % 3 - 1) * 350, 50 - number / 3 * 288);

    public static bool IsPond(int slotNumber) => slotNumber is 4 or 8;
}
