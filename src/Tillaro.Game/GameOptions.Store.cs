/*
 * Lets the host choose the run's store, with OfflineStore by default.
 */
using Tillaro.Services.Store;

namespace Tillaro.Game;

public sealed partial record GameOptions
{
    public IStore Store { get; init; } = new OfflineStore();
}
