namespace Tillaro.Game.Core.Config;

/// <summary>For whoever packages the game for iOS, in two variants. The game itself reads neither.</summary>
public sealed class BuildSettingsIos
{
    public const string DevPath = "config/BuildSettingsIos.Dev.json";
    public const string LivePath = "config/BuildSettingsIos.Live.json";

    public required string bundleIdentifier { get; init; }

    public required string appStoreLink { get; init; }

    public required string teamId { get; init; }
}
