/*
 * Holds the login bonus rules; GameConfig refuses to load when daysOfLoginBonus is below 1.
 */
namespace Tillaro.Game.Core.Config;

public sealed class LoginBonusSettings
{
    public required int daysOfLoginBonus { get; set; }

    public required int defaultSuperPuzzleID { get; set; }

    public required int defaultMiddlePuzzleID { get; set; }

    public required int goldProcentIncrease { get; set; }

    public required int seedProcentIncrease { get; set; }
}
