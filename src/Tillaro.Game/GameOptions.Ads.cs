/*
 * Adds the ad network to the options, offline unless one is set.
 */
using Tillaro.Services.Ads;

namespace Tillaro.Game;

public sealed partial record GameOptions
{
    public IAdNetwork AdNetwork { get; init; } = new OfflineAdNetwork();
}
