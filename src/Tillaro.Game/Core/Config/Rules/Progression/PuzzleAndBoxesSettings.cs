/*
 * Holds the prices and chances of boxes and puzzle parts; the JSON must spell out each one, even a
 * zero.
 */
namespace Tillaro.Game.Core.Config;

/// <summary>Chances run from 0 to 1.</summary>
public sealed class PuzzleAndBoxesSettings
{
    public required int GoldBoxPriceStep { get; set; }

    public required int GemsForDuplicatePuzzlePart { get; set; }

    public required float BoxCropChance { get; set; }

    public required float BoxAdsChance { get; set; }

    public required int CindralSavesFixBoxCount { get; set; }
}
