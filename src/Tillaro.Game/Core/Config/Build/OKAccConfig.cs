namespace Tillaro.Game.Core.Config;

/// <summary>A place for a developer's test account on the browser build's network. It ships empty.</summary>
public sealed class OKAccConfig : ConfigRecord<OKAccConfig>
{
    public required string okId { get; init; }

    public required string sessionKey { get; init; }

    public required string okSecret { get; init; }
}
