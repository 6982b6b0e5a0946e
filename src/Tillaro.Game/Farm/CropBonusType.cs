namespace Tillaro.Game.Farm;

/// <summary>The class of a goods, for puzzles and bonuses.</summary>
public enum CropBonusType
{
    Deleted = -2,
    Unknown = -1,
    Basic = 0,
    Middle = 1,
    Super = 2,
    SpecialOffer = 3,
    LoginBonus = 4,
}
