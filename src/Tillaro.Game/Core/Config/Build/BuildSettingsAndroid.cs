namespace Tillaro.Game.Core.Config;

/// <summary>For whoever packages the game for Android. The game itself does not read it.</summary>
public sealed class BuildSettingsAndroid : ConfigRecord<BuildSettingsAndroid>
{
    public required string bundleIdentifier { get; init; }
}
