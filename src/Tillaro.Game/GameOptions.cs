namespace Tillaro.Game;

public enum Edition
{
    Default,
    Pro,
    FreePro,
}

/// <summary>What the host decides about a run of the game.</summary>
public sealed partial record GameOptions
{
    /// <summary>Null leaves the edition to the game's configuration.</summary>
    public Edition? Edition { get; init; }
}
