/*
 * Holds the crop rules, two of which GameConfig.OnLoaded checks during loading.
 */
namespace Tillaro.Game.Core.Config;

public sealed class GameplayCropSettings
{
    public required int ClicksCountToCollectCrop { get; set; }

    public required string _goldForOneSeed { get; set; }

    /// <summary>Hours between crops.</summary>
    public required int _delayTime { get; set; }

    public required int SlotsToUnlockMode { get; set; }

    public required int MultiplierForMiddleType { get; set; }

    public required int MultiplierForSuperType { get; set; }

    /// <summary>
    /// Parsed from _goldForOneSeed on first use and then kept. GameConfig.OnLoaded already makes
    /// that first use, so changing the text afterwards has no effect.
    /// </summary>
    public InfInt GoldForOneSeed => field ??= new InfInt(_goldForOneSeed).Frozen();

    public TimeSpan GetCropDelayTime() => TimeSpan.FromHours(_delayTime);
}
