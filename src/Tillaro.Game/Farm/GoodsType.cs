namespace Tillaro.Game.Farm;

/// <summary>The kind of a goods, which chooses its sounds.</summary>
public enum GoodsType
{
    Unknown = -1,
    Plant = 0,
    Animal = 1,
    Water = 2,
}
