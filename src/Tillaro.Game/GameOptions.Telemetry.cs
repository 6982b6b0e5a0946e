/*
 * Lets the host choose the run's telemetry, with FileTelemetry by default.
 */
using Tillaro.Services.Telemetry;

namespace Tillaro.Game;

public sealed partial record GameOptions
{
    public ITelemetry Telemetry { get; init; } = new FileTelemetry();
}
