/*
 * Carries the Android section of BuildConfig, whose GetVersion returns the version text held here.
 */
namespace Tillaro.Game.Core.Config;

public sealed class ConfigAndroid
{
    public required string version { get; set; }

    public required int versionCode { get; set; }

    public required string nonProBundleId { get; set; }

    public required string proBundleId { get; set; }
}
