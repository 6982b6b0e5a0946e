namespace Tillaro.Game.Core.Config;

public sealed class MacroUpgradeSettings
{
    public required int requiredLevelStep { get; set; }

    /// <summary>The profit factor of every hundredth level beyond the table.</summary>
    public required int multiProfitParameter { get; set; }

    public required float AutoClickDelay { get; set; }

    public required float BeforeAutoClickDelay { get; set; }
}
