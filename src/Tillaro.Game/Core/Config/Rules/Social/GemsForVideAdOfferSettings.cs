/*
 * Holds the video offer's limits, which stay at 5, 5 and 24 when the JSON omits them.
 */
namespace Tillaro.Game.Core.Config;

public sealed class GemsForVideAdOfferSettings
{
    public int GemsPerVideo { get; set; } = 5;

    public int MaxVideosPerDay { get; set; } = 5;

    public int TimerResetHours { get; set; } = 24;
}
