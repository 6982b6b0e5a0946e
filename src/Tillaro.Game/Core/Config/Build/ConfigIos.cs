/*
 * Carries the iOS section of BuildConfig; the JSON must give both values.
 */
namespace Tillaro.Game.Core.Config;

public sealed class ConfigIos
{
    public required string version { get; set; }

    public required string buildNumber { get; set; }
}
