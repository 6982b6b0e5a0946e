/*
 * Adds the host page to the options, NoHostPage unless one is set.
 */
using Tillaro.Services.Page;

namespace Tillaro.Game;

public sealed partial record GameOptions
{
    public IHostPage Page { get; init; } = new NoHostPage();
}
