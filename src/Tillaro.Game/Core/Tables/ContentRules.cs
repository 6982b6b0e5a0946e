namespace Tillaro.Game.Core;

/// <summary>What shipped content must hold for play to work. The loading stops on a file that breaks it.</summary>
public static class ContentRules
{
    /// <exception cref="FormatException">The condition does not hold; the complaint says what is wrong.</exception>
    public static void Require(bool condition, string complaint)
    {
        if (!condition)
            throw new FormatException(complaint);
    }

    /// <summary>A slot number of the farm, from 0.</summary>
    public static bool IsSlot(int number) => number is >= 0 and < Farm.FarmSlotData.SlotCount;
}
